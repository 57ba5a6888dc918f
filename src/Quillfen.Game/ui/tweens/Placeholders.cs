/*
 * Lets scene objects be wired to animation components whose methods mostly have empty bodies. Two
 * of them still do work when enabled: one starts a wait, the other subscribes to a resource.
 */
namespace Quillfen;

// Places kept for animations. Others hold them and call them, but they show nothing and never call back.

sealed class InvokableAnimation : Component
{
    public void Begin() { }

    /// <summary>
    /// The action is dropped, so work that must happen needs another way to run, as UI_Weapon
    /// equips from OnDisabled.
    /// </summary>
    public void Begin(Action onCompleted) { }

    public void Begin(TransformAnimationStructSettings fromTo) { }

    public void Stop() { }
}

sealed class InvokableMaterialColorAnimation : Component
{
    public void Begin() { }

    public void Stop() { }
}

sealed class OnEnableColorAnimation : Component;

sealed class OnEnablePopupAnimation : Component;

sealed class OnEnablePositionAnimation : Component;

sealed class OnEnableMaterialColorAnimation : Component;

sealed class OnEnablePopupAnimationWithDelay : Component
{
    internal required float _delay;

    /// <summary>
    /// The wait is given no action, so nothing follows when the delay ends.
    /// </summary>
    protected override void OnEnabled() => new WaitAndExecute(this).Begin(_delay, null);
}

sealed class OnGainedAnimation : Component
{
    internal required UI_Resource _resource;

    protected override void OnEnabled() => _resource.OnGained += Animate;

    /// <summary>
    /// Pairs with OnEnabled, or each enabling would add one more call of Animate per gain.
    /// </summary>
    protected override void OnDisabled() => _resource.OnGained -= Animate;

    private void Animate() { }
}

sealed class ScaleSetterAnimation : Component
{
    public void Restart() { }

    public void Animate(Action? onCompleted = null) { }
}

sealed class UnlockAnimation : Component
{
    public void Animate() { }

    public void Set(float percentage) { }
}

sealed class UI_BuyAnimation : Component
{
    public void Animate() { }
}

sealed class UI_ResourceGainAnimation : Component
{
    public void Animate() { }
}
