namespace Quillfen.Engine;

/// <summary>One frame as plain data for the host. The lists are declared in the order in which they are drawn.</summary>
public sealed partial class DrawList
{
    public Color Background { get; private set; }

    /// <summary>The view of the world, shaken.</summary>
    public Viewpoint View { get; private set; }

    /// <summary>The view of the overlay, which holds still with the interface.</summary>
    public Viewpoint SteadyView { get; private set; }

    public Illumination WorldLight { get; private set; }

    public Illumination OverlayLight { get; private set; }

    public ShadowFit Shadows { get; private set; }

    /// <summary>The seconds for which the water has been moving.</summary>
    public float WaterTime { get; private set; }

    public MeshList Casters { get; } = new(grouped: true);

    public MeshList Solids { get; } = new(grouped: true);

    public MeshList Water { get; } = new(grouped: true);

    /// <summary>Solids that are drawn a second time, as figures, wherever the world hides them.</summary>
    public MeshList Figures { get; } = new(grouped: true);

    public MeshList Translucent { get; } = new(grouped: false);

    /// <summary>Canvases on the ground, then particles, trails and sprites. The world can hide them.</summary>
    public QuadList WorldQuads { get; } = new();

    /// <summary>Canvases that have a place in the world, but that nothing in it hides.</summary>
    public QuadList FloatingQuads { get; } = new();

    /// <summary>In pixels from the bottom left.</summary>
    public QuadList ScreenQuads { get; } = new();

    public MeshList OverlayMeshes { get; } = new(grouped: true);

    public QuadList OverlayQuads { get; } = new();
}
