namespace Quillfen;

/// <summary>A second way to start the attribution service, under the build's other token.</summary>
sealed class OkrelKitInitialization : MonoService
{
    internal KitSettings _kitSettings = new();

    public static void InitAttribution() =>
        InitAttribution(MonoServices.Get<OkrelKitInitialization>()._kitSettings.SecondAttributionToken);

    public static void InitAttribution(string appToken) => AttributionInitialization.InitAttribution(appToken);
}
