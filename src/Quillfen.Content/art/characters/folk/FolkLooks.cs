/*
 * Assembles the workers, the townspeople and the princess from the shared parts in Person, adding
 * hats, hair, whiskers and clothes. An Anatomy is built when its variant is first asked for and
 * then reused, while a new CharacterModel with an animator from PersonMoves is made on every call.
 * Extras for the face are modelled flat and bent round the head with Wrapped, and hats are
 * modelled level and tilted with WornBack, so the order of those calls matters.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The people of the town.</summary>
static class FolkLooks
{
    /// <summary>
    /// Sets the length of the cache below, so a variant outside 0 to 2 throws there before any
    /// switch sees it. Raising the number without a new case in WorkerAnatomy gives the extra
    /// variant the look of variant 2.
    /// </summary>
    public const int WorkerVariants = 3;
    public const int TownsfolkVariants = 3;

    private const float Smaller = 0.86f;

    /// <summary>
    /// Slots start out null and are filled by the ??= in Worker.
    /// </summary>
    private static readonly Anatomy?[] Workers = new Anatomy[WorkerVariants];
    private static readonly Anatomy?[] Neighbours = new Anatomy[TownsfolkVariants];

    private static Anatomy Royal => field ??= RoyalAnatomy();

    public static CharacterModel Worker(int variant) =>
        new("Worker", Workers[variant] ??= WorkerAnatomy(variant), PersonMoves.Worker.NewAnimator());

    public static CharacterModel Townsperson(int variant) =>
        new("Townsperson", Neighbours[variant] ??= TownspersonAnatomy(variant), PersonMoves.Townsfolk.NewAnimator());

    public static CharacterModel Princess() => new("Princess", Royal, PersonMoves.Princess.NewAnimator());

    private static Anatomy WorkerAnatomy(int variant)
    {
        // The last value is whatever else the head needs, not only whiskers: variant 1 puts
        // bunches of hair there. Only the chosen case runs, so the shapes of the others are not
        // built.
        var (skin, hair, helmet, overalls, whiskers) = variant switch
        {
            0 => (Palette.Skin, Palette.Bark, Palette.Gold, Palette.Orange, Moustache(Palette.Bark)),
            1 => (Palette.Umber, Palette.Charcoal, Palette.Sky, Palette.Teal, Bunches(Palette.Charcoal)),
            _ => (Palette.Tan, Palette.White, Palette.Red, Palette.Slate, Beard(Palette.White)),
        };
        var hardHat = Group(
            Dome(0.9f, helmet, 10).Scaled(1, 0.8f, 1),
            Cone(1.04f, 0.1f, helmet.Darker(0.12f), 10, topRadius: 0.96f),
            Torus(0.68f, 0.14f, helmet.Lighter(), 5, arc: 150).Turned(-90).Turned(yaw: 90).Scaled(1, 1, 1.2f),
            Oval(0.42f, 0.42f, Palette.Cream, 0.2f).Glowing().At(0, 0.3f, 0.8f)
        );
        var head = Group(Person.Head(skin, hair), Person.Hair(hair).Turned(-14), hardHat.WornBack(), whiskers);
        var body = Group(Person.Torso(overalls, overalls.Darker(0.2f)), Person.Belt(Palette.Bark, Palette.Silver));
        // Kept in a local because the tool arm below is made from its finished arm.
        var worker = Person.Of(
            head,
            body,
            Person.Arm(Palette.Cream, skin),
            Person.Leg(overalls.Darker(0.2f), Palette.Bark)
        );
        // The plain Arm stays, and ToolArm is a second one with the pickaxe in it. The pickaxe is
        // scaled before InHand moves it down to the hand; scaled afterwards, its grip would be
        // drawn away from the fist. Smaller then applies on top: 0.85 * 0.86 is about 0.73 of full
        // size.
        return worker with
        {
            ToolArm = worker.Arm!.Holding(WeaponLooks.Pickaxe.Whole.Scaled(0.85f).InHand()),
            Scale = Smaller,
        };
    }

    private static Anatomy TownspersonAnatomy(int variant)
    {
        // The slot called hat holds any extras for the head. For variant 1 it is a bun and
        // spectacles.
        var (skin, hair, clothes, hat) = variant switch
        {
            0 => (Palette.Tan, Palette.Leather, Palette.Forest, StrawHat()),
            1 => (
                Palette.Skin,
                Palette.Silver,
                Palette.Purple,
                Group(Ball(0.42f, Palette.Silver).WornBack(1.05f), Spectacles())
            ),
            _ => (Palette.Umber, Palette.Charcoal, Palette.White, Group(BakersHat(), Moustache(Palette.Charcoal))),
        };
        var head = Group(Person.Head(skin, hair), Person.Hair(hair), hat);
        var body = Group(Person.Torso(clothes, Palette.Leather), Person.Belt(Palette.Bark, Palette.Gold));
        return Person.Of(head, body, Person.Arm(clothes, skin), Person.Leg(Palette.Leather, Palette.Bark)) with
        {
            Scale = Smaller,
        };

        // The red band lies between the profile points at 0.14 and 0.32, and null leaves the straw
        // colour. Painting comes before WornBack because these heights are the hat's own, before
        // it is lifted and tilted.
        static Shape StrawHat() =>
            Lathe(Palette.Straw, 10, (1.3f, 0), (0.8f, 0.14f), (0.76f, 0.32f), (0.62f, 0.62f), (0, 0.7f))
                .Painted((at, _) => at.Y is > 0.14f and < 0.32f ? Palette.Red : null)
                .Mottled()
                .WornBack(0.42f);

        // The balls stand 0.4 from the middle with a radius of 0.44, so the five overlap into one
        // puffy top.
        static Shape BakersHat() =>
            Group(Prism(0.66f, 0.45f, Palette.Silver), Ball(0.44f, Palette.White, 6).At(0.4f, 0.65f, 0).Around(5))
                .WornBack(0.55f);
    }

    private static Anatomy RoyalAnatomy()
    {
        var hair = Color.Mix(Palette.Plum, Palette.Purple, 0.35f);
        var locks = Tube(
            hair,
            6,
            (0.7f, 0.35f, -0.1f, 0.26f),
            (0.92f, -0.3f, -0.1f, 0.32f),
            (0.86f, -0.85f, -0.2f, 0.24f),
            (1.05f, -1.15f, -0.2f, 0)
        );
        var head = Group(
            Person.Head(Palette.Skin, hair),
            Person.Hair(hair),
            locks.Shaded(0.15f).Mirrored(),
            Ball(0.4f, hair, 6).Scaled(1.25f, 0.6f, 0.7f).Turned(roll: -28).At(0.36f, 0.62f, 0.46f).Mirrored(),
            Regalia.Coronet(Palette.Gold, Palette.BlueCrystal).Scaled(0.7f).Turned(12).WornBack(0.84f)
        );
        // White is tested first, so the hem runs unbroken round the gown. Above it, Z > |X| picks
        // the quarter that faces forward: a point at x 0.2, z 0.6 turns rose, while one at x 0.6,
        // z 0.2 gets null and stays pink.
        var gown = Group(
            Lathe(
                    Palette.Pink,
                    12,
                    (1.05f, -0.68f),
                    (1.02f, -0.5f),
                    (0.85f, -0.1f),
                    (0.42f, 0.25f),
                    (0.5f, 0.6f),
                    (0.26f, 0.82f)
                )
                .Painted(
                    (at, _) =>
                        at.Y < -0.5f ? Palette.White
                        : at.Y < 0.25f && at.Z > MathF.Abs(at.X) ? Palette.Rose
                        : null
                ),
            Prism(0.5f, 0.13f, Palette.White).At(0, 0.18f, 0)
        );
        var arm = Group(Person.Arm(Palette.White, Palette.White, 0.18f), Ball(0.29f, Palette.Rose, 6));
        // No legs are needed: the body joint is at 0.7 and the hem at -0.68, so the gown ends 0.02
        // above the ground.
        return Person.Of(head, gown, arm, leg: null);
    }

    /// <summary>
    /// The tube starts at x = 0 so that the mirrored halves meet under the nose. Wrapping comes
    /// last, as it bends the whole flat shape round the head.
    /// </summary>
    private static Shape Moustache(Color color) =>
        Tube(color, 4, (0, -0.2f, 0.08f, 0.07f), (0.22f, -0.27f, 0.08f, 0.14f), (0.5f, -0.18f, 0.08f, 0))
            .Mirrored()
            .Wrapped(Person.HeadRadius);

    /// <summary>
    /// The beard itself is not wrapped. Its points are already placed in the head's own space.
    /// </summary>
    private static Shape Beard(Color color) =>
        Group(
            Moustache(color),
            Tube(color, 6, (0, -0.35f, 0.3f, 0.62f), (0, -0.72f, 0.6f, 0.48f), (0, -1.15f, 0.85f, 0))
        );

    /// <summary>
    /// The rings share the 0.32, 0.04 position of the eyes in Person.Head, so moving the eyes means
    /// moving these too.
    /// </summary>
    private static Shape Spectacles() =>
        Torus(0.28f, 0.04f, Palette.Amber, 8, 3)
            .Turned(90)
            .At(0.32f, 0.04f, 0.08f)
            .Mirrored()
            .Wrapped(Person.HeadRadius);

    private static Shape Bunches(Color color) => Ball(0.34f, color, 6).At(1, -0.15f, -0.3f).Mirrored();
}
