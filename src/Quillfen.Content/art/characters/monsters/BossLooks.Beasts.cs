/*
 * Models the three bosses that are built as beasts rather than as giants on two legs. Each method
 * takes a set of colours, groups simple solids into still shapes, and hangs those on limbs whose
 * numbers are the points they turn about. What sits in the body limb moves as one piece, so only
 * parts given a limb of their own can be animated apart from it. Jelly, Claw and CrawlingLegs come
 * from MonsterLooks, and some numbers here must agree with theirs.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

static partial class BossLooks
{
    /// <summary>
    /// The Head limb is only the crown. Eyes and mouth belong to the body, so a move of the head
    /// tips the crown and leaves the face where it is.
    /// </summary>
    private static Anatomy SlimeKingOf(MonsterColors colors)
    {
        // Laid out flat, then bent by Wrapped to the radius of 1.1 about y = 0.6 that Jelly has.
        // The white tube starts at x = 0, so that its mirrored halves meet in the middle.
        var face = Group(
            Glare(0.46f, Palette.White).At(0.32f, 0.66f, 0).Mirrored(),
            Snarl(0.6f).At(0, 0.16f, 0),
            Tube(
                    Palette.White,
                    5,
                    (0, 0.32f, 0.1f, 0.07f),
                    (0.3f, 0.24f, 0.12f, 0.15f),
                    (0.62f, 0.22f, 0.12f, 0.09f),
                    (0.8f, 0.46f, 0.12f, 0)
                )
                .Mirrored()
        );
        // Without cuts away the front, beyond z = 0.3, and the flat lid on top, whose normals
        // point up. The collar is an arc of 210 degrees, turned round so that its gap is in front
        // as well.
        var cape = Group(
            Lathe(Palette.Crimson, 12, (1.6f, 0.04f), (1.36f, 0.4f), (1.1f, 1))
                .Without((at, normal) => at.Z > 0.3f || normal.Y > 0.95f)
                .Mottled(),
            Torus(1.06f, 0.17f, Palette.White, 9, 5, 210).Turned(yaw: 180).At(0, 1, 0)
        );
        var sceptre = Group(
            Prism(0.06f, 1.3f, Palette.Gold, 5).At(0, -0.3f, 0),
            Ball(0.24f, colors.Glow, 6).Glowing(0.6f).At(0, 1.1f, 0)
        );
        // No arm joins the fist to the body. The sceptre below is moved by the same (0.35, -0.15,
        // 0.3), which keeps it in the fist; change both together.
        var fist = new Limb(Ball(0.3f, colors.Hide.Lighter(0.15f)).At(0.35f, -0.15f, 0.3f), 1.05f, 0.8f, 0.15f);
        return new(new Limb(Group(MonsterLooks.Jelly(colors.Hide), face.Wrapped(1.1f).At(0, 0.6f, 0), cape)))
        {
            // The jelly's tip is at y = 1.72, so a pivot at 1.58 sinks the crown a little way into
            // it.
            Head = new Limb(
                Group(Regalia.Coronet(Palette.Gold, Palette.Red), Dome(0.55f, Palette.Crimson))
                    .Scaled(0.9f)
                    .Turned(-16, 0, 8),
                0,
                1.58f,
                -0.2f
            ),
            Arm = fist,
            ToolArm = fist.Holding(sceptre.Turned(10, 0, -14).At(0.35f, -0.15f, 0.3f)),
            Scale = 2.1f,
        };
    }

    private static Anatomy ScorpionOf(MonsterColors colors)
    {
        var shell = colors.OtherHide;
        var head = Group(
            Ball(0.72f, shell, 10).Shaded(),
            Group(Glare(0.42f, Palette.Gold).At(0.28f, 0.42f, 0).Mirrored(), Snarl(0.5f).At(0, 0.06f, 0))
                .Wrapped(0.72f),
            Horn(0.6f, Palette.Gold).At(0.42f, 0.42f, -0.15f).Mirrored()
        );
        // Radii of 0.92, 0.77 and 0.62 at steps of 0.45 towards the rear. Each plate is deep
        // enough to overlap the next, so no gap opens between them.
        var back = Many(3, i => Plate(0.92f - 0.15f * i).At(0, 0.05f, -0.15f - 0.45f * i));
        (float Y, float Z)[] curl = [(0.1f, -0.15f), (0.55f, -0.45f), (1.1f, -0.5f), (1.6f, -0.28f), (1.92f, 0.15f)];
        // The balls follow the curl up and over, shrinking from 0.4 to 0.3. The sting starts
        // inside the last ball, 0.2 from its centre, which hides the open end, and its last radius
        // of 0 closes the point.
        var tail = Group(
            Many(
                curl.Length,
                i => Ball(0.4f - 0.025f * i, i % 2 == 0 ? shell : Palette.Amber, 7).At(0, curl[i].Y, curl[i].Z)
            ),
            Tube(
                    colors.Glow,
                    6,
                    (0, 1.95f, 0.35f, 0.18f),
                    (0, 1.95f, 0.62f, 0.32f),
                    (0, 1.8f, 0.95f, 0.14f),
                    (0, 1.45f, 1.2f, 0)
                )
                .Glowing(0.7f)
        );
        // CrawlingLegs ends its feet at y = -0.62, so lifting the body by 0.62 sets them on the
        // ground.
        return new(
            new Limb(Group(head.At(0, 0.15f, 0.5f), back, MonsterLooks.CrawlingLegs(shell.Darker(0.45f))), y: 0.62f)
        )
        {
            Arm = new Limb(MonsterLooks.Claw(shell, Palette.Gold), 0.6f, 0.65f, 0.55f),
            Tail = new Limb(tail, 0, 0.8f, -1.3f),
            Scale = 1.75f,
        };

        // The spike stands at 0.6 of the radius while the flattened ball reaches 0.66, so its base
        // is buried.
        Shape Plate(float radius) =>
            Group(
                Ball(radius, shell).Scaled(1, 0.66f, 0.62f).Shaded(0.4f),
                Spike(0.16f, 0.4f, Palette.Gold).At(0, radius * 0.6f, 0).Turned(-16)
            );
    }

    private static Anatomy ToadOf(MonsterColors colors)
    {
        var skin = colors.Hide;
        // The iris, pupil and lid are pushed out to z = 0.3 before they are turned, so they swing
        // round the eyeball's centre and stay on its surface.
        var eye = Group(
            Ball(0.38f, skin),
            Group(
                    Oval(0.52f, 0.5f, colors.Trim, 0.1f).Glowing(0.6f),
                    Oval(0.36f, 0.15f, Palette.Ink).At(0, 0, 0.1f),
                    Block(0.6f, 0.14f, 0.22f, skin.Darker(0.5f)).Turned(roll: 18).At(0, 0.22f, 0.05f)
                )
                .At(0, 0, 0.3f)
                .Turned(-24, 10)
        );
        // Belly, mouth, teeth and warts are fitted to a ball of radius 1, and only then is the
        // whole squashed. Its half height becomes 0.85, and the same lift rests it on y = 0. The
        // warts run from yaw 80 to 278, round the back, which leaves the face clear.
        var body = Group(
            Group(
                    Ball(1, skin, 12)
                        .Painted((at, _) => at is { Z: > 0.2f, Y: < 0.2f } ? Palette.Cream : null)
                        .Shaded(),
                    Torus(0.94f, 0.08f, Palette.Ink, 8, arc: 140).At(0, 0.12f, 0).Turned(-10),
                    Spike(0.1f, 0.32f, Palette.White).At(0.42f, 0.22f, 0.9f).Mirrored(),
                    Many(
                        12,
                        i => Oval(0.3f, 0.3f, Palette.Plum, 0.07f, 6).Wrapped(1).Turned(-16 - 14 * (i % 3), 80 + 18 * i)
                    )
                )
                .Scaled(1.25f, 0.85f, 1.1f)
                .At(0, 0.85f, 0),
            eye.At(0.58f, 1.55f, 0.48f).Mirrored(),
            Group(
                    Ball(0.52f, skin.Darker(0.12f)).Scaled(0.85f, 1, 1.3f).At(0, 0.45f, 0),
                    Toes().Turned(yaw: 40).At(0.15f, 0, 0.35f)
                )
                .At(1.12f, 0, -0.35f)
                .Mirrored()
        );
        // This is the toad's Head limb. It sits at y = 1.7, the very top of the body: 0.85 of lift
        // and 0.85 of half height.
        var lily = Group(
            Cone(0.72f, 0.1f, Palette.Leaf, 9, topRadius: 0.62f),
            Crystal(0.16f, 0.55f, Palette.Pink, 4).Turned(48).Around(6),
            Ball(0.16f, Palette.Lemon, 6).Glowing().At(0, 0.22f, 0)
        );
        return new(new Limb(body))
        {
            Head = new Limb(lily.Turned(-14), 0, 1.7f, -0.3f),
            Arm = new Limb(
                Group(
                    Tube(skin, 6, (0, 0, 0, 0.24f), (0.2f, -0.3f, 0.1f, 0.18f), (0.12f, -0.66f, 0.2f, 0.15f)),
                    Toes().At(0.12f, -0.72f, 0.2f)
                ),
                0.72f,
                0.72f,
                0.7f
            ),
            Scale = 2.1f,
        };

        // Three toes at -36, 0 and 36 degrees, with the sole near y = 0. The front foot hangs 0.72
        // below a shoulder that is 0.72 up, and so comes down to the ground.
        Shape Toes() =>
            Many(
                3,
                i =>
                    Tube(skin.Darker(0.2f), 4, (0, 0.1f, 0, 0.12f), (0, 0.1f, 0.42f, 0.14f), (0, 0.08f, 0.54f, 0))
                        .Turned(yaw: 36 * (i - 1))
            );
    }
}
