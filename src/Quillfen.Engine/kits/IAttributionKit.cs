namespace Quillfen.Engine;

public enum Verbosity
{
    Silent,
    Info,
}

/// <summary>How an attribution service is to run.</summary>
public sealed record AttributionOptions(string AppToken)
{
    /// <summary>Off, it runs as a trial whose findings do not count.</summary>
    public bool Production { get; init; }

    public bool MaySilenceLog { get; init; }

    public Verbosity Verbosity { get; init; }

    public bool SendsInBackground { get; init; }
}

/// <summary>A service that finds out where a player came from.</summary>
public interface IAttributionKit
{
    void Start(AttributionOptions options);
}

/// <summary>Gives the attribution service a home in the scene, and starts it from there.</summary>
public sealed class AttributionHost(AttributionOptions options) : Component
{
    protected override void OnCreate() => Kits.Attribution.Start(options);
}

/// <summary>An attribution service that only notes each start.</summary>
public sealed class LocalAttributionKit : IAttributionKit
{
    public KitLog<AttributionOptions> Log { get; } = new();

    public void Start(AttributionOptions options) => Log.Add(options);
}
