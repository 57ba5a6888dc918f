/*
 * Checks how queued input is dealt out to frames: a press and a release each get a frame of their
 * own, while moves within a frame are merged.
 */
namespace Quillfen.Tests;

public class InputQueueTests : StageTest
{
    [Fact]
    public void Clicks_that_are_over_between_two_frames_all_arrive_in_order()
    {
        for (int i = 0; i < 20; i++)
        {
            Stage.Input.Press(0, new(i, 0));
            Stage.Input.Release(0, new(i, 0));
        }

        // Twenty clicks make 40 events, one a frame: frames 6 and 7 are the press and release of
        // click 3, at X = 3.
        for (int i = 0; i < 40; i++)
        {
            Frames();
            Assert.Equal(i % 2 == 0 ? TouchStage.Pressed : TouchStage.Released, Touches.At(0).Stage);
            Assert.Equal(i / 2, Touches.At(0).Position.X);
        }
        Frames();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void The_moves_of_one_frame_add_up()
    {
        Stage.Input.Press(0, new(10, 10));
        Frames();
        // The position is the last one, and the delta sums (10, 0) and (10, 5).
        Stage.Input.Move(0, new(20, 10));
        Stage.Input.Move(0, new(30, 15));
        Frames();

        Assert.Equal(new Touch(0, TouchStage.Held, new(30, 15), new(20, 5)), Touches.First);
    }
}
