/*
 * Loads the shipped scene on each floor and checks the map facts that play leans on: one land per
 * cell, purchases without dead ends, rails along open shore, walls before the boss, ids that do
 * not clash. Load comes first in a test, since AllLands, Rooms and the collider queries read the
 * scene now running. Tests of the finished map then call BuildEveryLand, while the purchase test
 * unlocks lands one by one and has AssertRailsFollowTheShore judge the state between purchases.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>What the rules take for granted about the lands of a floor.</summary>
public class LandRulesTests : ShippedFloorTest
{
    [Theory, MemberData(nameof(EveryFloor))]
    public void Each_land_fills_one_cell_of_the_puzzle_and_has_ground_that_knows_it(int floor)
    {
        Load(floor);
        var cells = MonoServices.Get<Tiles>().LandByPosition;
        BuildEveryLand();

        Assert.Equal(Maps.ByFloor[floor].Lots.Count + 9, AllLands.Count);
        Assert.All(
            AllLands,
            land =>
            {
                var centre = land.Pivot.Position;
                // An owner at (-6, 0, 30) gives a centre of (0, 0, 24), and 24 / 12 rounds to 2
                // and back to 24. A centre at 25 would also come back as 24, and fail.
                Assert.Equal(land.Owner.Position + new Vector3(6, 0, -6), centre);
                Assert.Equal(Vector3.Round(centre / 12) * 12, centre);
                Assert.Single(cells.Take(256), land);

                var ground = Colliders.FirstAlongRay(
                    new Ray(centre + Vector3.UnitY, -Vector3.UnitY),
                    2,
                    GameLayers.Ground
                );
                // A miss, or ground without a LandReferencer, gives null and fails here, so the
                // next line may take the hit for granted.
                Assert.Same(land, ground?.Collider.Owner.Get<LandReferencer>()?.Land);
                Assert.Equal(0, ground!.Value.Point.Y, 0.001);
            }
        );
    }

    [Theory, MemberData(nameof(EveryFloor))]
    public void Every_land_can_be_bought_from_built_land_and_rails_close_the_shore_at_each_step(int floor)
    {
        Load(floor);

        // Searched anew after each purchase, because one unlocked land can put others on offer.
        // The loop also ends if some land is never offered, which is why all are checked after it.
        while (AllLands.Find(land => land.Created.Zone is { Owner.Active: true }) is { } offered)
        {
            AssertRailsFollowTheShore();
            var (pad, neighbour) = (offered.Created.Zone!.Owner, Assert.Single(offered._landsToWaitFor)!);
            Assert.True(neighbour.IsConstructed);
            // The whole pad has to lie on the built neighbour, 6 being half a cell: a pad with a
            // half side of 1 may have its centre at most 5 away.
            Assert.InRange(Reach(neighbour, pad.Position) + pad.WorldScale.X * PayZone.Side / 2, 0, 6);
            Assert.True(offered.Created.Left > 0);

            offered.ForceUnlock();
            Play(Upheaval.Duration + 0.1f);
        }

        Assert.All(AllLands, land => Assert.True(land.IsConstructed, land.Owner.Name));
        AssertRailsFollowTheShore();
    }

    [Theory, MemberData(nameof(EveryFloor))]
    public void Whatever_stands_on_a_land_is_taken_in_by_that_land_and_keeps_off_the_pay_zones(int floor)
    {
        Load(floor);
        var pads = AllLands.Select(land => land.Created.Zone?.Owner.Position).OfType<Vector3>().ToList();

        Assert.All(
            Rooms[^1].Owner.AllBelow<Placeable>(includeInactive: true),
            placeable =>
            {
                var (land, position) = (placeable.Owner.FindAbove<Land>()!, placeable.Owner.Position);
                Assert.InRange(Reach(land, position), 0, 4.95f);
                if (placeable.Owner.Get<RoomSpawner>()?._spawnable?.Prototype is Harvest)
                    Assert.All(pads, pad => Assert.True(Vector3.Distance(pad, position) > 3, placeable.Owner.Name));
            }
        );
    }

    [Theory, MemberData(nameof(EveryFloor))]
    public void Walls_leave_no_way_from_the_town_to_the_boss(int floor)
    {
        Load(floor);
        BuildEveryLand();
        List<Collider> found = [];
        HashSet<Vector3> reached = [];
        Stack<Vector3> open = new([new Vector3(0, 1, 24)]);

        // Flooded by something slimmer than the hero, and stopped by nothing but rails and walls.
        while (open.TryPop(out var spot))
        {
            Colliders.InSphere(spot, 0.55f, found);
            // A barred spot is not marked as reached, and one seen before is not spread again,
            // which lets the flood end.
            if (found.Exists(Bars) || !reached.Add(spot))
                continue;
            Assert.True(IsOnBuiltLand(spot), $"The rails leak at {spot}");
            Array.ForEach(Cell.Steps, step => open.Push(spot + step.Direction));
        }

        // Proves that the flood got a full cell beyond its start. Had it died at once, the next
        // check would pass for nothing.
        Assert.Contains(new Vector3(0, 1, 36), reached);
        Assert.DoesNotContain(Maps.ByFloor[floor].Way[^1].Cell.Centre + Vector3.UnitY, reached);

        static bool Bars(Collider collider) =>
            collider.Owner.Name == "Rail" || collider.Owner.Get<Harvest>() is { _type: HarvestType.Wall };
    }

    [Fact]
    public void Only_the_town_has_the_same_ids_on_two_floors()
    {
        List<string> ids = [];
        for (int floor = 0; floor < Maps.ByFloor.Length; floor++)
        {
            Load(floor);
            // The town is room 0 and gives its ids on the first floor alone. AddRange runs the
            // query at once, while this floor is still loaded.
            ids.AddRange(
                from room in Rooms.Skip(floor == 0 ? 0 : 1)
                from id in room.Owner.AllBelow<UniqueID>(includeInactive: true)
                select id.uniqueId
            );
        }

        Assert.Distinct(ids);
    }

    [Theory, MemberData(nameof(EveryFloor))]
    public void The_reefs_at_the_edge_of_the_map_stay_below_ground_level(int floor)
    {
        Load(floor);
        var reefs = Scene.FindAll<Strewn>();

        Assert.NotEmpty(reefs);
        Assert.All(reefs, reef => Assert.True(Shape.From(reef.Owner).Bounds.Max.Y < 0));
    }

    private static void AssertRailsFollowTheShore()
    {
        List<Collider> found = [];
        foreach (var land in AllLands.Where(land => land.IsConstructed))
        {
            foreach (var side in Cell.Steps)
            {
                foreach (float along in (float[])[-5.8f, 0, 5.8f])
                {
                    // For the land at (0, 0, 24), the side toward +X and an offset of 5.8, this is
                    // (6.2, 1, 29.8): 0.2 past the edge and 0.2 short of the corner.
                    var beyond =
                        side.Direction * 6.2f + new Vector3(side.Z * along, 1, side.X * along) + land.Pivot.Position;
                    Colliders.InSphere(beyond, 0.1f, found);
                    bool railed = found.Exists(collider => collider is { IsTrigger: false, Owner.Name: "Rail" });
                    // Either a rail or built land must be beyond, not both: a gap at the water
                    // fails, and so does a rail left between two built lands.
                    Assert.True(railed != IsOnBuiltLand(beyond), $"{land.Owner.Name}, toward {side}");
                }
            }
        }
    }
}
