/*
 * Paves the town's roads and sets out its ornaments as two meshes, each built on first use and
 * kept for later calls. Pave joins the roads from the measures in TownPlan, while Adorn places
 * lamps, flowers and the green, and returns them as a Layout together with the footprints that
 * block the way. AddTo hangs both meshes under one child of the town and turns each footprint into
 * an obstacle there.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The roads between the buildings, and the ornaments along them.</summary>
static class TownStreets
{
    private const float StreetEnd = 16.6f;
    private const float AvenueEnd = -15.9f;
    private const float GreenZ = -17;

    // On the east side; the west mirrors them. They hug the buildings' corners, out of everybody's way.
    private static readonly Vector3[] EastLamps = [new(2.9f, 0, 16.6f), new(3.7f, 0, 4), new(3.9f, 0, -7)];
    /// <summary>
    /// Order matters: Adorn repeats all but the last two on the west side, so a bed for the east
    /// alone belongs at the end.
    /// </summary>
    private static readonly Vector3[] Beds =
    [
        new(3.2f, 0, 11),
        new(3.4f, 0, -2),
        new(3.2f, 0, -12.3f),
        new(10.6f, 0, 10.4f),
        new(10.7f, 0, -1.8f),
    ];

    /// <summary>The green along the south shore: what stands there, where, and how wide it is.</summary>
    private static (Shape Shape, float X, float Width)[] Green =>
        [
            (Dressing.Allotment(), -13.5f, 4.4f),
            (Dressing.Well(), -7, 2),
            (Dressing.Bench(), -3.6f, 1.9f),
            (Dressing.Bench(), 7.5f, 1.9f),
            (Dressing.Goods(), 14.5f, 2.8f),
        ];

    /// <summary>Where the lamp posts stand, each a solid post.</summary>
    public static Vector3[] Lamps => [.. EastLamps, .. EastLamps.Select(lamp => lamp with { X = -lamp.X })];

    private static Mesh Roads => field ??= Pave().ToMesh();

    private static Layout Ornaments => field ??= Adorn();

    public static void AddTo(SceneObject town)
    {
        var streets = town.AddChild("Streets");
        streets.AddPart("Roads", Roads).CastsShadow = false;
        streets.AddPart("Ornaments", Ornaments.Mesh);
        foreach (var (center, footprint) in Ornaments.Solids)
            streets.AddObstacle(center, footprint);
    }

    private static Shape Pave()
    {
        // The avenue stops 0.3 short of the town's north edge, at 18 - 0.3 = 17.7. From there to
        // -15.9 it is 33.6 long, with its middle at z 0.9.
        float north = TownPlan.Size / 2 - 0.3f;
        // Measured from the avenue's edge, not its middle: 16.6 - 2 = 14.6, centred on x 9.3 and
        // so reaching from 2 to 16.6.
        float side = StreetEnd - TownPlan.AvenueWidth / 2;
        return Group(
            Paving.Road(TownPlan.AvenueWidth, north - AvenueEnd, 0).At(0, 0, (north + AvenueEnd) / 2),
            Many(
                TownPlan.Streets.Length,
                i =>
                    Paving
                        .Road(side, TownPlan.StreetWidth, i + 1)
                        .At(StreetEnd - side / 2, 0, TownPlan.Streets[i])
                        .Mirrored()
            ),
            Dressing.Compass().At(TownPlan.Spawn with { Y = 0.04f })
        );
    }

    private static Layout Adorn()
    {
        // Both properties build a new array at each read, so one copy of each serves the mesh and
        // the footprints alike.
        var (green, lamps) = (Green, Lamps);
        var shape = Group(
            Many(lamps.Length, i => Carpentry.LampPost().At(lamps[i])),
            Many(Beds.Length, i => Carpentry.Flowers(1.4f, 1.8f, i).At(Beds[i])),
            Many(Beds.Length - 2, i => Carpentry.Flowers(1.4f, 1.8f, i + 9).At(Beds[i] with { X = -Beds[i].X })),
            Many(green.Length, i => green[i].Shape.At(green[i].X, 0, GreenZ)),
            Dressing.FlowerBed(1).At(-9.7f, 0, GreenZ),
            Dressing.FlowerBed(2).At(5, 0, GreenZ),
            Dressing.FlowerBed(3).At(10.5f, 0, GreenZ)
        );
        // Lamps and the things listed in Green get a footprint; the flowers get none.
        return new Layout(
            shape.Bottomless().ToMesh(),
            [
                .. lamps.Select(lamp => (lamp, new Vector2(0.4f))),
                .. green.Select(thing => (new Vector3(thing.X, 0, GreenZ), new Vector2(thing.Width, 1.6f))),
            ]
        );
    }

    private sealed record Layout(Mesh Mesh, (Vector3 Center, Vector2 Footprint)[] Solids);
}
