namespace Quillfen.Playtest;

/// <summary>A stage on a manual clock, with a save folder of its own that is deleted afterwards.</summary>
class GameRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Keeps the dice after a restart apart from those of the neighbouring seeds.</summary>
    private const int SeedStride = 1000;

    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("quillfen-");
    private int _seed;

    /// <param name="save">A folder whose save the run starts from, as left by <see cref="QuitAndKeepSave"/>.</param>
    public GameRun(int seed = 1, string? save = null)
    {
        if (save is not null)
            Copy(save, _saves.FullName);
        Stage = Start(_seed = seed);
    }

    public Stage Stage { get; private set; }

    /// <summary>
    /// Quits, and starts an empty stage that knows nothing of the old one but its save file, or else the save in a
    /// folder that is handed in.
    /// </summary>
    public void Restart(string? save = null)
    {
        Quit();
        if (save is not null)
        {
            foreach (var file in _saves.GetFiles())
                file.Delete();
            Copy(save, _saves.FullName);
        }
        Stage = Start(_seed += SeedStride);
    }

    public void QuitAndKeepSave(string folder)
    {
        Stage.Dispose();
        Copy(_saves.FullName, folder);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Advance(FrameTime);
    }

    public void Play(float seconds) => Frames(Maths.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">It did not come about within the limit, in seconds of the game.</exception>
    public void PlayUntil(Func<bool> done, float limit = 60)
    {
        for (float waited = 0; !done(); waited += FrameTime)
        {
            if (waited > limit)
                throw new TimeoutException($"Still waiting after {limit} s.");
            Frames();
        }
    }

    public void Tap(Vector2 screenPoint)
    {
        Stage.Input.Press(0, screenPoint);
        Stage.Input.Release(0, screenPoint);
        Frames(2);
    }

    public void Dispose()
    {
        Quit();
        _saves.Delete(recursive: true);
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in new DirectoryInfo(from).GetFiles())
            file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
    }

    private Stage Start(int seed) => new(new StageOptions { Seed = seed, SaveFolder = _saves.FullName });

    private void Quit()
    {
        Stage.Dispose();
        Report.Exceptions += Stage.FaultCount;
    }
}
