namespace Quillfen.Content;

/// <summary>White sprites to tint and stretch.</summary>
static class Surfaces
{
    private static readonly Figure Capsule = Figure.Box(0, 0, 50, 50, 24);

    /// <summary>Round at both ends, at any height up to 48.</summary>
    public static readonly Sprite Pill = new Sketch(50).Fill(Capsule, Color.White).ToSprite(border: 24.5f);

    /// <summary>A pill with a shine along its top, for the filling of a bar.</summary>
    public static readonly Sprite Gel = new Sketch(50)
        .Fill(Capsule, Color.Hex(0xD2C8DC))
        .Fill(Figure.Box(0, 6, 46, 38, 19), Color.White)
        .ToSprite(border: 24.5f);

    public static readonly Sprite Rounded = new Sketch(36)
        .Fill(Figure.Box(0, 0, 36, 36, 16), Color.White)
        .ToSprite(border: 17);

    /// <summary>A rounded hollow, shaded under its top edge.</summary>
    public static readonly Sprite Hollow = new Sketch(44)
        .Fill(Figure.Box(0, 0, 44, 44, 16), Color.Hex(0xD9CBD0))
        .Fill(Figure.Box(0, -2, 44, 40, 16), Color.White)
        .ToSprite(border: 21);

    public static readonly Sprite Shadow = new Sketch(100)
        .Fill(Figure.Box(0, 0, 76, 76, 36), Color.White, blur: 24)
        .ToSprite(border: 49);

    public static readonly Sprite Ring = new Sketch(128).Fill(Figure.Disc(0, 0, 61).Rim(5), Color.White).ToSprite();

    /// <summary>A ball with an ink outline: a pip, or the knob of a switch or of the joystick.</summary>
    public static readonly Sprite Bead = new Sketch(48)
        .Fill(Figure.Disc(0, 0, 23.5f), Palette.Ink)
        .Fill(Figure.Disc(0, 0, 19.5f), Color.Hex(0xCFC8DE))
        .Fill(Figure.Disc(0, 2, 17.3f), Color.White)
        .ToSprite();

    public static readonly Sprite Glow = new Sketch(64).Fill(Figure.Disc(0, 0, 16), Color.White, blur: 32).ToSprite();

    public static readonly Sprite Rays = Sprite.Painted(256, 256, pixel => RayAt(pixel / 128 - Vector2.One));

    /// <summary>The dashed square round a place to stand.</summary>
    public static readonly Sprite DashedFrame = new Sketch(128)
        .Fill((Figure.Stroke(9, (-13, 58), (13, 58)) + Corner()).Around(4), Color.White)
        .ToSprite();

    private static Figure Corner() =>
        Figure.Arc(14, 45, 9).Turned(45).Moved(44, 44)
        + Figure.Stroke(9, (32, 58), (44, 58))
        + Figure.Stroke(9, (58, 32), (58, 44));

    private static Color RayAt(Vector2 point)
    {
        float reach = point.Length();
        float beam = Maths.Saturate(0.5f + MathF.Cos(12 * MathF.Atan2(point.Y, point.X)) * reach * 5);
        return Color.White with { A = beam * MathF.Pow(Maths.Saturate(1 - reach), 0.8f) };
    }
}
