namespace Quillfen.Engine;

/// <summary>Something that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly SceneLocal<List<Renderer>> Registry = new(() => []);

    private Material? _ownMaterial;
    private int _slot;

    /// <summary>The material slots. The first is the one that is drawn with.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Stands in for the material's base colour on this renderer alone.</summary>
    public Color? BaseColor { get; set; }

    internal static List<Renderer> Attached => Registry.Value;

    /// <summary>Whether it has quads to draw, which must come in order of depth.</summary>
    internal virtual bool IsFlat => false;

    private protected Color Tint => BaseColor ?? Material.Color;

    /// <summary>This renderer's private copy of its material, safe to change. It is made on first use.</summary>
    public Material OwnMaterial() => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    internal abstract void Draw(DrawList frame);

    private protected uint QuadColor(Color own) => QuadList.Pack(own * Tint, Material.Blending == Blending.Additive);

    private protected override void OnAttach()
    {
        _slot = Attached.Count;
        Attached.Add(this);
    }

    private protected override void OnDetach()
    {
        var last = Attached[^1];
        (Attached[_slot], last._slot) = (last, _slot);
        Attached.RemoveAt(Attached.Count - 1);
    }
}
