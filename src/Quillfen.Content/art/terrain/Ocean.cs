using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The open water, and the pale water round whatever stands in it.</summary>
static class Ocean
{
    public const float Level = -2.6f;

    /// <summary>So much water is hidden from the camera behind a north shore. What must be seen there is moved out by as much.</summary>
    public const float Parallax = 1.9f;

    private const float Breadth = 900;

    // Pale, but short of where foam begins.
    private const float ShoalNearness = 0.33f;

    private static readonly SceneLocal<Material> Water = new(() =>
        new Material { Shading = Shading.Water, Color = Themes.Meadow.Water }
    );

    /// <summary>All water shares it, and so takes a floor's colour and pauses as one.</summary>
    public static Material Material => Water.Value;

    public static Mesh Surface => field ??= Tile(Breadth, Breadth, Color.White).ToMesh();

    /// <summary>The foam round a reef.</summary>
    public static Mesh Surf => field ??= Skirt(Loop(1.25f, 1.05f, 2), Loop(3.2f, 3, 2)).ToMesh();

    /// <summary>A land that still lies under the water.</summary>
    public static Mesh Shoal =>
        field ??= Group(
                Skirt(Loop(4.6f, 4.6f, 6), Loop(5.9f, 5.9f, 6), ShoalNearness),
                Face(Color.White, Loop(4.6f, 4.6f, 6)[1..]).Glowing(ShoalNearness)
            )
            .ToMesh();

    /// <summary>Makes a child that shows water at sea level, for a parent that is at ground level.</summary>
    public static MeshView AddWater(this SceneObject parent, string name, Mesh mesh)
    {
        var water = parent.AddPart(name, mesh, Vector3.UnitY * Level);
        (water.Material, water.CastsShadow) = (Material, false);
        return water;
    }

    /// <summary>Water between a line on the shore and a line in the deep, which is to its left.</summary>
    public static Shape Skirt(Vector3[] shore, Vector3[] deep, float nearness = 1) =>
        Many(
            shore.Length - 1,
            i => new Shape(
                [
                    new(shore[i], Color.White, nearness),
                    new(deep[i], Color.White),
                    new(deep[i + 1], Color.White),
                    new(shore[i + 1], Color.White, nearness),
                ],
                [4]
            )
        );

    /// <summary>A closed line, clockwise: an ellipse at a squareness of 2, and ever more like a rectangle above that.</summary>
    private static Vector3[] Loop(float halfWidth, float halfDepth, float squareness)
    {
        const int sides = 24;
        return
        [
            .. from i in Enumerable.Range(0, sides + 1)
            let turn = MathF.SinCos(MathF.Tau * i / sides)
            let size = MathF.Pow(MathF.Abs(turn.Sin), squareness) + MathF.Pow(MathF.Abs(turn.Cos), squareness)
            select new Vector3(turn.Sin * halfWidth, 0, turn.Cos * halfDepth) / MathF.Pow(size, 1 / squareness),
        ];
    }
}
