namespace Quillfen;

/// <summary>A building that keeps a newly offered site hidden until the camera has come to show it.</summary>
abstract class RevealedBuilding<TState> : WreckableBuilding<TState>, IBuilding
    where TState : class, IState
{
    internal required SceneObject _pivot;

    public SceneObject Pivot => _pivot;

    public virtual SceneObject Target => Created.Zone?.Owner ?? _pivot;

    public bool FinishedFlyingTo { get; set; } = true;

    /// <summary>It has asked for the camera already; a building does so once in a run.</summary>
    public bool Added { get; private set; }

    public float Percentage => Created.Percentage;

    public string CurrentTotalText => Created.CurrentTotalText;

    public void TryPlayParticle() => Created.Zone?.TryPlayParticle();

    public void NotFinishedFlyingToDisable() => ShowSite(false);

    /// <summary>Shows the site, but first queues one that has been hidden so far, and waits for the camera.</summary>
    protected void OfferSite()
    {
        if (FinishedFlyingTo && !Added && Created.Zone is { Owner.Active: false })
        {
            Added = true;
            QueueWith(MonoServices.Get<BuildingsAvailableToPurchase>());
        }
        ShowSite(FinishedFlyingTo);
    }

    protected virtual void QueueWith(BuildingsAvailableToPurchase reveal) => reveal.Add(this);

    /// <summary>Shows or hides the zone, and whatever stands with it.</summary>
    protected abstract void ShowSite(bool shown);
}
