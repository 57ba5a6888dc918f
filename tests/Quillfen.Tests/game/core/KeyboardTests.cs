/*
 * Shows that a key press takes effect through the director's Tick, and not through the passing of
 * frames alone.
 */
namespace Quillfen.Tests;

public sealed class KeyboardTests : StageTest
{
    [Fact]
    public void A_key_acts_only_in_a_frame_in_which_it_went_down_and_the_director_is_ticked()
    {
        var actions = Place(new KeyboardIncreaseTimeScaleActions { _actions = [new() { Key = 'F' }] });
        var director = Place(new KeyboardDirector { _actions = actions });

        Stage.Input.PressKey('F');
        Frames();
        Assert.Equal(1, Clock.Scale);
        // F went down in this frame, so this tick raises the scale to 1.2. One frame later the
        // press is old and the second tick adds nothing.
        director.Tick();
        Frames();
        director.Tick();

        Assert.Equal(1.2f, Clock.Scale);
    }
}
