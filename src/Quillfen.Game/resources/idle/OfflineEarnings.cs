namespace Quillfen;

/// <summary>
/// What one resource earned while the player was away. The town produces nothing then, so nothing is paid.
/// </summary>
sealed class OfflineEarnings
{
    public required ResourceType Type { get; init; }

    public int Earned { get; set; }

    public void CalculateEarnings() => _ = MonoServices.Get<OfflineTime>().TimeSpan.TotalMinutes;

    public void Claim() { }

    public void Claim5x() { }
}
