/*
 * Pictures a land being bought and the floors at home, half-way and from above. Load writes the
 * saved state for a floor counted from 0 and builds the scene; only then can AllLands and Visit
 * find the tiles and the player. Lands are opened with ForceUnlock, except in Purchase, where the
 * hero pays by standing on the pad.
 */
namespace Quillfen.Playtest;

/// <summary>The floors, and the buying of a land.</summary>
static class Islands
{
    private static readonly Vector3 FirstPad = new(0, 0, 28);

    private static List<Land> AllLands => MonoServices.Get<Tiles>().Lands;

    [Scenario]
    public static void Purchase(Studio studio)
    {
        Load(studio, floor: 0);
        Visit(studio, FirstPad - Vector3.UnitZ * 4);
        studio.Shoot("land-for-sale");

        var land = AllLands.First(land => !land.IsConstructed);
        // Gives exactly what is still left to pay, before the hero steps on the pad. It relies on
        // the first unbuilt land in the list being the one that FirstPad serves.
        Purse.Of(ResourceTypes.Gold).Add(land.Created.Left);
        Visit(studio, FirstPad);
        studio.Strip("land-purchase", frames: 12, interval: 0.2f, columns: 6);
    }

    /// <summary>Half-way along each floor, with the lands up to there bought.</summary>
    [Scenario]
    public static void Floors(Studio studio)
    {
        foreach (var (floor, plan) in Maps.ByFloor.Index())
        {
            var halfWay = plan.Way[plan.Way.Count / 2];
            Load(studio, floor);
            Visit(studio, plan.Way[0].Cell.Centre);
            studio.Shoot($"floor-{floor + 1}-home");

            // Opens one step beyond the half-way lot, so a depth of 5 opens lots up to 6, but
            // leaves the boss's lot closed. Lots and lands are matched by exactly equal positions,
            // and First throws if a lot has no land.
            foreach (var lot in plan.Lots.Where(lot => lot.Depth <= halfWay.Depth + 1 && lot.Kind != LotKind.Boss))
                AllLands.First(land => land.Pivot.Position == lot.Cell.Centre).ForceUnlock();
            studio.Play(1);
            Visit(studio, halfWay.Parent!.Cell.Centre - halfWay.Parent.Entry.Centre / 2);
            studio.Shoot($"floor-{floor + 1}");
        }
    }

    /// <summary>Each floor whole, from far above.</summary>
    [Scenario]
    public static void Overviews(Studio studio)
    {
        studio.Resize(900, 1200);
        foreach (var (floor, plan) in Maps.ByFloor.Index())
        {
            Load(studio, floor);
            AllLands.ForEach(land => land.ForceUnlock());
            studio.Play(2);
            var boss = plan.Way[^1].Cell.Centre;
            // The view widens with the length of the floor, measured by the boss's cell. For a
            // boss at X 40 and Z 200 the camera aims at X 10 and Z 110 from 80 + 170 = 250 away.
            Studio.Aim(boss with { X = boss.X / 4, Z = boss.Z / 2 + 10 }, distance: 80 + boss.Z * 0.85f, pitch: 72);
            studio.Shoot($"floor-{floor + 1}-overview");
        }
    }

    private static void Load(Studio studio, int floor)
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        Preferences.Write("Tutorial_Persistence_Data", 12);
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
    }

    private static void Visit(Studio studio, Vector3 place)
    {
        MonoServices.Get<SpawnedPlayer>().Player!.Owner.Position = place;
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
        studio.Play(0.2f);
    }
}
