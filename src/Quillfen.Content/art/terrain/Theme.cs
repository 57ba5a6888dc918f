namespace Quillfen.Content;

/// <summary>The look of one floor: its colours, and what grows there. A seed tells one plant from the next.</summary>
abstract class Theme
{
    public MeshTheme Key { get; } = new();

    public Landscape Landscape => field ??= new Landscape(this);

    public abstract Color Water { get; }

    public abstract Color Sunlight { get; }

    public abstract Color Ground { get; }

    public abstract Color LightGround { get; }

    public abstract Color DarkGround { get; }

    /// <summary>The turf that hangs over the cliffs.</summary>
    public abstract Color Lip { get; }

    public abstract Color UpperCliff { get; }

    public abstract Color LowerCliff { get; }

    public abstract Color Beach { get; }

    public abstract Color Trail { get; }

    public abstract Color Rock { get; }

    /// <summary>At most about 4.5 tall, or it would hide a hero on the next land north.</summary>
    public abstract Shape Tree(int seed);

    /// <summary>Knee-high, to line a shore.</summary>
    public abstract Shape Shrub(int seed);

    /// <summary>So small that it is walked through.</summary>
    public abstract Shape Sprig(int seed);

    /// <summary>Flat on the ground, and up to 3.5 across.</summary>
    public abstract Shape Marking(int seed);

    /// <summary>What lies on a beach.</summary>
    public abstract Shape Flotsam(int seed);

    /// <summary>Stands in the open water, and stays lower than the land.</summary>
    public virtual Shape Reef() => Scenery.Skerry(Rock);
}
