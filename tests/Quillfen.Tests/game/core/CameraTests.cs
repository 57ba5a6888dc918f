/*
 * Checks the camera's moves between targets and the older shaker. Each test sets a state or starts
 * a shake, then lets frames run with Play, PlayUntil or Frames. PlayUntil returns the seconds that
 * passed, which is what the timing assertions compare.
 */
namespace Quillfen.Tests;

public sealed class CameraTests : InterfaceTest
{
    private readonly DefaultCamera _camera;

    public CameraTests() => _camera = AddCamera();

    [Fact]
    public void A_glide_back_to_the_hero_takes_its_time_and_then_keeps_up()
    {
        var hero = Thing();
        _camera.SetStateAndTarget(CameraState.SmoothFollowPlayer, hero);
        Assert.Equal(5, PlayUntil(() => _camera.State == CameraState.InstaFollowPlayer), 0.1f);

        hero.Position = new Vector3(30, 0, 0);
        Frames();
        Assert.Equal(new Vector3(30, 10, 0), _camera.Owner.Position);
    }

    [Fact]
    public void An_arrival_calls_back_once_and_may_send_the_camera_on()
    {
        List<string> reached = [];
        _camera.SetStateAndTarget(
            CameraState.NewBuilding,
            Thing(),
            () =>
            {
                reached.Add("first");
                _camera.SetStateAndTarget(CameraState.NewBuilding, Thing(), () => reached.Add("second"));
            }
        );

        Play(6);

        Assert.Equal(["first", "second"], reached);
        Assert.Equal(CameraState.InstaFollowBuilding, _camera.State);
    }

    [Fact]
    public void The_earlier_shaker_wanders_within_its_amplitude_and_comes_to_rest()
    {
        var shaker = Place(new LegacyCameraShaker());
        shaker.Shake(amplitude: 2, frequency: 10, duration: 1, wait: 0.5f);

        Assert.Equal(0.5f, PlayUntil(() => shaker.Offset != Vector2.Zero), 0.05f);
        // Two axes of at most 2 give a length of at most about 2.83. A larger offset would end the
        // wait early, so the full second proves both the bound and the return to rest.
        Assert.Equal(1, PlayUntil(() => shaker.Offset == Vector2.Zero || shaker.Offset.Length() > 2.83f), 0.05f);
    }
}
