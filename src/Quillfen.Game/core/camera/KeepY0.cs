namespace Quillfen;

/// <summary>Undoes any yaw of its own.</summary>
sealed class KeepY0 : Component
{
    protected override void OnLateFrame() => Owner.LocalAngles = Owner.LocalAngles with { Y = 0 };
}
