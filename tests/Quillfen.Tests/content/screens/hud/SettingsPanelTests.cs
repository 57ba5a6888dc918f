/*
 * Opens the settings panel in a running game and checks that it halts play and that its switches
 * are remembered. Both tests go through StartOn and then the settings button, because Switches
 * reads the toggles below the panel.
 */
namespace Quillfen.Tests;

public class SettingsPanelTests : HudTest
{
    private static List<Toggle> Switches => Named("Settings").AllBelow<Toggle>();

    [Fact]
    public void The_game_stands_still_and_cannot_be_steered_while_the_panel_is_open()
    {
        StartOn(floor: 0);
        Use(Named("Settings button"));
        // This touch would bring up the stick in play; here the clock must stay at 0 and the stick
        // hidden.
        Stage.Input.Press(0, new(270, 150));
        Frames(2);
        Assert.Equal((0, false), (Clock.Delta, MonoServices.Get<Joystick>().Visible));
        Stage.Input.Release(0, new(270, 150));
        Frames();

        Use(Named("Settings").FindBelow<UI_Button>()!);

        Assert.Equal(FrameTime, Clock.Delta);
        Assert.Empty(TextsShownBy(Named("Settings")));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void A_switch_is_still_off_in_the_next_run(int index, bool sound, bool vibration)
    {
        StartOn(floor: 0);
        Use(Named("Settings button"));
        Use(Switches[index]);

        // A second run shows that the switch was saved and not merely held by the first panel.
        StartOn(floor: 0);
        Use(Named("Settings button"));
        Haptics.Tiny();

        Assert.Equal([sound, vibration], Switches.Select(toggle => toggle.IsOn));
        Assert.Equal(sound, Stage.Heard.ToArray().Any(voice => voice.Gain > 0));
        Assert.Equal(vibration, Stage.Vibration.Log.Count > 0);
    }
}
