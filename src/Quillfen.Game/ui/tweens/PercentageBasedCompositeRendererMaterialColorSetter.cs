namespace Quillfen;

/// <summary>A flash: its renderers wear one material for a moment, and then their own again.</summary>
sealed class PercentageBasedCompositeRendererMaterialColorSetter : Component
{
    internal required Material? _materialToUse;
    internal required Renderer?[] _renderers;
    internal float _duration = 0.75f;

    private readonly WaitAndExecute _wait;
    private readonly Action _restore;
    private RendererMaterialGroup[] _groups = [];

    public PercentageBasedCompositeRendererMaterialColorSetter() => (_wait, _restore) = (new(this), Restore);

    /// <summary>Flashes, whatever the percentage.</summary>
    public void Set(float percentage)
    {
        if (_materialToUse is not null)
        {
            foreach (var group in _groups)
                group.Renderer.Material = _materialToUse;
        }

        _wait.Begin(_duration, _restore);
    }

    /// <summary>Takes what the renderers wear now as their own.</summary>
    public void UpdateMaterial()
    {
        foreach (var group in _groups)
        {
            // In the middle of a flash they wear the flash, which must not become theirs for good.
            if (group.Renderer.Material != _materialToUse)
                group.UpdateMaterial(group.Renderer.Material);
        }
    }

    protected override void OnCreate() => _groups = RendererMaterialGroup.Of(_renderers.OfType<Renderer>());

    protected override void OnEnabled()
    {
        Restore();
        _wait.Stop();
    }

    private void Restore()
    {
        foreach (var group in _groups)
            group.Restore();
    }
}
