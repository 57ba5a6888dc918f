/*
 * Checks when windows open, pay out and close, and what they do to the world meanwhile. The
 * constructor sets up Gold and Crystal balances and a windows manager, and tests place a window,
 * open it and press its buttons through InvokePressed or call its methods directly. Payments are
 * read from the purse and open windows from the manager. Several steps are done twice on purpose,
 * to show that a repeat neither pays nor lists again.
 */
namespace Quillfen.Tests;

public sealed class WindowTests : InterfaceTest
{
    private static readonly Template<UI_ResourceReward> Row = Recipe(top => new UI_ResourceReward
    {
        _image = top.Add(new Picture()),
        _text = top.Add(new Label()),
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Row, or it
    /// would hold null. Only Gold has a row here; Crystal has none.
    /// </summary>
    private static readonly UI_ResourceRewardProvider GoldRows = new() { _groups = [new(Gold, Row)] };

    private readonly WindowsManager _windows;

    public WindowTests()
    {
        AddBalances();
        _windows = Place(new WindowsManager());
    }

    [Fact]
    public void The_golden_chest_pays_on_receiving_and_not_on_opening()
    {
        var window = Place(
            new UI_GoldenChest
            {
                _visuals = Thing(),
                _chest = Place(new GoldenChest { _settings = [new(Gold, 40)] }),
                _detector = Place(new PlayerDetection()),
                _holder = Thing(),
                _prefab = Row,
            }
        );

        window.Open();
        // Opening, even twice, leaves the balance at 0.
        window.Open();
        Assert.Equal(0, Purse.Of(Gold).Balance);

        window.Receive();
        // The second receipt must add nothing: the balance is 40 and not 80.
        window.Receive();
        Assert.Equal(40, Purse.Of(Gold).Balance);
    }

    [Fact]
    public void The_water_stands_still_until_the_last_window_has_closed()
    {
        var water = new Material();
        Place(new MeshView { Mesh = null, Material = water }).Owner.Add(new StopMovingWaterOnPopup());
        // Two windows are open at once, so the pause has to depend on all of them and not on the
        // latest alone.
        UI_ResourcesLevelUp[] windows = [LevelRewards(), LevelRewards()];
        Array.ForEach(windows, window => window.Open(2));

        Frames();
        Assert.Equal(1, water.IntegerNamed("_IsPaused"));

        _windows.CloseAll();
        Frames();
        Assert.Equal(0, water.IntegerNamed("_IsPaused"));
        Assert.DoesNotContain(windows, window => window._visuals.Active);
    }

    [Fact]
    public void A_levels_rewards_are_paid_as_they_are_listed_and_again_on_leaving()
    {
        var window = LevelRewards();
        window.Open(2);
        // The 10 gold are in the purse as soon as the rewards are added. Crystal comes along
        // although the provider has no row for it.
        window.Add(new(2, [new(Gold, 10), new(Crystal, 5)]));
        Assert.Equal(10, Purse.Of(Gold).Balance);

        // Leaving pays the 10 gold a second time, which makes 20, and takes the window off the
        // manager's list.
        window._exit.InvokePressed();

        Assert.Equal(20, Purse.Of(Gold).Balance);
        Assert.Empty(_windows.Windows);
    }

    [Fact]
    public void Earnings_that_are_declined_were_listed_once_and_never_paid()
    {
        Place(new OfflineTime());
        var manager = Place(new OfflineEarningsManager());
        manager.Earnings.Add(new() { Type = Gold, Earned = 12 });
        var window = Place(
            new UI_OfflineEarnings
            {
                _visuals = Thing(),
                _holder = Thing(),
                _ad = Button(),
                _exitButton = Button(),
                _provider = GoldRows,
            }
        );

        window.Open(manager);
        // Opening again must not add a second row of 12 or register the window twice.
        window.Open(manager);
        Assert.Equal("12", Assert.Single(window._holder.AllBelow<Label>()).Text);
        Assert.Single(_windows.Windows);

        // The earnings are turned down with the exit button, so the listed 12 never reach the
        // purse.
        window._exitButton.InvokePressed();
        Assert.Empty(_windows.Windows);
        Assert.Equal(0, Purse.Of(Gold).Balance);
    }

    [Fact]
    public void The_gold_offer_opens_by_itself_and_once_watched_gilds_the_world_for_a_while()
    {
        // The offer is due after 3 and the gold lasts 1, which are the two waits measured below.
        var offer = Place(new SpecialRegularEvent { _offerEvery = 3, _goldDuration = 1 });
        var window = Place(
            new UI_SpecialRegularEvent
            {
                _visuals = Thing(),
                _showButton = Button(),
                _closeButton = Button(),
            }
        );
        // The statue is given no material, so it is back to normal when it shows the plain one
        // again.
        var (statue, gilt) = (Place(new MeshView { Mesh = null }), new Material());
        statue.Owner.Add(new SetVisualBasedOnGolden { _golden = gilt });
        var glitter = Place(new SpecialBasedParticles { _particles = Place(new Emitter { Loop = true, Rate = 9 }) });
        offer.Show();
        Frames();

        Assert.Equal(3, TickUntil(() => window._visuals.Active), 0.1f);
        window.Watched();
        Frames();
        Assert.Equal((gilt, true), (statue.Material, glitter._particles.IsPlaying));

        Assert.Equal(1, TickUntil(() => statue.Material == Material.Plain), 0.1f);
        Assert.False(glitter._particles.IsPlaying);

        // The offer is ticked before the condition is looked at, so a change made by that tick
        // counts in the same check.
        float TickUntil(Func<bool> done) =>
            PlayUntil(() =>
            {
                offer.Tick();
                return done();
            });
    }

    [Fact]
    public void The_maintenance_notice_holds_the_game_until_it_is_closed()
    {
        Place(new ReachedGoal { _requirements = [1] });
        var notice = Place(new UI_Maintance { _visuals = Thing(), _exit = Button() });

        notice.Open();
        // The clock must stand still as soon as the notice opens, with no frame in between, and
        // run at 1 again right after the exit is pressed.
        Assert.Equal(0, Clock.Scale);
        notice._exit.InvokePressed();
        Assert.Equal((1, false), (Clock.Scale, notice._visuals.Active));
    }

    /// <summary>
    /// Each call makes a window with a holder and buttons of its own, so two can be open side by
    /// side. They share only the row provider.
    /// </summary>
    private static UI_ResourcesLevelUp LevelRewards() =>
        Place(
            new UI_ResourcesLevelUp
            {
                _visuals = Thing(),
                _holder = Thing(),
                _ad = Button(),
                _exit = Button(),
                _provider = GoldRows,
            }
        );
}
