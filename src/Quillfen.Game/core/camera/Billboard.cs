namespace Quillfen;

/// <summary>Turns toward the main camera, and stays upright.</summary>
sealed class Billboard : Component
{
    private Camera? _camera;

    protected override void OnStart() => _camera = Camera.Main;

    protected override void OnLateFrame()
    {
        if (!_camera.Exists())
            return;

        Owner.Face(_camera.Owner.Position);
        Owner.LocalAngles = new Vector3(0, Owner.Angles.Y, 0);
    }
}
