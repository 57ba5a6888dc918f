namespace Quillfen;

/// <summary>Tells its holder whenever the hero enters or leaves a zone, between its beginning and its end.</summary>
sealed class ZoneWatch(PlayerDetection zone, Action<bool> show)
{
    public bool HoldsHero => zone.Player.Exists();

    public void Begin()
    {
        zone.OnEntered += Entered;
        zone.OnClosed += Closed;
    }

    public void End()
    {
        zone.OnEntered -= Entered;
        zone.OnClosed -= Closed;
    }

    private void Entered() => show(true);

    private void Closed() => show(false);
}
