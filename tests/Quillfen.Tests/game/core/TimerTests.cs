/*
 * Checks the delayed call and the thrown object, both of which run on a WaitTime component that
 * the constructor places in the scene.
 */
namespace Quillfen.Tests;

public class TimerTests : StageTest
{
    private readonly WaitTime _host;

    public TimerTests() => _host = Place(new WaitTime());

    [Fact]
    public void A_new_wait_replaces_the_pending_one_but_an_instant_one_does_not()
    {
        string calls = "";
        var timer = new WaitAndExecute(_host);
        timer.Begin(1, () => calls += "a");
        timer.Begin(1, () => calls += "b");
        // A wait of 0 runs its action on the spot and leaves b pending, so c comes first; a was
        // dropped when b began.
        timer.Begin(0, () => calls += "c");
        Play(2);

        Assert.Equal("cb", calls);
    }

    [Fact]
    public void A_throw_lands_on_its_target()
    {
        var stone = Scene.Add(new SceneObject("Stone"));
        var settings = new ThrowableSettings
        {
            ThrowTransform = stone,
            Angle = 45,
            Gravity = 9.81f,
            SelfDestroyOnCompleted = true,
        };

        new Throwable(_host, settings).Throw(_host.Owner, from: new(10, 0, 0));

        // At 45 degrees a range of 10 needs a speed of √(10 × 9.81) ≈ 9.9, of which 7.0 is
        // horizontal, and 10 / 7.0 ≈ 1.43 seconds.
        Assert.Equal(1.43f, PlayUntil(() => !stone.Exists()), 0.05f);
        Assert.InRange(stone.Position.Length(), 0, 0.25f);
    }
}
