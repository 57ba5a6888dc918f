namespace Quillfen;

/// <summary>Pins its object to its parent.</summary>
sealed class SetPositionToZeroAtLateUpdate : Component
{
    protected override void OnLateFrame() => Owner.LocalPosition = Vector3.Zero;
}
