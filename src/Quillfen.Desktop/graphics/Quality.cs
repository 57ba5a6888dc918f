namespace Quillfen.Desktop;

/// <summary>How much care goes into each pixel. A graphics card can afford far more than a processor.</summary>
sealed record Quality(int Samples, int ShadowResolution, bool SoftFiltering)
{
    public static readonly Quality Full = new(Samples: 4, ShadowResolution: 2048, SoftFiltering: true);
    public static readonly Quality Software = new(Samples: 0, ShadowResolution: 1024, SoftFiltering: false);

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    /// <summary>The quality that suits a renderer, by the name its driver gives.</summary>
    public static Quality For(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Full;
}
