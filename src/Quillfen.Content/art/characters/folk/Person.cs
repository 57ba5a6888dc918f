using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>What all people have in common: a big head on a small body, and where the joints are.</summary>
static class Person
{
    public const float HeadRadius = 0.86f;
    public const float ArmLength = 0.66f;

    /// <summary>Everyone looks a little upward, so that the camera sees a face and not only a scalp.</summary>
    private const float ChinUp = -27;

    /// <summary>The head is modelled about its middle, the body about the waist, and limbs about their top ends.</summary>
    public static Anatomy Of(Shape head, Shape body, Shape arm, Shape? leg) =>
        new(new Limb(body, y: 0.7f))
        {
            Head = new Limb(OnNeck(head), y: 1.45f),
            Arm = new Limb(arm, 0.58f, 1.3f),
            Leg = leg is null ? null : new Limb(leg, 0.27f, 0.68f),
        };

    private static Shape OnNeck(Shape head) => head.Scaled(1, 0.9f, 0.88f).Turned(ChinUp).At(0, 0.7f, -0.1f);

    public static Shape Head(Color skin, Color brows) =>
        Group(
            Ball(HeadRadius, skin, 12).Without((at, _) => at.Z < -0.35f && at.Y > -0.3f).Glowing(0.22f),
            Ball(0.17f, skin, 6).At(0.84f, -0.08f, 0.02f).Mirrored(),
            Group(
                    BrightEye(0.27f).At(0.32f, 0.04f, 0).Mirrored(),
                    Block(0.28f, 0.07f, 0.12f, brows).Turned(roll: -8).At(0.34f, 0.35f, 0).Mirrored(),
                    Oval(0.24f, 0.15f, Color.Mix(skin, Palette.Coral, 0.65f), 0.04f, 6)
                        .Glowing(0.2f)
                        .At(0.55f, -0.22f, 0)
                        .Mirrored(),
                    Oval(0.17f, 0.13f, Color.Mix(skin, Palette.Copper, 0.4f), 0.11f, 6).At(0, -0.12f, 0),
                    Mouth(0.36f, 0.17f, Palette.Crimson.Darker(0.55f)).Scaled(1, 1, 0.7f).At(0, -0.28f, 0),
                    Block(0.22f, 0.05f, 0.12f, Palette.White).At(0, -0.305f, 0)
                )
                .Wrapped(HeadRadius)
        );

    /// <summary>Covers the crown and the back of the head.</summary>
    public static Shape Hair(Color color) =>
        Dome(HeadRadius + 0.07f, color, 10).Mottled(0.07f).Turned(-40).Shaded(0.3f);

    /// <summary>Takes something that would sit level on a head and pushes it back off the brow.</summary>
    public static Shape WornBack(this Shape hat, float height = 0.3f) => hat.At(0, height, 0).Turned(-24);

    public static Shape Torso(Color shirt, Color trousers) =>
        Lathe(shirt, 8, (0.4f, -0.16f), (0.56f, 0.02f), (0.56f, 0.3f), (0.52f, 0.62f), (0.28f, 0.82f))
            .Painted((at, _) => at.Y < 0.3f ? trousers : null)
            .Scaled(1, 1, 0.86f)
            .Shaded(0.2f);

    public static Shape Belt(Color strap, Color buckle) =>
        Group(Prism(0.59f, 0.14f, strap).Scaled(1, 1, 0.86f), Box(0.24f, 0.2f, 0.1f, buckle).At(0, -0.03f, 0.48f))
            .At(0, 0.14f, 0);

    public static Shape Arm(Color sleeve, Color hand, float fist = 0.22f) =>
        Group(
            Lathe(sleeve, 6, (0.17f, -0.5f), (0.21f, -0.05f), (0.1f, 0.12f)),
            Block(fist * 1.8f, fist * 1.8f, fist * 1.8f, hand, fist * 0.5f).At(0, -ArmLength, 0)
        );

    public static Shape Leg(Color trousers, Color boot) =>
        Group(
            Cone(0.18f, 0.45f, trousers, 6, topRadius: 0.23f).At(0, -0.42f, 0),
            Box(0.44f, 0.32f, 0.64f, boot, 0.1f).Tapered(0.9f, 0.8f).Shaded().At(0, -0.68f, 0.1f)
        );

    /// <summary>Takes a tool that stands along +y and closes the right hand round it.</summary>
    public static Shape InHand(this Shape tool) => tool.Turned(yaw: 65).Turned(88).At(0, -ArmLength, 0);
}
