/*
 * Builds the crown that the hero wins and the coronet it shares with the princess. Crown adds a
 * lining and a white band to Coronet and is kept as a mesh after first use, while Coronet returns
 * a new shape in the colours it is given.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Crowns.</summary>
static class Regalia
{
    /// <summary>The prize at the end of the game, sized for the hero's head.</summary>
    public static Mesh Crown =>
        field ??= Group(
                Coronet(Palette.Gold, Palette.Red),
                Dome(0.6f, Palette.Crimson).At(0, 0.1f, 0),
                Torus(0.62f, 0.14f, Palette.White, 10)
            )
            .ToMesh();

    public static Shape Coronet(Color metal, Color jewel)
    {
        var point = Group(
            Cutout(
                    metal,
                    0.12f,
                    0,
                    (-0.33f, 0),
                    (0.33f, 0),
                    (0.42f, 0.32f),
                    (0.2f, 0.42f),
                    (0, 0.82f),
                    (-0.2f, 0.42f),
                    (-0.42f, 0.32f)
                )
                .FadingTo(metal.Lighter(0.4f))
                .Glowing(0.25f),
            Ball(0.12f, metal.Lighter(0.5f), 4).At(0, 0.84f, 0),
            Oval(0.24f, 0.3f, jewel, 0.12f, 4).Glowing(0.6f).At(0, 0.3f, 0.03f)
        );
        // The point is tilted while its foot is still at the origin, then moved out, then copied.
        // Copied before the move, all five would stand in one place.
        return point.Turned(10).At(0, 0, 0.54f).Around(5);
    }
}
