namespace Quillfen;

/// <summary>Something that stands on a land: it comes and goes with the ground, and hides in a darkened world.</summary>
sealed class Placeable : Component
{
    private AllRenderers _allRenderers = null!;
    private List<Renderer> _renderers = [];

    public bool WasPlaced { get; private set; }

    public void Place(SceneObject parent)
    {
        Owner.MoveUnder(parent);
        WasPlaced = true;
    }

    protected override void OnCreate()
    {
        _allRenderers = MonoServices.Get<AllRenderers>();
        _renderers = Owner.AllBelow<Renderer>();
    }

    protected override void OnEnabled() => _renderers.ForEach(_allRenderers.Add);

    protected override void OnDisabled() => _renderers.ForEach(_allRenderers.Remove);
}
