namespace Quillfen;

/// <summary>Hides the renderers on its list while the world is dark, and shows them at all other times.</summary>
sealed class AllRenderers : MonoService
{
    private readonly List<Renderer> _renderers = [];
    private UI_LevelUp_Weapon _level_weapon = null!;

    public void Add(Renderer renderer)
    {
        if (!_renderers.Contains(renderer))
            _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer) => _renderers.Remove(renderer);

    protected override void Initialization() => _level_weapon = MonoServices.Get<UI_LevelUp_Weapon>();

    protected override void OnLateFrame() => _renderers.SetEnabled(!_level_weapon.Blackened);
}
