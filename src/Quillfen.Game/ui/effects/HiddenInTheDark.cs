/*
 * Asks the level-up screen on every late frame whether the world is darkened, and passes the
 * opposite to Show, which a subclass applies to its objects or emitter views.
 */
namespace Quillfen;

/// <summary>Hides something while a level-up has the world darkened, and shows it at all other times.</summary>
abstract class HiddenInTheDark : Component
{
    private UI_LevelUp_Weapon _levelUp = null!;

    protected override void OnStart() => _levelUp = MonoServices.Get<UI_LevelUp_Weapon>();

    /// <summary>
    /// Applied even when nothing has changed, so it overrides visibility set elsewhere earlier in
    /// the frame.
    /// </summary>
    protected override void OnLateFrame() => Show(!_levelUp.Blackened);

    protected abstract void Show(bool shown);
}

sealed class DisableEnableObjectIfBlackened : HiddenInTheDark
{
    internal required SceneObject[] _objects;

    protected override void Show(bool shown) => _objects.SetActive(shown);
}

sealed class DisableParticleRendererIfBlackened : HiddenInTheDark
{
    private List<EmitterView> _renderers = [];

    protected override void OnCreate() => _renderers = Owner.AllBelow<EmitterView>();

    protected override void Show(bool shown) => _renderers.SetEnabled(shown);
}
