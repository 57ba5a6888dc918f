namespace Quillfen.Content;

/// <summary>
/// A rounded plate of any size and colour, as two stretchy sprites: a white face to tint, and a trim to lay over it
/// with the ink outline, the shaded lip and the shine.
/// </summary>
sealed class Skin
{
    public static readonly Skin Window = new(radius: 30, ink: 4, lip: 9, shade: 0.2f, shine: 0);
    public static readonly Skin Card = new(radius: 18, ink: 3, lip: 5, shade: 0.17f, shine: 0);
    public static readonly Skin Button = new(radius: 18, ink: 3, lip: 7, shade: 0.36f, shine: 0.28f);
    public static readonly Skin Badge = new(radius: 12, ink: 3, lip: 4, shade: 0.28f, shine: 0.2f);

    private Skin(int radius, float ink, float lip, float shade, float shine)
    {
        int border = radius + (int)lip;
        int size = 2 * border + 4;
        var plate = Figure.Box(0, 0, size, size, radius);
        var inner = plate.Grown(-ink);
        var top = Figure.Box(0, lip / 2, size, size - lip, radius).Grown(-ink);

        Lip = lip;
        Face = new Sketch(size).Fill(plate.Grown(-ink / 2), Color.White).ToSprite(border);
        Trim = new Sketch(size)
            .Fill(plate.Grown(-ink / 2) - top, Color.Hex(0x5A1E50) with { A = shade })
            .Fill(top - top.Moved(0, -2.5f), Color.White with { A = 0.5f })
            .Fill(top, Color.White with { A = 0 }, Color.White with { A = shine })
            .Fill(plate - inner, Palette.Ink)
            .ToSprite(border);
    }

    public Sprite Face { get; }

    public Sprite Trim { get; }

    /// <summary>How much of the bottom is the plate's edge and not its face.</summary>
    public float Lip { get; }
}
