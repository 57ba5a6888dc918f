/*
 * Models the hero's head and the gear that changes with upgrades. Looks runs a builder for levels
 * 0 to 4 and puts the meshes in an array whose index is the level, and Finish supplies the colours
 * that go with it. Anatomy is put together from the level 0 pieces, so it matches the first entry
 * of the glove, boot and armour arrays. Anatomy and the arrays are built on first use and then
 * shared, so callers must not alter them.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The hero's pieces. Those that show upgrades come in five looks, from the plain one up.</summary>
static class HeroLooks
{
    private static readonly Color Ginger = Color.Mix(Palette.Lava, Palette.Brick, 0.55f);

    public static Anatomy Anatomy => field ??= Person.Of(Head(), Armour(0), Glove(0), Boot(0));

    public static Mesh[] Bags => field ??= Looks(Bag);

    public static Mesh[] Gloves => field ??= Looks(Glove);

    public static Mesh[] Boots => field ??= Looks(Boot);

    public static Mesh[] Armours => field ??= Looks(Armour);

    /// <summary>
    /// All five levels are built at once, when the array is first read. A sixth level needs this
    /// count raised and a new case in Finish, whose last case would otherwise make it look gold
    /// like level 4.
    /// </summary>
    private static Mesh[] Looks(Func<int, Shape> look) =>
        [.. Enumerable.Range(0, 5).Select(level => look(level).ToMesh())];

    /// <summary>What the better gear is made of, and what it is trimmed with.</summary>
    private static (Color Main, Color Trim) Finish(int level) =>
        level switch
        {
            0 => (Palette.Leather, Palette.Plank),
            1 => (Palette.Wood, Palette.Cream),
            2 => (Palette.Steel, Palette.Silver),
            3 => (Palette.Purple, Palette.Silver),
            _ => (Palette.Gold, Palette.Lemon),
        };

    private static Shape Head()
    {
        var lamp = Group(
            Cone(0.2f, 0.24f, Palette.Gold, topRadius: 0.28f).Turned(90),
            Oval(0.44f, 0.44f, Palette.Lemon.Lighter(0.6f)).Glowing().At(0, 0, 0.24f)
        );
        // The strap's radius of 0.97 clears the hair, which reaches 0.86 + 0.07 = 0.93. The lamp
        // is turned 14 forward before the strap goes back by 41, so it ends up tilted by only -27.
        var strap = Group(
            Cone(0.97f, 0.2f, Palette.Teal, 10, topRadius: 0.93f).At(0, 0.02f, 0),
            lamp.Turned(14).At(0, 0.14f, 0.84f)
        );
        // The tufts are rooted at 0.74, inside the hair, and turned about the middle of the head,
        // so they stay planted while they fan from the brow to the back. Only those rolled to one
        // side are mirrored.
        return Group(
            Person.Head(Palette.Skin, Ginger.Darker(0.4f)),
            Person.Hair(Ginger),
            strap.Turned(-41),
            Tuft(0.7f).Turned(16),
            Tuft(0.55f).Turned(roll: -32).Turned(-2).Mirrored(),
            Tuft(0.55f).Turned(-22),
            Tuft(0.45f).Turned(roll: -38).Turned(-44).Mirrored(),
            Tuft(0.4f).Turned(-66),
            Spike(0.2f, 0.5f, Ginger).Turned(roll: 176).At(0.76f, 0.36f, 0.26f).Mirrored()
        );

        static Shape Tuft(float length) =>
            Tube(Ginger, 5, (0, 0.74f, 0, 0.36f), (0, 1.02f, -length * 0.2f, 0.25f), (0, 1.16f, -length, 0))
                .FadingTo(Palette.Orange);
    }

    private static Shape Armour(int level)
    {
        var (main, trim) = Finish(level);
        var scarf = Group(
            Torus(0.38f, 0.17f, Palette.Red, 8).At(0, 0.74f, 0),
            Cutout(Palette.Red, 0.1f, 0, (-0.26f, 0), (0.26f, 0), (0, -0.32f)).Turned(-14).At(0, 0.7f, 0.5f)
        );
        var clothes = Group(
            Person.Torso(level == 0 ? Palette.Blue : main, Palette.Navy),
            Person.Belt(Palette.Bark, Palette.Gold),
            scarf
        );
        // The plain clothes have no pads, and their shirt is blue instead of the leather that
        // Finish gives.
        if (level == 0)
            return clothes;

        // The trim stays 0.03 wider than the pad at any level, so it shows as an edge: 0.43 round
        // 0.40 at level 4.
        var pad = Group(Dome(0.26f + 0.035f * level, main, 6), Prism(0.29f + 0.035f * level, 0.07f, trim, 6));
        if (level >= 3)
            pad = Group(pad, Spike(0.13f, 0.1f * level, trim).At(0, 0.28f, 0));
        return Group(clothes, pad.Turned(roll: -42).At(0.62f, 0.62f, 0).Mirrored());
    }

    private static Shape Glove(int level)
    {
        var (main, trim) = Finish(level);
        var arm = Person.Arm(Palette.Cream, level == 0 ? Palette.Skin : main, 0.22f + 0.02f * level);
        var cuff = Cone(0.2f, 0.2f, trim, 6, topRadius: 0.26f + 0.02f * level).At(0, -0.5f, 0);
        // The gem sits at the side of the fist, which is a block 1.8 * 0.30 = 0.54 wide at level
        // 4, so its face is at 0.27. Below level 3 the gem is not used.
        var gem = Ball(0.13f, level == 3 ? Palette.BlueCrystal : Palette.Red, 4)
            .Glowing(0.7f)
            .At(0.27f, -Person.ArmLength, 0);
        // Level 0 is matched first, so "< 3" means levels 1 and 2.
        return level switch
        {
            0 => arm,
            < 3 => Group(arm, cuff),
            _ => Group(arm, cuff, gem.Mirrored()),
        };
    }

    private static Shape Boot(int level)
    {
        var (main, trim) = Finish(level);
        var leg = Person.Leg(Palette.Navy, level == 1 ? Palette.Red : main);
        var cuff = Cone(0.22f, 0.18f, trim, 6, topRadius: 0.29f).At(0, -0.4f, 0.02f);
        var wing = Cutout(
            Palette.White,
            0.06f,
            0,
            (0, 0),
            (0.1f, 0.2f),
            (0.6f, 0.4f),
            (0.42f, 0.16f),
            (0.52f, 0.1f),
            (0.25f, -0.04f)
        );
        // The wing's root is at its origin, so scaling by 0.9 or 1.2 makes it grow outward and
        // leaves the root on the boot.
        return level switch
        {
            0 => leg,
            < 3 => Group(leg, cuff),
            _ => Group(leg, cuff, wing.Scaled(level * 0.3f).Turned(yaw: 62).At(0.2f, -0.5f, 0).Mirrored()),
        };
    }

    /// <summary>An open pannier. It hangs from the middle of its rim, so the pile sits right on every size.</summary>
    private static Shape Bag(int level)
    {
        var (main, trim) = Finish(level);
        // At level 4 this gives 1.66 by 0.88 by 1.06. The rim, the box and the badge are placed
        // from these values, so they keep together as the bag grows.
        var (width, height, depth) = (1.1f + 0.14f * level, 0.72f + 0.04f * level, 0.9f + 0.04f * level);
        var rim = Group(
            Block(width + 0.14f, 0.16f, 0.16f, trim).At(0, 0, depth / 2).MirroredInDepth(),
            Block(0.16f, 0.17f, depth, trim).At(width / 2, 0, 0).Mirrored()
        );
        var badge = level switch
        {
            0 => Block(0.5f, 0.36f, 0.14f, trim, 0.05f),
            1 => Block(0.12f, height * 0.8f, 0.1f, Palette.Bark).Row(2, x: 0.6f),
            2 => Ball(0.09f, trim, 4).Row(4, x: 0.3f),
            _ => Star(0.3f, 0.3f, level == 3 ? Palette.BlueCrystal : Palette.Red, 4, 0.62f).Glowing(0.6f),
        };
        // The box is narrower at its foot and the taper widens its mouth to 0.84 * 1.24, about
        // 1.04 of the width, which brings its edge under the rim. Lowering it by its height puts
        // the mouth at 0, and the dark top makes it look hollow.
        return Group(
            Box(width * 0.84f, height, depth * 0.9f, main, 0.1f)
                .Tapered(1.24f, 1.16f)
                .Shaded()
                .Topped(main.Darker(0.6f))
                .At(0, -height, 0),
            rim,
            badge.At(0, -height / 2, -depth / 2)
        );
    }
}
