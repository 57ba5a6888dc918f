/*
 * Each late frame, the state selects a framing, the framing and the target give a goal position,
 * and the camera either jumps there or glides at a limited speed. SetStateAndTarget replaces
 * state, target and callback together, so a callback still pending from an earlier call is
 * dropped. Arriving turns some glides into instant following. With state None or no existing
 * target, the camera stays where it is.
 */
namespace Quillfen;

/// <summary>Places the camera by its target, late in the frame when everything else has moved.</summary>
sealed class DefaultCamera : MonoService
{
    /// <summary>
    /// Serves for both checks on arrival, so it means units for the position and degrees for the
    /// angles.
    /// </summary>
    private const float ArrivalTolerance = 0.1f;

    internal required Camera _camera;
    internal required CameraFollowSettings _playerSettings;
    internal required CameraFollowSettings _upgradeSettings;
    internal required CameraFollowSettings _questSettings;
    internal required CameraFollowSettings _buildingSettings;
    internal required CameraFollowSettings _workerUpgradeSettings;
    internal required CameraFollowSettings _newBuildingSettings;
    internal required CameraFollowSettings _newBuildingReturnSettings;
    internal required CameraFollowSettings _upgradeBuildingButton;
    internal required CameraFollowSettings _levelUpSettings;

    /// <summary>
    /// Starts as InstaFollowPlayer, the enum's first member, so a target set through Followable
    /// alone is followed at once.
    /// </summary>
    private CameraState _state;
    private Action? _reached;

    public Camera Camera => _camera;

    public SceneObject? Followable { get; set; }

    public CameraState State => _state;

    public Vector3 OppositeDirection => -Owner.Forward;

    /// <summary>
    /// NewBuilding and InstaFollowBuilding share one framing, so the switch between them on arrival
    /// does not shift the view. Both player-following states fall to the default case.
    /// </summary>
    private CameraFollowSettings Framing =>
        _state switch
        {
            CameraState.SmoothFollowBuilding => _buildingSettings,
            CameraState.UpgradeBuilding => _upgradeSettings,
            CameraState.QuestBuilding => _questSettings,
            CameraState.WorkerUpgradeBuilding => _workerUpgradeSettings,
            CameraState.InstaFollowBuilding or CameraState.NewBuilding => _newBuildingSettings,
            CameraState.NewBuildingReturn => _newBuildingReturnSettings,
            CameraState.UpgradeBuildingButton => _upgradeBuildingButton,
            CameraState.LevelUp => _levelUpSettings,
            _ => _playerSettings,
        };

    /// <param name="reached">Called once, when a glide to a new building arrives.</param>
    public void SetStateAndTarget(CameraState state, SceneObject? target, Action? reached = null) =>
        (_state, Followable, _reached) = (state, target, reached);

    /// <summary>
    /// Changes only the state: the target stays, and the next late frame puts the camera straight
    /// at it instead of gliding across the distance.
    /// </summary>
    public void FixTeleportPosition() => _state = CameraState.InstaFollowPlayer;

    protected override void OnLateFrame()
    {
        if (_state == CameraState.None || !Followable.Exists())
            return;

        var framing = Framing;
        var position = framing.PositionFor(Followable.Position);
        if (_state is CameraState.InstaFollowPlayer or CameraState.InstaFollowBuilding)
        {
            (Owner.Position, Owner.LocalAngles) = (position, framing.Angle);
            return;
        }

        // The step scales with frame time: at the default rates of 2 and 10, a frame of 0.02
        // seconds allows 0.04 units and 0.2 degrees.
        Owner.Position = Owner.Position.Approach(position, framing.SmoothFollow * Clock.Delta);
        Owner.LocalAngles = Owner.LocalAngles.Approach(framing.Angle, framing.AngleSmoothFollow * Clock.Delta);
        // Both must be near, so a camera that is in place but still turning goes on gliding.
        if (IsNear(Owner.Position, position) && IsNear(Owner.LocalAngles, framing.Angle))
            Arrive(position);
    }

    private static bool IsNear(Vector3 value, Vector3 goal) => Vector3.Distance(value, goal) <= ArrivalTolerance;

    private void Arrive(Vector3 position)
    {
        // States without a branch here, such as UpgradeBuilding or LevelUp, keep gliding after
        // their target until another state is set.
        if (_state is CameraState.SmoothFollowPlayer or CameraState.NewBuildingReturn)
        {
            _state = CameraState.InstaFollowPlayer;
        }
        else if (_state == CameraState.NewBuilding)
        {
            // Cleared first: the callback may well send the camera on, with a callback of its own.
            var reached = _reached;
            (_state, Owner.Position, _reached) = (CameraState.InstaFollowBuilding, position, null);
            reached?.Invoke();
        }
    }
}
