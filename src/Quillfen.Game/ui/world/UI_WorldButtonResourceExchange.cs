/*
 * Writes both sides of an exchange recipe to its labels and lets a ZoneWatch show or hide them.
 * Setup comes from the component's own fields in OnCreate or from a caller of Initialize; until
 * then, late frames write nothing. The watch runs until Dispose, which destruction calls, and not
 * just until the component is disabled.
 */
namespace Quillfen;

/// <summary>Shows an exchanger's recipe while the hero stands by it.</summary>
sealed class UI_WorldButtonResourceExchange : Component, IDisposable
{
    internal required SceneObject _visuals;
    internal required Label _fromText;
    internal required Label _toText;
    internal required Picture _fromImage;
    internal required Picture _toImage;
    internal bool _useSpecified;
    internal ExchangerSettings _specifiedSettings;
    internal PlayerDetection _specifiedDetector = null!;

    private ExchangerSettings? _settings;
    private ZoneWatch? _watch;

    /// <summary>The recipe can be changed later on; the first zone is kept.</summary>
    public void Initialize(ExchangerSettings settings, PlayerDetection detector)
    {
        _settings = settings;
        // A later call swaps the recipe only: its detector is ignored, and no second subscription
        // is made.
        if (_watch is not null)
            return;

        _watch = new ZoneWatch(detector, shown => _visuals.Active = shown);
        // The watch reports only comings and goings, so a hero already inside has to be looked up
        // once.
        _visuals.Active = _watch.HoldsHero;
        _watch.Begin();
    }

    public void Dispose() => _watch?.End();

    protected override void OnCreate()
    {
        if (_useSpecified)
            Initialize(_specifiedSettings, _specifiedDetector);
    }

    protected override void OnLateFrame()
    {
        if (_settings is not { From: var from, To: var to })
            return;

        _fromText.Write(from.Amount);
        _toText.Write(to.Amount);
        (_fromImage.Sprite, _toImage.Sprite) = (from.Type.Sprite, to.Type.Sprite);
    }

    protected override void OnDestroyed() => Dispose();
}
