namespace Quillfen;

/// <summary>Starts the attribution service as it is made.</summary>
sealed class AttributionInitialization
{
    public AttributionInitialization(string appToken) => InitAttribution(appToken);

    public static void InitAttribution(string appToken)
    {
        var options = new AttributionOptions(appToken)
        {
            Production = true,
            MaySilenceLog = true,
            Verbosity = Verbosity.Info,
            SendsInBackground = true,
        };
        Scene.Add(new SceneObject("Attribution").Add(new AttributionHost(options)));
    }
}

/// <summary>Marks the scene as one that takes part in attribution.</summary>
sealed class AttributionIntegration : MonoService;
