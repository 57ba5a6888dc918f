// The engine runs one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quillfen.Tests;

/// <summary>Gives each test a real stage with an empty scene, and fails it if any component throws.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    private readonly StringWriter _log = new();

    protected StageTest() => Stage = new Stage(new StageOptions { Seed = 1, Log = _log });

    protected Stage Stage { get; }

    protected string Logged => _log.ToString();

    /// <summary>How many exceptions the test provokes on purpose.</summary>
    protected int ExpectedFaults { get; set; }

    public void Dispose()
    {
        Stage.Dispose();
        Assert.True(Stage.FaultCount == ExpectedFaults, Logged);
    }

    /// <summary>Puts a component in the scene, on an object of its own.</summary>
    protected static T Place<T>(T component, Vector3 position = default)
        where T : Component => Scene.Add(new SceneObject(typeof(T).Name) { Position = position }.Add(component));

    /// <summary>The hero's purse: gold is its currency, and the other kinds are what it holds.</summary>
    private protected static void AddPurse(ResourceType gold, ResourceType other)
    {
        AssetFolders.Fill("In_GameResources", [gold, other]);
        Place(
            new PlayerResources
            {
                _goldType = gold,
                _exceptions = [gold],
                _provider = new() { _groups = [] },
            }
        );
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Advance(FrameTime);
    }

    protected void Play(float seconds) => Frames(Maths.Round(seconds / FrameTime));

    /// <summary>Plays until something holds, and returns how many seconds that took.</summary>
    protected float PlayUntil(Func<bool> done, float limit = 30)
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames * FrameTime < limit, $"Still waiting after {limit} s.\n{Logged}");
            Frames();
        }
        return frames * FrameTime;
    }

    protected void Tap(Vector2 screenPoint)
    {
        Stage.Input.Press(0, screenPoint);
        Stage.Input.Release(0, screenPoint);
        Frames(2);
    }
}
