namespace Quillfen;

/// <summary>The A/B variant.</summary>
sealed class ABRemoteConfig(string value = "A")
{
    public string? Value { get; set; } = value;
}

/// <summary>Holds the A/B variant. It keeps its default for the whole run, unless somebody calls <see cref="Load"/>.</summary>
sealed class AnalyticsRemoteConfig(string @default) : IDisposable
{
    private const string VariantKey = "Crystal_pick";

    public event Action<string?>? OnSet;

    public ABRemoteConfig Config { get; } = new(@default);

    /// <summary>The default counts as a loaded value.</summary>
    public bool RemoteConfigLoaded => true;

    public void Load()
    {
        if (!Kits.Analytics.HasRemoteSettings)
            return;
        Config.Value = Kits.Analytics.RemoteSetting(VariantKey);
        OnSet?.Invoke(Config.Value);
    }

    public void SetCustomDimensions() { }

    public void Dispose() => Kits.Analytics.RemoteSettingsChanged -= Load;
}
