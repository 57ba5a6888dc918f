/*
 * Feeds touches and wheel turns into the stage and compares what the hero, the stick and the
 * camera do. Input is followed by played frames before anything is measured.
 */
namespace Quillfen.Tests;

public class SteeringTests : HudTest
{
    [Theory]
    [InlineData(540, 960, 0, 1)]
    [InlineData(1280, 720, -1, 0)]
    public void The_hero_runs_where_the_stick_is_pulled_until_it_is_let_go(int width, int height, int right, int up)
    {
        Stage.ScreenSize = new Vector2(width, height);
        StartOn(floor: 0);
        var (finger, pull) = (Screen.Size * 0.3f, new Vector2(right, up) * 40);
        var from = Hero.Owner.Position;
        var stick = MonoServices.Get<UI_Joystick>();

        Stage.Input.Press(0, finger);
        Frames();
        Stage.Input.Move(0, finger + pull);
        Play(0.3f);
        Assert.InRange(Vector2.Distance(finger + pull, HitTest.ScreenPointOf(stick._middle)!.Value), 0, 1);
        // The dot product measures the distance run along the pull, with screen up as world Z. For
        // a pull of (-1, 0), 2 units to the left count as 2, and a run along Z counts as 0.
        Assert.InRange(Vector3.Dot(Hero.Owner.Position - from, new(right, 0, up)), 1, 5);

        Stage.Input.Release(0, finger + pull);
        Play(0.3f);
        // He gets 0.3 s to come to a stop before his resting place is noted.
        var rest = Hero.Owner.Position;
        Play(0.3f);
        Assert.False(stick.Visible);
        Assert.InRange(Vector3.Distance(rest, Hero.Owner.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_wheel_zooms_within_bounds_and_leaves_the_HUD_in_place(int direction)
    {
        StartOn(floor: 0);
        var zoom = Scene.Find<PinchZoomInOut>()!;
        var before = HitTest.ScreenPointOf(Named("Settings button"))!.Value;

        // The turn is large enough to overshoot, so the field of view must equal the bound
        // exactly.
        Stage.Input.Scroll(100 * direction);
        Frames(2);

        Assert.Equal(direction > 0 ? zoom._zoomMaxBound : zoom._zoomMinBound, Camera.Main!.FieldOfView);
        Assert.InRange(Vector2.Distance(before, HitTest.ScreenPointOf(Named("Settings button"))!.Value), 0, 0.5f);
    }
}
