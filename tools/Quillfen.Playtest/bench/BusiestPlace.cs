namespace Quillfen.Playtest;

/// <summary>
/// The last floor at its fullest: every land bought, three workers at work, a full storage, and the hero in a fight
/// at the edge of the town. It is reached by play; only what play leaves undone is then done directly.
/// </summary>
static class BusiestPlace
{
    private const float GameMinute = 60;

    // Near enough to a foe for the hero's swings to land.
    private const float CloseBy = 2.5f;
    private const float InTheFight = 8;

    /// <summary>Plays the bot from a fresh save up to the last floor, and leaves that save in a folder.</summary>
    public static void Reach(string folder, int seed)
    {
        using var run = new GameRun(seed);
        run.Stage.Load(GameScene.Build);
        new Playthrough(run, TextWriter.Null).PlayUntil(() => Sight.OnLastFloor);
        run.QuitAndKeepSave(folder);
    }

    /// <summary>Loads the last floor of a run begun from <see cref="Reach"/>'s save, and makes it as busy as it gets.</summary>
    public static void Arrange(GameRun run)
    {
        // The bot reaches the last floor before it can afford the third hut.
        Preferences.Write("Hut_3_Construction", Json.Write(new ConstructionData(Built: true, Spent: 0)));
        run.Stage.Load(GameScene.Build);
        run.Play(1);
        foreach (var land in MonoServices.Get<Tiles>().Lands)
            land.ForceUnlock();
        var storage = Scene.Find<StorageBuilding>()!.StorageState.Storage;
        run.PlayUntil(() => storage.IsFull, limit: 20 * GameMinute);
        KeepFighting();
    }

    /// <summary>Once the foes round the hero have fallen, takes the hero to the next that stands, nearest the town first.</summary>
    public static void KeepFighting()
    {
        if (Foes(InTheFight).Count > 0)
            return;
        var foe = Foes().OrderBy(monster => monster.Owner.Position.LengthSquared()).First();
        var towardTown = Vector3.Normalize(-foe.Owner.Position.Flat());
        Sight.Hero.Owner.Position = foe.Owner.Position + towardTown * CloseBy;
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
    }

    // A boss has a fight of its own, at the far end of the floor.
    private static List<MonsterBase> Foes(float radius = 1000) =>
        Sight.Monsters(radius).FindAll(static monster => monster._trophy is null);
}
