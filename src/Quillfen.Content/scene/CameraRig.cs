namespace Quillfen.Content;

/// <summary>The camera, and how it frames each situation.</summary>
static class CameraRig
{
    private const float PlayPitch = 53;
    private const float PlayDistance = 45;

    public static SceneObject Build()
    {
        var play = Framing(PlayPitch, PlayDistance);
        var rig = new SceneObject("Camera") { Position = play.PositionFor(Vector3.Zero), LocalAngles = play.Angle };

        // A shop's screen takes the lower half, so its building is framed in the upper one.
        var shop = Framing(pitch: 40, distance: 33, aimShort: 6.5f);
        var camera = rig.Add(
            new DefaultCamera
            {
                _camera = rig.Add(new Camera()),
                _playerSettings = play,
                _upgradeSettings = shop,
                _questSettings = shop,
                _workerUpgradeSettings = shop,
                _upgradeBuildingButton = shop,
                _buildingSettings = Framing(pitch: 42, distance: 32, speed: 20),
                _newBuildingSettings = Framing(pitch: 48, distance: 36, speed: 28),
                _newBuildingReturnSettings = play,
                _levelUpSettings = Framing(pitch: 30, distance: 16, aimShort: 4.2f),
            }
        );
        rig.Add(new CameraShaker { _shaker = rig.Add(new ViewShaker()), _preset = new ShakePreset(0.16f, 0.16f) });
        rig.Add(
            new PinchZoomInOut
            {
                _camera = camera,
                _zoomMinBound = 28,
                _zoomMaxBound = 58,
            }
        );
        return rig;
    }

    /// <summary>Looks north and down at the target, or at the ground some way south of it.</summary>
    private static CameraFollowSettings Framing(float pitch, float distance, float aimShort = 0, float speed = 42) =>
        new()
        {
            _angle = new Vector3(pitch, 0, 0),
            _direction = -Vector3.UnitZ,
            _forwardOffset = distance * MathF.Cos(pitch * Maths.ToRadians) + aimShort,
            _verticalOffset = distance * MathF.Sin(pitch * Maths.ToRadians),
            _smoothFollow = speed,
            _angleSmoothFollow = speed,
        };
}
