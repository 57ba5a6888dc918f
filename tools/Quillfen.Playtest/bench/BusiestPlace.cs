namespace Quillfen.Playtest;

/// <summary>
/// The last floor at its fullest: every land bought, three workers at work, a full storage, and the hero in a fight
/// at the edge of the town. It is reached by play; only what play leaves undone is then done directly.
/// </summary>
static class BusiestPlace
{
    private const float GameMinute = 60;

    /// <summary>Plays the bot from a fresh save up to the last floor, and leaves that save in a folder.</summary>
    public static void Reach(string folder, int seed)
    {
        using var run = new GameRun(seed);
        run.Stage.Load(GameScene.Build);
        new Playthrough(run, TextWriter.Null).PlayUntil(() => Sight.OnLastFloor);
        run.QuitAndKeepSave(folder);
    }

    /// <summary>Loads the last floor from <see cref="Reach"/>'s save, and makes it as busy as it gets.</summary>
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
    }
}
