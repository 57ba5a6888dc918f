/*
 * Ties the trail to MeleeAttack's static events, so a swing of any such weapon shows it. Those
 * events outlive this component, which is why OnDisabled must unsubscribe.
 */
namespace Quillfen;

/// <summary>Shows the weapon's trail while the blade is in motion.</summary>
sealed class OnAttackTrailRenderer : Component
{
    internal required Trail _trailRenderer;

    protected override void OnEnabled()
    {
        Hide();
        MeleeAttack.OnStaticStarted += Show;
        MeleeAttack.OnStaticMiddle += Hide;
    }

    protected override void OnDisabled()
    {
        Hide();
        MeleeAttack.OnStaticStarted -= Show;
        MeleeAttack.OnStaticMiddle -= Hide;
    }

    private void Show() => _trailRenderer.Enabled = true;

    private void Hide() => _trailRenderer.Enabled = false;
}
