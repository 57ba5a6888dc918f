/*
 * Models the slime, the goblin and the crab, and holds the jelly, claw and crawling legs that
 * bosses borrow as well. Each anatomy method takes a set of colours, groups simple solids into
 * shapes, and hangs them on limbs that turn about the given points. Faces are laid out flat and
 * then wrapped to the radius of the ball they sit on, so those two numbers must agree. A change to
 * a shared shape alters the bosses that use it too.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

static partial class MonsterLooks
{
    /// <summary>A drop of jelly whose round top has a radius of 1.1 about y = 0.6.</summary>
    public static Shape Jelly(Color color) =>
        Group(
                Lathe(
                        color.Darker(0.2f),
                        12,
                        (1.05f, 0),
                        (1.26f, 0.14f),
                        (1.1f, 0.6f),
                        (1.02f, 1.02f),
                        (0.78f, 1.38f),
                        (0.42f, 1.62f),
                        (0, 1.72f)
                    )
                    .Bottomless(),
                Ball(0.3f, color.Darker(0.15f), 6)
                    .Scaled(1.3f, 0.7f, 1.3f)
                    .At(0, 0.14f, 1.15f)
                    .Around(5)
                    .Turned(yaw: 36)
            )
            .FadingTo(color.Lighter(0.3f))
            .Glowing(0.15f);

    /// <summary>A pincer that reaches forward and out from its shoulder.</summary>
    public static Shape Claw(Color shell, Color tips) =>
        Group(
            Tube(shell.Darker(0.25f), 5, (0, 0, 0, 0.17f), (0.45f, 0, 0.15f, 0.15f), (0.55f, 0.05f, 0.5f, 0.17f)),
            Group(
                    Ball(0.46f, shell).Scaled(1, 0.8f, 1.1f).Shaded(),
                    Tube(tips, 5, (0.16f, 0, 0.25f, 0.28f), (0.26f, 0, 0.7f, 0.2f), (-0.04f, 0, 1.1f, 0)),
                    Tube(tips, 5, (-0.22f, 0, 0.25f, 0.2f), (-0.36f, 0, 0.58f, 0.13f), (-0.24f, 0, 0.88f, 0))
                )
                .At(0.55f, 0.1f, 0.8f)
        );

    /// <summary>
    /// Three legs at yaws of 5, 31 and 57 degrees, mirrored to make six. They sweep backwards,
    /// which leaves the front free for claws. The feet end at y = -0.62, so a body that uses them
    /// has to be lifted by 0.62 to stand on the ground.
    /// </summary>
    public static Shape CrawlingLegs(Color color) =>
        Many(
                3,
                i =>
                    Tube(color, 4, (0.6f, 0, 0, 0.16f), (1.3f, 0.12f, 0, 0.14f), (1.6f, -0.62f, 0, 0.02f))
                        .Turned(yaw: 5 + 26 * i)
            )
            .Mirrored();

    /// <summary>
    /// It has no arms or legs. The droplet on top is its Head limb, so a move of the head swings
    /// the droplet while the face stays with the body.
    /// </summary>
    private static Anatomy SlimeOf(MonsterColors colors)
    {
        var face = Group(
            Glare(0.6f, colors.Hide.Darker(0.55f)).At(0.42f, 0.6f, 0).Mirrored(),
            Snarl(0.62f).At(0, 0.2f, 0)
        );
        // The face is wrapped to 1.1 and raised by 0.6 to fit the round top of Jelly.
        var body = Group(
            Jelly(colors.Hide),
            face.Wrapped(1.1f).At(0, 0.6f, 0),
            Horn(0.85f, colors.Trim).At(0.55f, 1.36f, -0.15f).Mirrored()
        );
        // Takes the lighter shade and the glow of 0.15 that Jelly has at the end of its fade, so
        // that it seems to flow out of the body. Its wide base is hidden, since the pivot at 1.66
        // is below the jelly's tip at 1.72.
        var droplet = Tube(
                colors.Hide.Lighter(0.3f),
                6,
                (0, -0.1f, 0, 0.36f),
                (0, 0.25f, -0.1f, 0.18f),
                (0, 0.5f, -0.4f, 0)
            )
            .Glowing(0.15f);
        return new(new Limb(body)) { Head = new Limb(droplet, 0, 1.66f, -0.1f) };
    }

    /// <summary>
    /// The skin is OtherHide, while Hide colours only the crest of hair.
    /// </summary>
    private static Anatomy GoblinOf(MonsterColors colors)
    {
        var skin = colors.OtherHide;
        // The darker inside of the ear is a thinner cutout set 0.07 forward, so that it shows on
        // the front.
        var ear = Group(
            Cutout(skin, 0.16f, 0.04f, (0, -0.25f), (0.55f, -0.2f), (1.05f, 0.4f), (0, 0.28f)),
            Cutout(skin.Darker(0.35f), 0.06f, 0, (0.15f, -0.1f), (0.5f, -0.08f), (0.78f, 0.26f), (0.15f, 0.15f))
                .At(0, 0, 0.07f)
        );
        // The nose starts at z = 0.7, inside the ball of 0.78, which hides its base. The crest is
        // raised first and then turned by 12, -18, -48 and -78 degrees, so it runs from the brow
        // down the back of the head.
        var head = Group(
            Ball(0.78f, skin, 10).Shaded(0.15f),
            ear.Turned(-20).At(0.62f, 0.05f, 0).Mirrored(),
            Group(Glare(0.42f, skin.Darker(0.6f)).At(0.3f, 0.14f, 0).Mirrored(), Snarl(0.62f).At(0, -0.26f, 0))
                .Wrapped(0.78f),
            Spike(0.15f, 0.34f, skin.Darker(0.15f)).Turned(90).At(0, -0.08f, 0.7f),
            Many(4, i => Spike(0.22f, 0.55f, colors.Hide.Darker(0.3f)).At(0, 0.66f, 0).Turned(12 - 30 * i))
        );
        // The origin is in the grip, with 0.3 of the handle below it, because InHand places the
        // club by that point.
        var club = Group(
            Lathe(Palette.Wood, 6, (0.11f, -0.3f), (0.14f, 0.45f), (0.36f, 1.15f), (0.32f, 1.45f), (0, 1.56f))
                .Mottled(),
            Spike(0.12f, 0.3f, Palette.Silver).Turned(90).At(0, 1.18f, 0.28f).Around(5)
        );
        // The head is flattened before it is tilted, so the squash follows its own axes. The tilt
        // of -22 turns the face upwards.
        var body = Group(
            Person.Torso(skin, Palette.Leather),
            Person.Belt(Palette.Bark, colors.Trim),
            head.Scaled(1.1f, 0.92f, 1).Turned(-22).At(0, 1.3f, 0.12f)
        );
        // Both sides start from this one limb, and ToolArm adds the club, so a change here reaches
        // both arms.
        var arm = new Limb(Person.Arm(skin, skin), 0.58f, 1.28f);
        return new(new Limb(body, y: 0.7f))
        {
            Arm = arm,
            ToolArm = arm.Holding(club.InHand()),
            Leg = new Limb(Person.Leg(skin, skin.Darker(0.3f)), 0.28f, 0.68f),
            Scale = 0.95f,
        };
    }

    private static Anatomy CrabOf(MonsterColors colors)
    {
        var shell = colors.Hide;
        // The origin is the centre of the eyeball. The stalk reaches down from it to -0.6, and the
        // lid is a slightly larger dome tipped back over the ball.
        var eye = Group(
            Prism(0.1f, 0.5f, shell.Darker(0.2f), 5).At(0, -0.6f, 0),
            Ball(0.29f, Palette.White).Glowing(0.35f),
            Oval(0.26f, 0.3f, Palette.Ink).At(0, 0, 0.26f).Turned(-22, -8),
            Dome(0.33f, shell.Darker(0.4f)).Turned(-62).Turned(roll: 28)
        );
        // The trim colours what is below y = 0, where the shell is widest, so the rim divides back
        // from belly. The eyes, mouth and legs are added after the shell is stretched and keep
        // their own proportions.
        var body = Group(
            Lathe(shell, 8, (0.6f, -0.35f), (1.1f, 0), (1.02f, 0.28f), (0.62f, 0.62f), (0, 0.72f))
                .Painted((at, _) => at.Y < 0 ? colors.Trim : null)
                .Scaled(1.1f, 1, 0.9f)
                .Mottled(),
            Spike(0.2f, 0.5f, colors.Trim).At(0, 0.62f, 0).Turned(-38).Row(3, x: 0.52f),
            eye.Scaled(1.15f).At(0.4f, 1.05f, 0.55f).Mirrored(),
            Snarl(0.6f).Turned(-25).At(0, 0.3f, 0.85f),
            CrawlingLegs(shell.Darker(0.3f))
        );
        // The lift of 0.62 matches the depth of the feet in CrawlingLegs.
        return new(new Limb(body, y: 0.62f))
        {
            Arm = new Limb(Claw(shell, colors.Trim), 0.7f, 0.7f, 0.4f),
            Scale = 0.92f,
        };
    }
}
