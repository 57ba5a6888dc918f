/*
 * Builds the icons once, as static sprites, from figures placed round the middle of a canvas with
 * y pointing up. The plain ones go through Sign, which inks a single figure in white; the coloured
 * ones stack their own layers on a Sketch, where a later layer covers an earlier one.
 */
using static Quillfen.Content.Figure;

namespace Quillfen.Content;

/// <summary>The interface's small flat icons, inked like its lettering. The white ones take a tint.</summary>
static class Signs
{
    /// <summary>
    /// Leaves 32 units each way from the middle. Inked adds 3.5 all round and drops the ink by 2,
    /// so a figure must stay within 28.5 at the top and sides and 26.5 at the bottom.
    /// </summary>
    private const int Size = 64;

    /// <summary>
    /// Must stay above Speaker, since static fields are set in the order they are written.
    /// </summary>
    private static readonly Figure Cone = Polygon((-22, 7), (-12, 7), (0, 18), (0, -16), (-12, -5), (-22, -5)).Grown(2);

    public static readonly Sprite Tick = Sign(Stroke(12, (-19, 1), (-6, -13), (19, 16)));

    /// <summary>
    /// A half turn lays the stroke on itself, so it takes four copies to get the second bar. Moving
    /// up by 1 makes up for the ink's drop of 2.
    /// </summary>
    public static readonly Sprite Cross = Sign(Stroke(13, (-15, -15), (15, 15)).Around(4).Moved(0, 1));

    public static readonly Sprite Plus = Sign(Stroke(14, (-18, 0), (18, 0)).Around(4).Moved(0, 1));

    /// <summary>Points up.</summary>
    public static readonly Sprite Arrow = Sign(
        Polygon((0, 24), (21, 1), (8, 1), (8, -21), (-8, -21), (-8, 1), (-21, 1)).Grown(3)
    );

    public static readonly Sprite Play = Sign(Polygon((-13, 19), (19, 1), (-13, -17)).Grown(4));

    /// <summary>
    /// Only the bar is grown. It ends at -5 and the dot starts at -11, a gap narrow enough for the
    /// ink to fill.
    /// </summary>
    public static readonly Sprite Alert = Sign(Polygon((-3, 21), (3, 21), (1, 0), (-1, 0)).Grown(5) + Disc(0, -18, 7));

    /// <summary>
    /// The hole is cut last, from teeth and disc together. The teeth reach 26 and the disc 20, so 6
    /// units of each stand out.
    /// </summary>
    public static readonly Sprite Gear = Sign(
        (Box(0, 19, 13, 14, 3.5f).Around(8) + Disc(0, 0, 20) - Disc(0, 0, 9)).Moved(0, 1)
    );

    public static readonly Sprite Speaker = Sign(Cone + (Arc(12, 42, 5) + Arc(23, 44, 5)).Moved(1, 1));

    /// <summary>
    /// Around applies to the wavy stroke alone, and puts its copy on the other side of the box.
    /// </summary>
    public static readonly Sprite Vibration = new Sketch(Size)
        .Inked((Box(0, 0, 24, 46, 6) + Stroke(4, (22, 13), (25, 5), (21, -4), (25, -13)).Around(2)).Moved(0, 1))
        .Fill(Box(0, 4, 16, 30, 2), Palette.Sky)
        .Fill(Disc(0, -15.5f, 2.2f), Palette.Ink)
        .ToSprite();

    /// <summary>
    /// Each kite reaches 4 past the origin, so the five overlap in the middle and leave no hole.
    /// </summary>
    public static readonly Sprite Star = new Sketch(Size)
        .Inked(
            Polygon((0, 24), (8, 8), (0, -4), (-8, 8)).Around(5).Grown(3.5f).Moved(0, -1),
            Palette.Gold,
            Palette.Amber
        )
        .Fill(Stroke(3.5f, (-4, 9), (0, 17)), Palette.Lemon.Lighter(0.5f))
        .ToSprite();

    /// <summary>
    /// The body comes second so that it hides the lower part of the closed ring behind it.
    /// </summary>
    public static readonly Sprite Lock = new Sketch(Size)
        .Inked(Box(0, 8, 25, 32, 12.5f).Rim(7), Palette.Silver, Palette.Steel)
        .Inked(Box(0, -9, 44, 31, 7), Palette.Gold, Palette.Amber)
        .Fill(Disc(0, -5, 4.8f) + Stroke(4.5f, (0, -5), (0, -14)), Palette.Ink)
        .ToSprite();

    /// <summary>A glove that points up, with its fingertip a tenth of the width left of the top's middle.</summary>
    public static readonly Sprite Hand = new Sketch(96)
        .Inked(
            Stroke(15, (-10, 36), (-10, 0))
                + Stroke(14, (3, 13), (3, 0))
                + Stroke(14, (15, 10), (15, 0))
                + Stroke(13, (26, 5), (26, -6))
                + Stroke(14, (-29, 1), (-12, -20))
                + Box(7.5f, -13, 50, 36, 16)
        )
        .Fill(
            Stroke(2.6f, (-3, 16), (-3, 4)) + Stroke(2.6f, (9.5f, 15), (9.5f, 3)) + Stroke(2.6f, (21, 11), (21, 1)),
            Palette.Ink
        )
        .Inked(Box(7, -35, 42, 12, 5), Tones.Open, Palette.Blue)
        .ToSprite();

    private static Sprite Sign(Figure figure) => new Sketch(Size).Inked(figure).ToSprite();
}
