namespace Quillfen;

/// <summary>A panel in the world that shows while the hero stands in a zone.</summary>
abstract class ZonePanel : Component
{
    internal required SceneObject _visuals;
    internal required PlayerDetection _detection;

    /// <summary>Whether it stays hidden from a hero who is already there, until that hero comes in again.</summary>
    protected virtual bool WaitsForEntry => false;

    private ZoneWatch Watch => field ??= new ZoneWatch(_detection, Show);

    protected override void OnEnabled()
    {
        Show(Watch.HoldsHero && !WaitsForEntry);
        Watch.Begin();
    }

    protected override void OnDisabled() => Watch.End();

    protected virtual void Show(bool shown) => _visuals.Active = shown;
}
