namespace Quillfen;

/// <summary>Straightens a part of the hero's model after each swing.</summary>
sealed class SetEulerAnglesToZeroAtLateUpdate : Component
{
    protected override void OnEnabled() => MeleeAttack.OnStaticEnded += Straighten;

    protected override void OnDisabled() => MeleeAttack.OnStaticEnded -= Straighten;

    private void Straighten() => Owner.LocalAngles = Vector3.Zero;
}
