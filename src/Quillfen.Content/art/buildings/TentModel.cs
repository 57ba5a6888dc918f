/*
 * Builds the tent's look on the first read of Look and keeps it. Body makes the round base and the
 * cloth, which Striped colours, and Look adds the waving pennant, a barbell, a lamp and a ring of
 * stars.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The trainer's striped tent, which sells a little of everything.</summary>
static class TentModel
{
    /// <summary>
    /// Sets both the sides of the cloth and the colour changes round it. It must be even, or two
    /// panels of one colour would meet.
    /// </summary>
    private const int Stripes = 12;

    private static readonly Vector2 Footprint = new(3.9f, 3.2f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Bone, Purple, Plaque(Emblem, Teal), 13))
        {
            // The height is the top of the mast, 3.9 + 1.1 = 5.
            MovingParts = [MovingPart.Flag(Pennant(Gold).ToMesh(), new(0, 5, 0))],
            Additions =
            [
                Barbell().Turned(yaw: 25).At(-1.45f, 0.3f, -1.7f).ToMesh(),
                LampPost().Scaled(0.8f).At(1.7f, 0, -1.6f).ToMesh(),
                Star(0.3f, 0.2f, Gold).Glowing(0.5f).At(0, 2.5f, 1.85f).Around(6).ToMesh(),
            ],
        };

    private static Shape Emblem => Emblems.Improved(Star(0.72f, 0.4f, Gold));

    private static Shape Body() =>
        Group(
            Prism(1.85f, 0.25f, Plank, Stripes, 0.06f),
            Striped(Lathe(White, Stripes, (1.7f, 0.2f), (1.5f, 2.1f))).Shaded(),
            Striped(Lathe(White, Stripes, (1.9f, 1.85f), (1.9f, 2.2f), (0.9f, 3), (0.1f, 4.1f))),
            Torus(1.9f, 0.09f, Gold, Stripes).At(0, 2.2f, 0),
            Cutout(Amber, 0.3f, 0, (-0.7f, 0), (0.7f, 0), (0.3f, 1.1f), (0, 1.6f), (-0.3f, 1.1f))
                .FadingTo(Lemon)
                .Glowing(0.9f)
                .Turned(pitch: 6)
                .At(0, 0.25f, -1.56f),
            Mast(1.1f).At(0, 3.9f, 0),
            Sign(Emblem, Teal, 0.75f).At(0, 3.2f, -1.45f)
        );

    /// <summary>
    /// Panels are 30 degrees apart, and half of 12 times that is 180, so the cosine changes sign
    /// from one to the next. The angle is taken about the origin, so paint the cloth before moving
    /// it.
    /// </summary>
    private static Shape Striped(Shape cloth) =>
        cloth.Painted((center, _) => MathF.Cos(MathF.Atan2(center.X, center.Z) * Stripes / 2) > 0 ? Purple : null);

    /// <summary>
    /// Built upright with its weights 0.4 above and below the middle, then rolled onto its side.
    /// </summary>
    private static Shape Barbell() =>
        Group(Prism(0.06f, 1.2f, Steel, 5).Centered(), Prism(0.3f, 0.22f, Charcoal).Centered().Row(2, y: 0.8f))
            .Turned(roll: 90);
}
