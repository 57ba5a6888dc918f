namespace Quillfen.Playtest;

/// <summary>
/// Saves from every stage of the game, from none at all to the crown, which the bot makes by playing through once.
/// They are kept in a folder of their own for as long as they are needed.
/// </summary>
sealed class StageSaves : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quillfen-stages-");

    public StageSaves(int seed)
    {
        Directory.CreateDirectory(Folder("fresh"));
        using var run = new GameRun(seed);
        run.Stage.Load(GameScene.Build);
        var game = new Playthrough(run, TextWriter.Null);
        foreach (var goal in Goal.All)
        {
            game.PlayUntil(goal.IsReached);
            run.QuitAndKeepSave(Folder(goal.Name));
            run.Restart();
            run.Stage.Load(GameScene.Build);
        }
    }

    /// <summary>The stages by name, in the order of the game.</summary>
    public static IEnumerable<string> Names => ["fresh", .. Goal.All.Select(goal => goal.Name)];

    /// <summary>The folder that holds the save of a stage.</summary>
    public string Folder(string stage) => Path.Combine(_root.FullName, stage);

    public void Dispose() => _root.Delete(recursive: true);
}
