/*
 * Models the bosses that stand on two legs. Each method shapes a head, a body and an arm about
 * their own origins, and Giant sets body, arm and leg on joints that all three share. The result
 * is then copied by a with expression that adds the scale and, for the Fiend, further limbs. A
 * change in Giant therefore moves the joints of every boss here, and the shapes must keep their
 * shoulders and hips where it expects them.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

static partial class BossLooks
{
    /// <summary>
    /// The head is part of the body shape, so it cannot move apart from the chest. Only the face
    /// and the crystals take their colours from the argument.
    /// </summary>
    private static Anatomy YetiOf(MonsterColors colors)
    {
        var (fur, skin) = (Color.Mix(Palette.Ice, Palette.Sky, 0.3f), Palette.Navy);
        // Eyes and mouth are bent to 0.68, the radius of the skull; the two numbers must change
        // together. The tufts are moved up first and turned afterwards, so they fan over the skull
        // at 20, -8 and -36 degrees instead of spinning on one spot.
        var head = Group(
            Ball(0.68f, fur, 10).Painted((at, _) => at.Z > 0.34f && at.Y < 0.45f ? colors.Hide : null),
            Group(Glare(0.34f, Palette.White).At(0.24f, 0.17f, 0).Mirrored(), Snarl(0.62f).At(0, -0.14f, 0))
                .Wrapped(0.68f),
            Horn(0.85f, Palette.Amber).At(0.5f, 0.25f, -0.05f).Mirrored(),
            Many(3, i => Spike(0.2f, 0.42f, fur).At(0, 0.58f, 0).Turned(20 - 28 * i))
        );
        // Painted runs before Scaled, so its limits are in unsquashed units: the white chest
        // begins at z = 0.5, which ends up at 0.41. The crystals lean back and outwards, from x =
        // 0.35 with a roll of -32 to x = -0.35 with a roll of 32, and the middle one is the
        // tallest.
        var body = Group(
            Lathe(fur, 8, (0.55f, -0.15f), (0.9f, 0.25f), (1.05f, 0.95f), (0.8f, 1.4f), (0, 1.6f))
                .Jittered(0.04f)
                .Painted((at, _) => at is { Z: > 0.5f, Y: < 1 } ? Palette.White : null)
                .Scaled(1, 1, 0.82f)
                .Shaded(0.35f),
            Many(
                3,
                i =>
                    Crystal(0.24f, i == 1 ? 1.3f : 1, colors.OtherHide)
                        .Turned(-40, 0, 32 * (i - 1))
                        .At(0.35f * (1 - i), 1.1f, -0.5f)
            ),
            head.Turned(-24).At(0, 1.6f, 0.38f)
        );
        // The origin is the shoulder and the arm hangs down from it, fist last. The ring of spikes
        // makes a shaggy cuff that overlaps the fist.
        var arm = Group(
            Lathe(fur, 7, (0.5f, -1), (0.36f, -0.45f), (0.48f, 0), (0.3f, 0.32f), (0, 0.38f)).Jittered(0.05f).Shaded(),
            Spike(0.18f, 0.4f, fur.Darker(0.15f)).Turned(160).At(0, -0.85f, 0.34f).Around(6),
            Block(0.66f, 0.6f, 0.66f, skin, 0.16f).At(0, -1.25f, 0)
        );
        return Giant(body, arm, Person.Leg(fur.Darker(0.2f), skin)) with { Scale = 1.85f };
    }

    private static Anatomy GolemOf(MonsterColors colors)
    {
        // The flames are tallest in the middle and lean outwards: heights of 0.55, 0.75, 0.95,
        // 0.75 and 0.55, with rolls from 32 down to -32.
        var head = Group(
            Rock(0.95f, 0.8f, 0.85f, 1),
            BurningEye(0.34f, colors.Glow).At(0.22f, 0.08f, 0.4f).Mirrored(),
            Block(0.5f, 0.11f, 0.1f, Palette.Lava).Glowing().At(0, -0.2f, 0.42f),
            Many(
                5,
                i => Flame(0.95f - 0.2f * Math.Abs(i - 2)).Turned(roll: 16 * (2 - i)).At(0.17f * (i - 2), 0.3f, -0.1f)
            )
        );
        // The lava lies inside and shows only through gaps in the rock. The chest rocks are 0.95
        // wide and sit 0.52 from the middle, which leaves a cleft of about 0.09 between them
        // before their tilt.
        var body = Group(
            Ball(0.66f, Palette.Lava).Glowing().At(0, 0.3f, 0),
            Rock(1.15f, 0.45f, 0.95f, 2).At(0, -0.02f, 0),
            Rock(0.95f, 1, 1.3f, 3).Turned(roll: -8).At(0.52f, 0.95f, 0).Mirrored(),
            Block(0.5f, 0.85f, 1.1f, Palette.Lava).Glowing().At(0, 0.95f, 0),
            Star(0.36f, 0.4f, colors.Glow, 4, 0.6f).Glowing().At(0, 0.85f, 0.64f),
            head.Turned(-24).At(0, 1.75f, 0.25f)
        );
        // The upper rock ends near y = -0.26 and the lower one begins near -0.59. The lava column
        // bridges that gap as the elbow, so it has to reach into both.
        var arm = Group(
            Rock(0.85f, 0.72f, 0.9f, 4).Turned(roll: -18).At(0.12f, 0.1f, 0),
            Flame(0.8f).Turned(roll: -24).At(0.2f, 0.35f, 0.12f),
            Flame(0.55f).Turned(-20, 0, -48).At(0.35f, 0.28f, -0.15f),
            Prism(0.26f, 0.7f, Palette.Lava, 6).Glowing().At(0.08f, -0.8f, 0),
            Rock(0.85f, 0.92f, 0.9f, 5).At(0.08f, -1.05f, 0)
        );
        return Giant(body, arm, Person.Leg(Palette.Lava, Palette.Charcoal)) with { Scale = 2 };

        // The seed drives both the dents and the mottling. Give each new rock a number of its own,
        // or it will repeat the pattern of another.
        static Shape Rock(float width, float height, float depth, int seed) =>
            Block(width, height, depth, Palette.Brick.Darker(0.2f), 0.18f)
                .Jittered(0.04f, seed)
                .FadingTo(Palette.Charcoal)
                .Mottled(0.08f, seed);

        Shape Flame(float height) => Crystal(0.17f, height, colors.Hide, 4).FadingTo(colors.Glow).Glowing();
    }

    /// <summary>
    /// Unlike the other two, this one keeps its head out of the body shape and gives it a limb, so
    /// that it can turn by itself.
    /// </summary>
    private static Anatomy FiendOf(MonsterColors colors)
    {
        var skin = Color.Mix(colors.Hide, Palette.Crimson, 0.6f);
        var head = Group(
            Ball(0.66f, skin, 10).Shaded(0.2f),
            Group(
                    BurningEye(0.4f, Palette.Lemon).At(0.26f, 0.14f, 0).Mirrored(),
                    Block(0.5f, 0.13f, 0.3f, Palette.Ink).Turned(roll: 24).At(0.26f, 0.29f, 0).Mirrored(),
                    Snarl(0.72f).At(0, -0.16f, 0)
                )
                .Wrapped(0.66f),
            Horn(1.45f, Palette.Bone).At(0.38f, 0.28f, -0.05f).Mirrored(),
            Spike(0.2f, 0.5f, Palette.Ink).Turned(140).At(0, -0.5f, 0.35f),
            Many(3, i => Spike(0.16f, 0.36f, Palette.Ink).At(0, 0.58f, 0).Turned(10 - 32 * i))
        );
        // The first test wins, so a low point in front is charcoal and not coral. The tests run
        // before the squash to 0.75, which brings the belly's limit of z = 0.65 to about 0.49.
        var body = Group(
            Lathe(skin, 8, (0.5f, -0.2f), (0.68f, 0.25f), (1.05f, 1), (0.8f, 1.38f), (0, 1.5f))
                .Painted(
                    (at, _) =>
                        at.Y < 0.25f ? Palette.Charcoal
                        : at is { Z: > 0.65f, Y: < 1 } ? Palette.Coral
                        : null
                )
                .Scaled(1, 1, 0.75f)
                .Shaded(),
            Person.Belt(Palette.Gold, Palette.Lava).Scaled(1.22f, 1.3f, 1.15f)
        );
        // The shoulder guard alone is rolled by -32, which tips its spike outwards, away from the
        // neck. The arm itself hangs straight.
        var arm = Group(
            Lathe(skin, 7, (0.26f, -1), (0.26f, -0.5f), (0.38f, -0.1f), (0, 0.2f)),
            Group(
                    Dome(0.5f, Palette.Charcoal),
                    Prism(0.54f, 0.09f, Palette.Gold),
                    Spike(0.17f, 0.55f, Palette.Bone).At(0, 0.42f, 0)
                )
                .Turned(roll: -32),
            Prism(0.34f, 0.26f, Palette.Gold, 7).At(0, -0.92f, 0),
            Block(0.58f, 0.5f, 0.58f, skin, 0.15f).At(0, -1.15f, 0),
            Spike(0.1f, 0.36f, Palette.Bone).Turned(165).At(0, -1.32f, 0.16f).Row(3, x: 0.18f)
        );
        // Runs backwards from its root at the origin. The dark spike starts close to the last
        // point of the tube and covers its blunt end.
        var tail = Group(
            Tube(
                skin,
                5,
                (0, 0, 0, 0.26f),
                (0, -0.3f, -0.8f, 0.18f),
                (0, -0.1f, -1.5f, 0.12f),
                (0, 0.3f, -1.9f, 0.08f)
            ),
            Spike(0.3f, 0.55f, Palette.Ink).Turned(-40).At(0, 0.26f, -1.86f)
        );
        // The head is raised 0.42 above its pivot, so it nods from the neck and not about its own
        // middle.
        return Giant(body, arm, Person.Leg(Palette.Charcoal, Palette.Ink)) with
        {
            Head = new Limb(head.Turned(-24).At(0, 0.42f, 0.1f), 0, 2.05f, 0.2f),
            Wing = new Limb(BatWing(Palette.Charcoal, Palette.Purple).Scaled(1.55f).Turned(-128), 0.4f, 2.35f, -0.9f),
            Tail = new Limb(tail, 0, 0.8f, -0.4f),
            Scale = 2.4f,
        };
    }

    /// <summary>
    /// The joints are measured from the ground, while the body has its own origin 0.75 up. A
    /// shoulder at 1.85 is thus at 1.1 in the body's units, about where the torsos are broadest.
    /// The leg is a person's, thickened more than it is lengthened.
    /// </summary>
    private static Anatomy Giant(Shape body, Shape arm, Shape leg) =>
        new(new Limb(body, y: 0.75f))
        {
            Arm = new Limb(arm, 1.15f, 1.85f),
            Leg = new Limb(leg.Scaled(1.5f, 1.15f, 1.35f), 0.45f, 0.78f),
        };
}
