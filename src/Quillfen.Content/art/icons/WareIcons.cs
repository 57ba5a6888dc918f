/*
 * Pairs each ware's shape with a view and hands both to Icon.Of, which gives the sprite kept in a
 * static field. Some shapes are borrowed from weapons, emblems and carpentry, and the rest are put
 * together here. Shapes are modelled with their front toward -z, so details meant to be seen have
 * a negative z. All gathers the finished sprites into one list.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The pictures of what the shops sell. No two share an outline.</summary>
static class WareIcons
{
    /// <summary>
    /// Static fields are set in the order they are written, so the two shared views must stay above
    /// the sprites that use them. Below, they would still be unset when read.
    /// </summary>
    private static readonly IconView Face = new(Yaw: 18, Pitch: 10);
    private static readonly IconView Aslant = new(Yaw: 18, Pitch: 0, Roll: -45);

    public static readonly Sprite Blade = Icon.Of(() => Sword, Aslant);
    /// <summary>
    /// Each sword is centred before it is rolled, so the two cross at their middles. The 0.3 along
    /// z keeps one behind the other where they would otherwise cut through each other.
    /// </summary>
    public static readonly Sprite CrossedSwords = Icon.Of(
        () => Group(Sword.Centered().Turned(roll: 42).At(0, 0, 0.3f), Sword.Centered().Turned(roll: -42)),
        IconView.Front
    );
    public static readonly Sprite Pick = Icon.Of(() => WeaponLooks.Pickaxe.Whole.Scaled(1, 0.85f, 1), Aslant);
    public static readonly Sprite Heart = Icon.Of(() => Emblems.Heart, Face);
    public static readonly Sprite Anvil = Icon.Of(() => Emblems.Anvil, Face);
    public static readonly Sprite Barrel = Icon.Of(Carpentry.Barrel);
    /// <summary>
    /// The pair is centred as a row first, so the third crate, at x = 0, rests over the gap between
    /// them.
    /// </summary>
    public static readonly Sprite Crates = Icon.Of(() =>
        Group(Carpentry.Crate(1).Row(2, x: 1.05f).Centered(), Carpentry.Crate(1).At(0, 0.5f, 0))
    );

    /// <summary>
    /// The grip is four rings spaced 0.22 apart, which is also their height, so they stack without
    /// gaps. The guard is modelled on one side only and mirrored.
    /// </summary>
    public static readonly Sprite Hilt = Icon.Of(
        () =>
            Group(
                Prism(0.2f, 0.22f, Palette.Leather, 8, 0.05f).Row(4, y: 0.22f).Centered().At(0, -0.55f, 0),
                Ball(0.3f, Palette.Gold).At(0, -1.15f, 0),
                Tube(Palette.Gold, 6, (0, 0, 0, 0.24f), (0.55f, 0.03f, 0, 0.17f), (0.85f, 0.3f, 0, 0.1f)).Mirrored(),
                Box(0.5f, 0.45f, 0.14f, Palette.Silver, 0.05f),
                Ball(0.19f, Palette.Red).At(0, 0, -0.18f)
            ),
        Aslant
    );

    /// <summary>
    /// Four discs shrink by 0.26 a step, with radii 1, 0.74, 0.48 and 0.22, and alternate white and
    /// red, ending in a red centre. Each is 0.02 thicker than the last, so its face stands proud
    /// instead of flickering against the larger one. The discs are made lying flat, hence the pitch
    /// that turns them to the viewer.
    /// </summary>
    public static readonly Sprite Target = Icon.Of(
        () =>
            Group(
                Many(4, i => Prism(1 - 0.26f * i, 0.2f + 0.02f * i, i % 2 == 0 ? Palette.White : Palette.Red, 16))
                    .Turned(pitch: -90),
                Beam(new(0, 0, -0.2f), new(0.75f, 0.75f, -0.9f), 0.1f, Palette.Wood),
                Star(0.34f, 0.2f, Palette.Gold, 3).At(0.8f, 0.8f, -0.95f)
            ),
        Face
    );

    /// <summary>
    /// Only one half is modelled, upright along y. It must be rolled onto its side before it is
    /// mirrored, since mirroring swaps left and right and would otherwise lay the copy over the
    /// first half.
    /// </summary>
    public static readonly Sprite Dumbbell = Icon.Of(
        () =>
            Group(
                    Prism(0.13f, 1.15f, Palette.Silver),
                    Prism(0.62f, 0.3f, Palette.Slate, 10, 0.07f).At(0, 0.42f, 0),
                    Prism(0.44f, 0.24f, Palette.Steel, 10, 0.07f).At(0, 0.74f, 0)
                )
                .Turned(roll: 90)
                .Mirrored(),
        new IconView(Yaw: 20, Pitch: 0, Roll: 30)
    );

    public static readonly Sprite Backpack = Icon.Of(() =>
        Group(
            Box(1.4f, 1.45f, 0.85f, Palette.Wood, 0.22f),
            Box(1.48f, 0.6f, 0.95f, Palette.Leather, 0.18f).At(0, 0.95f, -0.02f),
            Box(0.8f, 0.5f, 0.3f, Palette.Plank, 0.1f).At(0, 0.16f, -0.48f),
            Box(0.3f, 0.36f, 0.14f, Palette.Gold, 0.05f).At(0, 0.8f, -0.52f),
            Box(0.3f, 0.6f, 0.5f, Palette.Leather, 0.1f).At(0.78f, 0.15f, 0).Mirrored(),
            Crystal(0.22f, 0.7f, Palette.BlueCrystal).Turned(roll: -20).At(0.2f, 1.35f, 0.1f).Mirrored()
        )
    );

    /// <summary>
    /// The corners follow the outline counter-clockwise, with x to the right and y up, as do those
    /// of the wing on Boot. A new corner belongs between its two neighbours in that order.
    /// </summary>
    public static readonly Sprite Bolt = Icon.Of(
        () =>
            Cutout(
                    Palette.Gold,
                    0.3f,
                    0.08f,
                    (-0.35f, -1.1f),
                    (0.7f, 0.25f),
                    (0.15f, 0.25f),
                    (0.55f, 1.05f),
                    (-0.25f, 1.05f),
                    (-0.65f, -0.15f),
                    (-0.08f, -0.15f)
                )
                .Glowing(0.3f),
        Face
    );

    public static readonly Sprite Boot = Icon.Of(
        () =>
            Group(
                Box(0.75f, 1.3f, 0.7f, Palette.Red, 0.14f),
                Box(1.45f, 0.58f, 0.72f, Palette.Red, 0.22f).At(0.36f, 0, 0),
                Box(1.55f, 0.18f, 0.8f, Palette.Cream, 0.06f).At(0.36f, -0.08f, 0),
                Box(0.9f, 0.26f, 0.82f, Palette.Gold, 0.08f).At(0, 1.15f, 0),
                Cutout(
                        Palette.White,
                        0.14f,
                        0.04f,
                        (0.1f, 0.7f),
                        (-0.1f, 1),
                        (-1.05f, 1.35f),
                        (-0.85f, 0.95f),
                        (-0.6f, 0.85f),
                        (-0.75f, 0.72f),
                        (-0.2f, 0.5f)
                    )
                    .At(0, 0, -0.45f)
            ),
        Face
    );

    /// <summary>
    /// The ring and its glowing disc are made flat and pitched up together. The star already faces
    /// the viewer, so it stays outside that group, set slightly in front.
    /// </summary>
    public static readonly Sprite Portal = Icon.Of(
        () =>
            Group(
                Group(
                        Torus(0.85f, 0.24f, Palette.Stone, 10),
                        Prism(0.8f, 0.05f, Palette.PurpleCrystal, 10).Glowing(0.6f)
                    )
                    .Turned(pitch: -90),
                Star(0.5f, 0.3f, Palette.White, 4, 0.35f).At(0, 0, -0.1f).Glowing(),
                Box(1.7f, 0.3f, 0.8f, Palette.Slate, 0.08f).At(0, -1.15f, 0)
            ),
        Face
    );

    /// <summary>
    /// The columns get lower toward +x, with heights 1.5, 1.13, 0.76 and 0.39, which leaves room
    /// for the arrow above the low end.
    /// </summary>
    public static readonly Sprite Steps = Icon.Of(
        () =>
            Group(
                Many(
                    4,
                    i =>
                        Box(0.45f, 1.5f - 0.37f * i, 1, Palette.Stone, 0.05f).Topped(Palette.Silver).At(0.45f * i, 0, 0)
                ),
                Emblems.Arrow(Palette.Lime).Centered().Turned(roll: 180).Scaled(0.7f).At(1.25f, 1.4f, -0.2f)
            ),
        new IconView(Yaw: 15, Pitch: 15)
    );

    /// <summary>
    /// Kept by hand, so a new sprite must be added here too. Each read makes a new array, so a
    /// caller may reorder its own without disturbing others.
    /// </summary>
    public static Sprite[] All =>
        [
            Blade,
            Hilt,
            Target,
            Dumbbell,
            Backpack,
            Bolt,
            Heart,
            Boot,
            CrossedSwords,
            Anvil,
            Pick,
            Portal,
            Crates,
            Barrel,
            Steps,
        ];

    /// <summary>
    /// Widened in x and z but not in y, so the blade looks stouter at icon size while keeping its
    /// length.
    /// </summary>
    private static Shape Sword => WeaponLooks.Shortsword.Whole.Scaled(1.35f, 1, 1.35f);
}
