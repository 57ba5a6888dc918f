namespace Quillfen;

/// <summary>What a build tells the outside services about itself.</summary>
sealed class KitSettings
{
    public string AttributionToken { get; init; } = "";

    public string SecondAttributionToken { get; init; } = "";

    /// <summary>Sent with every ad event.</summary>
    public string AdNetworkName { get; init; } = "";

    public string AdKitKey { get; init; } = "";

    /// <summary>Off, the ad service installs objects that show nothing and pay nothing.</summary>
    public bool FullAds { get; init; }

    /// <summary>While this is empty, the full rewarded object pays at once.</summary>
    public string RewardedUnit { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";
}
