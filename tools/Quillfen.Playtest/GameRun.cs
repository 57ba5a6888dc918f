namespace Quillfen.Playtest;

/// <summary>A stage on a manual clock, with a save folder of its own that is deleted afterwards.</summary>
class GameRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("quillfen-");

    public GameRun(int seed = 1) => Stage = new Stage(new StageOptions { Seed = seed, SaveFolder = _saves.FullName });

    public Stage Stage { get; }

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
        Stage.Dispose();
        Report.Exceptions += Stage.FaultCount;
        _saves.Delete(recursive: true);
    }
}
