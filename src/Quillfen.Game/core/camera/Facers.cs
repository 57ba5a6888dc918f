namespace Quillfen;

/// <summary>Faces straight up, as something painted on the ground does.</summary>
sealed class LookAtForward : Component
{
    protected override void OnFrame() => Owner.Rotation = Rotations.Facing(Vector3.UnitY);
}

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

/// <summary>Undoes any yaw of its own.</summary>
sealed class KeepY0 : Component
{
    protected override void OnLateFrame() => Owner.LocalAngles = Owner.LocalAngles with { Y = 0 };
}
