/*
 * Places an arrow beside a hero and checks when it appears and how it tilts.
 */
namespace Quillfen.Tests;

public class GuideArrowTests : StageTest
{
    [Theory]
    [InlineData(19, false)]
    [InlineData(21, true)]
    public void The_arrow_shows_for_far_targets_only_and_never_dips_steeply(float distance, bool shown)
    {
        var look = new SceneObject("Look");
        var arrow = Place(
            new ArrowPointingAtNextRaft { _visuals = look, _player = Scene.Add(new SceneObject("Hero")) }
        );

        // At 40 down and 21 ahead the true slope is about 62 degrees, so the expected 25 shows the
        // tilt is capped.
        arrow.Show(new SceneObject("Target") { Position = new Vector3(0, -40, distance) });

        Assert.Equal(shown, look.Active);
        if (shown)
            Assert.Equal((new Vector3(0, 2, 1), 25), (arrow.Owner.Position, arrow.Owner.LocalAngles.X));
    }
}
