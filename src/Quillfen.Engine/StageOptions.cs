namespace Quillfen.Engine;

/// <summary>All that a stage takes from the world outside.</summary>
public sealed record StageOptions
{
    /// <summary>Where the preferences are kept. Without a folder they last as long as the stage.</summary>
    public string? SaveFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The size of the picture in pixels, until the host says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    public TextWriter Log { get; init; } = Console.Error;
}
