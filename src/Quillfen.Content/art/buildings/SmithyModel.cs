/*
 * Builds the smithy's look once, on the first read of Look, with a body, a ruin, a swaying hammer
 * and additions. Body stacks the forge and sets the anvil before the lean-to. Some places in Look
 * depend on Body: the hammer's pivot on the anvil, and the chimney point and gold bands on the
 * stack.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The blacksmith's: a roaring forge with a tall stack, and a lean-to over the anvil.</summary>
static class SmithyModel
{
    private static readonly Vector2 Footprint = new(5, 3.6f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Brick, Iron, Plaque(Emblems.Anvil, Brick), 11))
        {
            // Lies just above the stack, which starts at 2.8 and is 1.8 high, so it ends at 4.6.
            Chimney = new(1.4f, 4.7f, 0.2f),
            MovingParts = [new(Hammer().ToMesh(), new(-1.75f, 1.5f, -1.3f), Sway: new(0, 0, 22))],
            Additions =
            [
                Group(
                        Barrel().Topped(Sea, 0.9f).At(2.6f, 0, -1.6f),
                        Lump(0.3f, Charcoal).Row(2, x: 0.4f).At(0.3f, 0.5f, -1.5f)
                    )
                    .ToMesh(),
                Emblems.Sword.Turned(pitch: 12).Row(3, z: 0.6f).Turned(roll: -10).At(-2.55f, 0.9f, 0).ToMesh(),
                Group(
                        Box(1.3f, 0.22f, 1.3f, Gold, 0.05f).Row(2, y: 0.7f).At(1.4f, 3.45f, 0.2f),
                        Banner(Brick, 4.2f).At(-2.6f, 0, 1.5f)
                    )
                    .ToMesh(),
            ],
        };

    /// <summary>
    /// The glowing arch is deeper than the charcoal one round it, 0.3 against 0.24, so its face is
    /// not hidden. The anvil is the flat emblem stretched threefold in depth.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Masonry(2, 2.1f, 2.6f, Brick).At(1.4f, 0, 0),
            Box(2, 0.9f, 2.6f, Brick.Darker(0.12f)).Tapered(0.6f, 0.46f).At(1.4f, 2.08f, 0.1f),
            Chimney(1.25f, 1.8f, Slate).At(1.4f, 2.8f, 0.2f),
            Arch(1.55f, 1.55f, 0.24f, Charcoal).At(1.4f, 0.35f, -1.33f),
            Arch(1.15f, 1.25f, 0.3f, Lemon).FadingTo(Lava).Glowing().At(1.4f, 0.4f, -1.33f),
            Timbered(2.8f, 3.1f, 1.5f, Bone).At(-0.9f, 0, 0.85f),
            Window().At(-1, 1.1f, 0.08f),
            Box(0.24f, 2.4f, 0.24f, Wood).At(-2.2f, 0, -0.6f),
            Slope(3.1f, 1.3f, 2.6f, Iron.Lighter(0.15f)).At(-0.95f, 3.8f, 1.75f),
            Prism(0.5f, 0.4f, Wood, 7).At(-0.8f, 0.3f, -1.3f),
            Emblems.Anvil.Painted(Iron).Topped(Steel).Scaled(0.75f, 0.7f, 3).At(-0.8f, 1.05f, -1.3f),
            Sign(Emblems.Anvil, Brick, 0.9f).At(-0.95f, 3.5f, 0.1f)
        );

    /// <summary>
    /// The handle starts at the origin, which is the pivot. The resting roll of 28 is part of the
    /// mesh because the motion overwrites the object's angles; a sway of 22 then swings it between
    /// 6 and 50 degrees. At its lowest the head, 0.95 out from x -1.75, comes down over the anvil
    /// at -0.8.
    /// </summary>
    private static Shape Hammer() =>
        Group(Block(0.9f, 0.12f, 0.12f, Plank).At(0.45f, 0, 0), Block(0.32f, 0.5f, 0.32f, Steel, 0.05f).At(0.95f, 0, 0))
            .Turned(roll: 28);
}
