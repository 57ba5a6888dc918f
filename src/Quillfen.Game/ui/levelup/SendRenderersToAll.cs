namespace Quillfen;

/// <summary>Puts every renderer below it on that list, for as long as it is enabled.</summary>
sealed class SendRenderersToAll : Component
{
    private List<Renderer> _renderers = [];
    private AllRenderers _allRenderers = null!;

    protected override void OnCreate()
    {
        _renderers = Owner.AllBelow<Renderer>(includeInactive: true);
        _allRenderers = MonoServices.Get<AllRenderers>();
    }

    protected override void OnEnabled() => _renderers.ForEach(_allRenderers.Add);

    protected override void OnDisabled() => _renderers.ForEach(_allRenderers.Remove);
}
