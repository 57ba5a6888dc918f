/*
 * Opens the hidden developer panel by tapping the corner and presses its buttons by their
 * captions. Outcomes pairs a caption with a check of the game's state, and one test runs through
 * all the pairs in a single session. Buttons that change the floor or start a level-up have their
 * own tests, as they take the game out of its current state.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class DeveloperPanelTests : HudTest
{
    private static UI_Debug Panel => MonoServices.Get<UI_Debug>();

    /// <summary>
    /// The order of entries matters, since they share one session: "Test area off" is already true
    /// until "Test area on" has been pressed, and would fail the check made before its press.
    /// </summary>
    private Dictionary<string, Func<bool>> Outcomes =>
        new()
        {
            ["Gold"] = () => IsRichIn(ResourceTypes.Gold),
            ["Blue"] = () => IsRichIn(ResourceTypes.Blue),
            ["Green"] = () => IsRichIn(ResourceTypes.Green),
            ["Purple"] = () => IsRichIn(ResourceTypes.Purple),
            ["Pink"] = () => IsRichIn(ResourceTypes.Pink),
            ["Key"] = () => Hero.KeyHolster.Has,
            ["Gold bag"] = IsRunning<GoldenBagEffect>,
            ["Gold sword"] = IsRunning<GoldenSwordEffect>,
            ["Mega bomb"] = IsRunning<MegaBombEffect>,
            ["Ad debugger"] = () => Stage.Ads.Log.Contains("diagnostics"),
            ["Test area on"] = () => Scene.Find<TestingArea>()!._visuals.Active,
            ["Test area off"] = () => !Scene.Find<TestingArea>()!._visuals.Active,
            ["Experience"] = () => Hero.Experience.Current > 0,
            ["All lands"] = () => Scene.FindAll<Land>().All(land => land.IsConstructed),
            ["All weapons"] = () => MonoServices.Get<Weapons>().Usables.All(weapon => weapon.Unlocked),
            ["Finish quest"] = () => MonoServices.Get<SingleQuests>().Index == 1,
        };

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void Its_button_appears_at_the_seventh_tap_in_the_corner(int taps, bool shown)
    {
        StartOn(floor: 0);

        TapCorner(taps);

        Assert.Equal(shown, HitTest.Reaches(Panel._showButton));
    }

    [Fact]
    public void Each_button_does_what_it_says()
    {
        Open(floor: 1);

        foreach (var (caption, done) in Outcomes)
        {
            // Checked before the press as well, so that a state which was already there can't pass
            // for the button's work.
            Assert.False(done(), $"{caption}: nothing was left to do.");
            PressCaption(caption);
            Assert.True(done(), $"{caption}: nothing happened.");
        }
    }

    [Theory]
    [InlineData("Next floor", 2)]
    [InlineData("Floor back", 0)]
    public void A_change_of_floor_ends_in_play_on_that_floor(string caption, int floor)
    {
        Open(floor: 1);

        PressCaption(caption);
        // Long enough for the change of floor to finish, fade included, as the fader must be fully
        // clear below.
        Play(4);

        Assert.Equal(floor, MonoServices.Get<Dungeon>().Index);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);
        Assert.Equal(0, MonoServices.Get<UI_Fader>()._image.Color.A);
    }

    [Fact]
    public void A_level_up_clears_the_screen_of_the_panel_and_of_the_HUD()
    {
        Open(floor: 0);

        PressCaption("Level up");
        // The panel and the HUD are judged only once the show has blackened the screen, with 0.3
        // seconds more for the opacity to reach zero.
        PlayUntil(() => MonoServices.Get<UI_LevelUp_Weapon>().Blackened);
        Play(0.3f);

        Assert.False(Panel.IsActive);
        Assert.Equal(0, Named("Edges").Require<Opacity>().Alpha);
    }

    /// <summary>
    /// An exact match, so the button's gift must arrive on an empty purse: a balance of 5
    /// beforehand would end at 100,005 and fail.
    /// </summary>
    private static bool IsRichIn(ResourceType type) => Purse.Of(type).Balance == 100_000;

    private static bool IsRunning<T>()
        where T : PowerUpEffect => MonoServices.Get<SpawnedPlayer>().Running<T>() is not null;

    /// <summary>
    /// Seven taps are the fewest that bring up the button, as the theory above shows; with six
    /// there would be nothing to press.
    /// </summary>
    private void Open(int floor)
    {
        StartOn(floor);
        TapCorner(7);
        Use(Panel._showButton);
    }

    private void TapCorner(int times)
    {
        for (int i = 0; i < times; i++)
            Tap(new Vector2(10, 10));
    }

    /// <summary>
    /// Looks for the label and climbs to the button around it. The caption must match exactly and
    /// be the only one on the panel, or Single throws.
    /// </summary>
    private void PressCaption(string caption) =>
        Use(Panel.Owner.AllBelow<Label>().Single(label => label.Text == caption).Owner.FindAbove<UI_Button>()!);
}
