/*
 * Supplies the ember theme's colours and builds its dead trees, vents, rocks and glowing cracks.
 * The remainder of the seed chooses the kind and the seed itself varies the shape. Glowing is
 * applied to the hot parts before they are grouped with dark rock, so the rock stays unlit. Reef
 * is inherited and takes its colour from Rock.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Ash and black rock in a sea of lava.</summary>
sealed class EmberTheme : Theme
{
    public override Color Water => Color.Hex(0xF4511C);
    public override Color Sunlight => new(1, 0.9f, 0.84f);
    public override Color Ground => Color.Hex(0x6E5C74);
    public override Color LightGround => Color.Hex(0x87728A);
    public override Color DarkGround => Color.Hex(0x574862);
    public override Color Lip => Palette.Charcoal;
    public override Color UpperCliff => Color.Hex(0x5A3A4C);
    public override Color LowerCliff => Color.Hex(0xA63A34);
    public override Color Beach => Color.Hex(0x493C54);
    public override Color Trail => Color.Hex(0xA58A8C);
    public override Color Rock => Palette.Charcoal;

    /// <summary>
    /// Even seeds give a snag 3.7 tall, odd ones a vent 2.2 tall. The vent's profile turns inward
    /// and down at the top to form a crater, and its glowing disc of 0.5 is wider than the hole
    /// there, so its edge is buried in the wall.
    /// </summary>
    public override Shape Tree(int seed) => seed % 2 == 0 ? Snag(Palette.Ink).FadingTo(Palette.Crimson) : Vent(seed);

    /// <summary>
    /// In the second case the columns are 0.7, 1.05 and 1.4 long and sunk by 0.2, so they rise in
    /// steps to 1.2.
    /// </summary>
    public override Shape Shrub(int seed) =>
        (seed % 3) switch
        {
            0 => Boulder(0.75f, Rock, seed),
            1 => Many(
                    3,
                    i =>
                        Prism(0.42f, 0.7f + 0.35f * i, Palette.Iron, 6)
                            .Bottomless()
                            .At(0, -0.2f, 0.42f)
                            .Turned(yaw: 120 * i)
                )
                .Shaded(0.5f),
            _ => Tuft(0.9f, Palette.Crimson, Palette.Gold, seed).Scaled(2, 1.3f, 2).Glowing(0.5f),
        };

    /// <summary>
    /// The glowing crack is flat, unlike the other sprigs, so it is lifted by 3 Layers to clear the
    /// dapples at 1 and 2.
    /// </summary>
    public override Shape Sprig(int seed) =>
        (seed % 7) switch
        {
            0 or 2 or 5 => Pebbles(Rock, seed),
            3 => Stone(0.2f, Palette.Orange, seed).Glowing(),
            6 => Crack(0.6f, 0.11f, Palette.Lava, seed).Glowing().At(0, 3 * Layer, 0),
            _ => Tuft(0.55f, Palette.Charcoal, Palette.Coral, seed),
        };

    /// <summary>
    /// Both cracks use one seed and so bend and turn alike, which keeps the narrower lava inside
    /// its dark border. The parts take three Layers of height, counted from where the caller sets
    /// the marking.
    /// </summary>
    public override Shape Marking(int seed) =>
        Group(
            Crack(2.1f, 0.62f, Palette.Charcoal, seed),
            Crack(1.95f, 0.32f, Palette.Lava, seed).Glowing().At(0, Layer, 0),
            Blot(0.26f, Palette.Gold, seed, sides: 6).Glowing().At(0, 2 * Layer, 0)
        );

    public override Shape Flotsam(int seed) =>
        seed % 2 == 0 ? Pebbles(Palette.Ash, seed) : Stone(0.3f, Palette.Gold, seed).Glowing();

    /// <summary>A small volcano.</summary>
    private Shape Vent(int seed) =>
        Group(
            Lathe(Rock, 7, (1.3f, -0.3f), (0.85f, 1), (0.62f, 2.2f), (0.46f, 2.2f), (0.4f, 1.9f))
                .Bottomless()
                .Jittered(0.07f, seed)
                .FadingTo(Palette.Crimson.Darker())
                .Mottled(seed: seed),
            Disc(0.5f, Palette.Gold, 7).Glowing().At(0, 2.08f, 0)
        );
}
