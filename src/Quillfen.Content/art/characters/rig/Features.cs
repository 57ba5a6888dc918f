using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Eyes, mouths and the like. A face is laid out flat, looking along +z, and then wrapped round its head.</summary>
static class Features
{
    /// <summary>Bends a flat face round a ball at the origin.</summary>
    public static Shape Wrapped(this Shape face, float radius) =>
        face.Warped(point =>
            Quaternion
                .CreateFromYawPitchRoll(point.X / radius, -point.Y / radius, 0)
                .Turn(Vector3.UnitZ * (radius * 0.97f + point.Z))
        );

    public static Shape Oval(float width, float height, Color color, float depth = 0.06f, int sides = 8) =>
        Cone(0.5f, depth, color, sides, topRadius: 0.42f).Bottomless().Turned(90).Scaled(width, height, 1);

    /// <summary>A dark, friendly eye with a spark of light in it.</summary>
    public static Shape BrightEye(float size) =>
        Group(
            Oval(size, size * 1.45f, Palette.Ink),
            Oval(size * 0.42f, size * 0.5f, Palette.White, 0.03f, 5).Glowing(0.8f).At(size * 0.1f, size * 0.28f, 0.06f)
        );

    /// <summary>A right eye under a frowning brow.</summary>
    public static Shape Glare(float size, Color brow) =>
        Group(
            Oval(size, size * 1.1f, Palette.White, size * 0.2f).Glowing(0.35f),
            Oval(size * 0.5f, size * 0.62f, Palette.Ink, size * 0.08f, 6).At(-size * 0.1f, -size * 0.04f, size * 0.19f),
            Block(size * 1.2f, size * 0.26f, size * 0.4f, brow).Turned(roll: 22).At(0, size * 0.5f, size * 0.12f)
        );

    /// <summary>A right eye that is only a slanted slit of light.</summary>
    public static Shape BurningEye(float size, Color color) =>
        Cutout(color, 0.5f, 0, (-0.5f, -0.2f), (0.2f, -0.35f), (0.55f, 0.4f), (-0.5f, 0.02f)).Scaled(size).Glowing();

    public static Shape Mouth(float width, float height, Color color) =>
        Cutout(color, 0.14f, 0, (-0.5f, 0.1f), (-0.32f, -0.65f), (0, -1), (0.32f, -0.65f), (0.5f, 0.1f), (0, 0))
            .Scaled(width, height, 1);

    /// <summary>An open mouth with two fangs.</summary>
    public static Shape Snarl(float width) =>
        Group(
            Mouth(width, width * 0.42f, Palette.Ink).Scaled(1, 1, 1 + width * 0.5f),
            Spike(width * 0.12f, width * 0.3f, Palette.White)
                .Turned(roll: 180)
                .At(width * 0.25f, 0, 0.07f + width * 0.04f)
                .Mirrored()
        );

    public static Shape Spike(float radius, float length, Color color) => Cone(radius, length, color, 4).Bottomless();

    /// <summary>A right horn that sweeps out and up from the origin.</summary>
    public static Shape Horn(float length, Color color) =>
        Tube(
                color.Darker(0.15f),
                5,
                (0, 0, 0, 0.26f),
                (0.42f, 0.2f, 0, 0.22f),
                (0.62f, 0.58f, 0.04f, 0.14f),
                (0.52f, 1, 0.14f, 0)
            )
            .FadingTo(color.Lighter(0.5f))
            .Scaled(length);

    /// <summary>A right wing of skin on bony fingers, spread level along +x.</summary>
    public static Shape BatWing(Color bone, Color skin)
    {
        (float X, float Y)[] tips = [(1.9f, 0.1f), (1.35f, -0.6f), (0.62f, -0.75f)];
        return Group(
                Cutout(
                    skin,
                    0.05f,
                    0,
                    (0, 0.1f),
                    (0.8f, 0.6f),
                    tips[0],
                    (1.35f, -0.1f),
                    tips[1],
                    (0.85f, -0.32f),
                    tips[2],
                    (0, -0.3f)
                ),
                Tube(bone, 4, (0, 0.1f, 0, 0.13f), (0.8f, 0.6f, 0, 0.11f), (0.95f, 0.9f, 0, 0)),
                Many(3, i => Tube(bone, 4, (0.8f, 0.6f, 0, 0.1f), (tips[i].X, tips[i].Y, 0, 0.04f)))
            )
            .Turned(90);
    }
}
