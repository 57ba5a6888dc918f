/*
 * Times the offers that Boosters makes through its window: a wait, a button that stands for a
 * while, and a booster that lasts for its duration once taken. Tests place a window and a
 * Boosters, start it with Begin and measure game seconds with PlayUntil. That offers were begun is
 * remembered beyond the object, so a later Boosters makes them without a new call.
 */
namespace Quillfen.Tests;

public sealed class BoosterTests : InterfaceTest
{
    private readonly WindowsManager _windows;

    public BoosterTests()
    {
        AddBalances();
        _windows = Place(new WindowsManager());
    }

    [Fact]
    public void A_boosters_offer_runs_out_but_not_while_its_window_is_open()
    {
        var window = BoostersWindow();
        var boosters = Place(new Boosters { _boosters = [Booster()], _delay = 1 });
        boosters.Begin();

        Assert.Equal(1, PlayUntil(window.IsAnythingEnabled), 0.1f);
        // The button stands for its countdown of 2 seconds when nobody presses it.
        Assert.Equal(2, PlayUntil(() => !window.IsAnythingEnabled()), 0.1f);

        PlayUntil(window.IsAnythingEnabled);
        window._boosterButton.InvokePressed();
        // Five seconds outlast the countdown of 2, so an offer still there afterwards was held by
        // the open window.
        Play(5);
        // Pressing the ad button grants nothing yet; the booster comes with Receive.
        window._adButton.InvokePressed();
        Assert.Equal((true, false), (window.IsAnythingEnabled(), boosters.AnyAvailable()));

        window.Receive();
        Assert.Equal((false, true), (window.IsAnythingEnabled(), boosters.AnyAvailable()));
        Assert.Empty(_windows.Windows);
        Assert.Equal(1, PlayUntil(window.IsAnythingEnabled), 0.1f);
        // The booster lasts 5 seconds, and 1 of them went by while waiting for the next offer,
        // which leaves 4.
        Assert.Equal(4, PlayUntil(() => !boosters.AnyAvailable()), 0.1f);
    }

    [Fact]
    public void Boosters_offer_nothing_until_they_are_begun()
    {
        var window = BoostersWindow();
        var boosters = Place(new Boosters { _boosters = [Booster()], _delay = 1 });

        Play(10);
        Assert.Equal((false, false), (window.IsAnythingEnabled(), boosters.AnyAvailable()));
    }

    [Fact]
    public void Begun_boosters_offer_again_and_again_and_a_taken_one_runs_out()
    {
        var window = BoostersWindow();
        var booster = Booster();
        var boosters = Place(new Boosters { _boosters = [booster], _delay = 1 });
        boosters.Begin();

        // Each offer waits a second and stands for two, so offers begin at 1, 4 and 7 s.
        int offers = 0;
        bool shown = false;
        for (int frame = 0; frame * FrameTime < 8; frame++)
        {
            Frames();
            // Counts the change from hidden to shown, so an offer that stands for many frames adds
            // one.
            offers += !shown && window.IsAnythingEnabled() ? 1 : 0;
            shown = window.IsAnythingEnabled();
        }
        Assert.Equal(3, offers);

        boosters.Assign(booster);
        Assert.Same(booster, boosters.Get<EnergyBooster>());
        Assert.Equal(booster.Duration, PlayUntil(() => !boosters.AnyAvailable()), 0.1f);
    }

    [Fact]
    public void A_magnet_pulls_what_is_left_and_lets_go_of_what_is_gone()
    {
        var boosters = Place(new Boosters { _boosters = [], _delay = 1 });
        var magnet = Place(new Magnet());
        var (kept, gone) = (Thing(), Thing());
        kept.Position = gone.Position = new Vector3(10, 0, 0);
        gone.Destroy();
        Frames();
        // The destroyed thing comes first in the list, so the magnet has to get past it to reach
        // the other.
        magnet._attractables.AddRange([gone, kept]);
        boosters.Assign(
            new MagnetBooster
            {
                _name = "Magnet",
                _icon = Sprite.White,
                _buttonCountdown = 2,
                _boosterDuration = 5,
                _attractPower = 4,
            }
        );

        // A power of 4 draws the kept thing from x = 10 to 6 in one second, while the destroyed
        // one stays put.
        Play(1);
        Assert.Equal(6, kept.Position.X, 0.1f);
        Assert.Equal(10, gone.Position.X);
    }

    private static EnergyBooster Booster() =>
        new()
        {
            _name = "Energy",
            _icon = Sprite.White,
            _buttonCountdown = 2,
            _boosterDuration = 5,
        };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boosters_are_offered_in_a_later_run_only_once_they_have_been_begun(bool begun)
    {
        var window = BoostersWindow();
        var first = Place(new Boosters { _boosters = [Booster()], _delay = 1 });
        if (begun)
            first.Begin();
        first.Owner.Destroy();
        Frames();
        // Clears whatever the first run may have left showing, so that a button seen later comes
        // from the second. The test does not begin that one itself.
        window.HideButton();

        Place(new Boosters { _boosters = [Booster()], _delay = 1 });
        Play(3);

        Assert.Equal(begun, window.IsAnythingEnabled());
    }

    private static UI_Boosters BoostersWindow()
    {
        var window = Place(
            new UI_Boosters
            {
                _visuals = Thing(),
                _boosterButton = Button(),
                _exitButton = Button(),
                _adButton = Button(),
                _fill = Picture(),
                _icon = Picture(),
                _secondIcon = Picture(),
            }
        );
        // Closed here so that a test starts with nothing on show.
        window.Close();
        return window;
    }
}
