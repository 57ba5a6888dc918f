/*
 * Builds monsters as sets of rigid limbs from a given set of colours, and pairs each builder with
 * the moves that animate it. Every limb is modelled about its own joint, facing +z, and its joint
 * is then placed as measured from the ground between the feet. Turned(90) carries +y round to +z,
 * so many parts are made upright and then tipped forward. The order of a chain matters, as each
 * call works on the result of the last.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The common monsters.</summary>
static partial class MonsterLooks
{
    /// <summary>
    /// The moves are given as a lambda, so the repertoire is not read, nor its clips built, until
    /// something calls it.
    /// </summary>
    public static readonly MonsterLook Slime = new("Slime", SlimeOf, () => MonsterMoves.Hopper);
    public static readonly MonsterLook Goblin = new("Goblin", GoblinOf, () => MonsterMoves.Brute);
    public static readonly MonsterLook Crab = new("Crab", CrabOf, () => MonsterMoves.Pincher);
    public static readonly MonsterLook Watcher = new("Watcher", WatcherOf, () => MonsterMoves.Flier);
    public static readonly MonsterLook Bomber = new("Bomber", BomberOf, () => MonsterMoves.Scurrier);
    public static readonly MonsterLook Toadstool = new("Toadstool", ToadstoolOf, () => MonsterMoves.Rooted);

    /// <summary>What a watcher shoots. It flies along +z, and has the same colour of danger on every floor.</summary>
    public static Mesh Bolt =>
        field ??= Group(
                Lathe(Palette.Crimson, 6, (0, -1.3f), (0.34f, -0.25f), (0.44f, 0.05f), (0.3f, 0.34f), (0, 0.46f))
                    .FadingTo(Palette.Lemon),
                Spike(0.16f, 0.75f, Palette.Lava).Turned(155).At(0, 0, 0.3f).Around(4)
            )
            .Turned(90)
            .Glowing()
            .ToMesh();

    private static Anatomy WatcherOf(MonsterColors colors)
    {
        var skin = colors.OtherHide;
        // Each layer must stand proud of the one behind to be seen: the white reaches z = 0.89
        // (0.52 + 0.6 * 0.62), the red 0.92 and the pupil 0.96.
        var eye = Group(
            Dome(0.6f, Palette.White, 10).Scaled(1, 0.62f, 1).Turned(90).Glowing(0.4f).At(0, 0, 0.52f),
            Oval(0.62f, 0.62f, Palette.Red, 0.1f).Glowing(0.6f).At(0, 0, 0.82f),
            Oval(0.2f, 0.46f, Palette.Ink, 0.05f, 6).At(0, 0, 0.91f),
            Torus(0.58f, 0.11f, skin.Darker(0.4f), 10).Turned(90).At(0, 0, 0.58f)
        );
        var body = Group(
            Ball(0.82f, skin, 10).Shaded(),
            eye.Turned(-26),
            Horn(0.6f, colors.Trim).At(0.35f, 0.6f, -0.2f).Mirrored(),
            Tube(skin.Darker(0.2f), 5, (0, -0.3f, -0.5f, 0.32f), (0, -0.55f, -1.1f, 0.16f), (0, -0.2f, -1.6f, 0))
        );
        return new(new Limb(body, y: 1.6f))
        {
            Wing = new Limb(BatWing(skin.Darker(0.4f), skin.Lighter(0.2f)).Scaled(0.85f), 0.65f, 1.75f, -0.1f),
        };
    }

    private static Anatomy BomberOf(MonsterColors colors)
    {
        var fuse = Group(
            Prism(0.3f, 0.28f, Palette.Gold, bevel: 0.05f),
            Tube(Palette.Bone, 4, (0, 0.2f, 0, 0.09f), (0, 0.55f, -0.05f, 0.09f), (0.2f, 0.8f, -0.1f, 0.09f)),
            Group(Star(0.42f, 0.2f, Palette.Lava, 7), Star(0.26f, 0.34f, Palette.Lemon, 5))
                .Glowing()
                .Turned(-35)
                .At(0.25f, 0.9f, -0.1f)
        );
        // The face is wrapped to the ball's own radius, 0.92, so the two must change together. The
        // spikes take yaws of 90 to 270 in steps of 60, which leaves the front free for the face.
        // The fuse is raised before it is turned, so it swings about the ball's centre and stays
        // seated.
        var body = Group(
            Ball(0.92f, Palette.Charcoal, 12).Painted((at, _) => at.Y > 0.8f ? colors.Hide : null).Shaded(0.3f),
            Many(4, i => Spike(0.22f, 0.42f, colors.Hide).At(0, 0.84f, 0).Turned(68, 90 + 60 * i)),
            Group(Glare(0.5f, Palette.Red).At(0.38f, 0.48f, 0).Mirrored(), Snarl(0.5f).At(0, 0.1f, 0)).Wrapped(0.92f),
            fuse.At(0, 0.84f, 0).Turned(-16)
        );
        return new(new Limb(body, y: 1.25f))
        {
            Leg = new Limb(Person.Leg(Palette.Charcoal, colors.Hide), 0.38f, 0.68f),
            Scale = 0.92f,
        };
    }

    private static Anatomy ToadstoolOf(MonsterColors colors)
    {
        // The eyes are set by hand on the round wall, so their yaw of 24 has to match their place:
        // atan(0.44 / 0.98). The small mushrooms stand at yaws 55, 138, 221 and 304, with the
        // widest gap, 111 degrees, in front of the arches.
        var stalk = Group(
            Lathe(colors.Trim, 10, (1.55f, 0), (1.3f, 0.35f), (1.2f, 1.1f), (0.95f, 1.9f), (0.7f, 2.6f))
                .Shaded(0.15f)
                .Glowing(0.2f)
                .Mottled(),
            Group(Arch(1.15f, 1, 0.5f, Palette.Ink), Arch(0.75f, 0.7f, 0.56f, colors.Glow).Glowing())
                .Turned(-14)
                .At(0, 0, 1.28f),
            Glare(0.6f, Palette.Bark).Turned(-20, 24).At(0.44f, 1.45f, 0.98f).Mirrored(),
            Many(
                4,
                i =>
                    Group(Prism(0.15f, 0.5f, colors.Trim, 5), Dome(0.42f, colors.Hide, 6).At(0, 0.42f, 0))
                        .Turned(16)
                        .At(0, 0, 1.6f)
                        .Turned(yaw: 55 + 83 * i)
            )
        );
        // Wrapping turns x into yaw, so the upper spots sit 0.9 / 1.7 radians, or 30 degrees,
        // round and fall between the lower ones, which are 60 apart.
        var spots = Group(
            Oval(0.5f, 0.5f, colors.Glow.Lighter(0.5f), 0.1f).At(0, 0.5f, 0).Wrapped(1.7f).Around(6),
            Oval(0.6f, 0.6f, colors.Glow.Lighter(0.5f), 0.1f).At(0.9f, 1.5f, 0).Wrapped(1.7f).Around(3)
        );
        var cap = Group(
            Dome(1.7f, colors.OtherHide, 12).Shaded(0.3f),
            spots.Glowing(0.6f),
            Cone(0.8f, 0.3f, colors.Trim.Darker(), 12, topRadius: 1.68f).At(0, -0.3f, 0)
        );
        // Flattened before it is tipped, so the cap is squashed along its own axis, spots
        // included. As a head of its own it can loll while the stalk stands.
        return new(new Limb(stalk)) { Head = new Limb(cap.Scaled(1, 0.72f, 0.9f).Turned(-24), 0, 2.55f, -0.45f) };
    }
}
