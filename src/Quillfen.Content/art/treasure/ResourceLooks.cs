/*
 * Pairs each resource with a colour, a shape function and an angle for its icon. ResourceLook gets
 * the functions themselves and calls them only when an icon is drawn or a shape or mesh is read,
 * so setting up these fields builds no geometry. The crystals all finish in Cut, which gives them
 * a common colouring, while coin, stone and apple colour themselves.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The seven resources. Each crystal has its own cut, so that nobody needs its colour to tell it apart.</summary>
static class ResourceLooks
{
    /// <summary>
    /// Inside this class Gold and Stone mean these fields, which hide the colours of the same name;
    /// those have to be written as Palette.Gold and Palette.Stone.
    /// </summary>
    public static readonly ResourceLook Gold = new("coin", Palette.Gold, Coin, new(Yaw: 14, Pitch: 8));
    public static readonly ResourceLook Blue = new("blue", BlueCrystal, Brilliant, new(Yaw: 0, Pitch: 14));
    public static readonly ResourceLook Green = new("green", GreenCrystal, Emerald, new(Yaw: 12, Pitch: 10));
    public static readonly ResourceLook Purple = new("purple", PurpleCrystal, Spindle, new(20, 8, Roll: -28));
    public static readonly ResourceLook Pink = new("pink", PinkCrystal, Trillion, new(Yaw: 6, Pitch: 6));
    public static readonly ResourceLook Stone = new("stone", Palette.Stone, Cobble, new(Yaw: 30, Pitch: 28));
    public static readonly ResourceLook Apple = new("apple", Red, Fruit, new(Yaw: 0, Pitch: 14));

    /// <summary>
    /// Only the half that faces -z is modelled, and mirroring adds the other. The middle is painted
    /// before the disc is turned, while its axis is still upright, and the star loses its rear
    /// faces because they would lie inside the coin.
    /// </summary>
    private static Shape Coin() =>
        Group(
                Lathe(Palette.Gold, 10, (0.5f, 0), (0.5f, 0.09f), (0.38f, 0.09f))
                    .Bottomless()
                    .Painted((center, _) => center.Flat().Length() < 0.1f ? Amber : null)
                    .Turned(pitch: -90),
                Star(0.28f, 0.1f, Lemon).Without((_, normal) => normal.Z > 0).At(0, 0, -0.095f)
            )
            .MirroredInDepth()
            .Glowing(0.4f);

    private static Shape Brilliant() => Cut(Lathe(BlueCrystal, 6, (0, 0), (0.55f, 0.6f), (0.32f, 0.88f)));

    /// <summary>
    /// The octagon is 0.72 wide and 1.04 high, with corners cut by 0.15.
    /// </summary>
    private static Shape Emerald() => Cut(Plaque(GreenCrystal, Octagon(0.36f, 0.52f, 0.15f), table: 0.55f));

    /// <summary>
    /// A radius of 0 at both ends gives it two points, where Brilliant has a flat top.
    /// </summary>
    private static Shape Spindle() => Cut(Lathe(PurpleCrystal, 5, (0, 0), (0.3f, 0.3f), (0.3f, 0.85f), (0, 1.2f)));

    private static Shape Trillion() =>
        Cut(
            Plaque(
                PinkCrystal,
                [
                    new(-0.1f, 0.56f),
                    new(0.1f, 0.56f),
                    new(0.54f, -0.2f),
                    new(0.44f, -0.37f),
                    new(-0.44f, -0.37f),
                    new(-0.54f, -0.2f),
                ],
                table: 0.45f
            )
        );

    private static Shape Cobble() =>
        Box(0.95f, 0.62f, 0.75f, Palette.Stone, bevel: 0.16f).Jittered(0.05f, 3).Topped(Silver, 0.9f).Mottled(0.08f);

    /// <summary>
    /// The last point, at 0.72, is lower than the shoulder at 0.8, which leaves a hollow for the
    /// stem.
    /// </summary>
    private static Shape Fruit() =>
        Group(
            Lathe(Red, 7, (0.2f, 0), (0.44f, 0.25f), (0.48f, 0.58f), (0.3f, 0.8f), (0, 0.72f)).Shaded().Glowing(0.15f),
            Box(0.08f, 0.32f, 0.08f, Bark).Turned(roll: 12).At(0, 0.7f, 0),
            Lathe(Leaf, 4, (0, 0), (0.14f, 0.2f), (0, 0.48f)).Turned(roll: -62).At(0, 0.84f, 0)
        );

    /// <summary>An upright stone with a flat table on each side.</summary>
    private static Shape Plaque(Color color, Vector2[] outline, float table)
    {
        // The full outline lies at z = 0 between two smaller copies. With a table of 0.55, a
        // corner at y = 0.52 comes to 0.286 on the flat faces. All rings come from one outline, so
        // their points match one to one.
        return Loft(color, Ring(table, -0.22f), Ring(1, 0), Ring(table, 0.22f)).RightSideOut();

        Vector3[] Ring(float scale, float z) => Array.ConvertAll(outline, point => new Vector3(point * scale, z));
    }

    /// <summary>
    /// Starts at the left end of the top edge and goes round by way of the right side, as
    /// Trillion's outline does. The cut must be smaller than both x and y, or the edges would
    /// cross.
    /// </summary>
    private static Vector2[] Octagon(float x, float y, float cut) =>
        [
            new(cut - x, y),
            new(x - cut, y),
            new(x, y - cut),
            new(x, cut - y),
            new(x - cut, -y),
            new(cut - x, -y),
            new(-x, cut - y),
            new(-x, y - cut),
        ];

    /// <summary>
    /// Gemlike shades from the lowest to the highest point, so a gem must be upright when it gets
    /// here; any lean is left to the IconView.
    /// </summary>
    private static Shape Cut(Shape gem) => gem.Gemlike().Mottled(0.18f).Glowing(0.3f);
}
