namespace Quillfen;

/// <summary>Faces straight up, as something painted on the ground does.</summary>
sealed class LookAtForward : Component
{
    protected override void OnFrame() => Owner.Rotation = Rotations.Facing(Vector3.UnitY);
}
