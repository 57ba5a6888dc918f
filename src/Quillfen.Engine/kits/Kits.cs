namespace Quillfen.Engine;

/// <summary>The outside services that a game may talk to. The stage's stand-ins answer, so nothing leaves the machine.</summary>
public static class Kits
{
    public static IAdKit Ads => Stage.Current.Ads;

    public static IAnalyticsKit Analytics => Stage.Current.Analytics;

    public static IAttributionKit Attribution => Stage.Current.Attribution;

    public static IVibrationKit Vibration => Stage.Current.Vibration;
}
