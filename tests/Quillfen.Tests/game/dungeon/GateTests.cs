/*
 * Plays through what can be used on a floor: the stairs to the next one, the pair of waygates and
 * the pole minigame. The constructor calls Arrive, so the hero already stands at the origin and
 * can be steered. The tests call Check and Entered themselves in place of a button press or
 * animation, and play time in between so that detection and transitions can run. Stairs and Gate
 * build the objects around a shared Zone.
 */
namespace Quillfen.Tests;

public class GateTests : FloorTest
{
    private static readonly Vector3 FarAway = new(0, 0, 60);

    public GateTests() => Arrive();

    private static bool IsCovered => MonoServices.Get<UI_Fader>()._image.Color.A == 1;

    [Fact]
    public void The_key_opens_the_stairs_and_the_scene_is_covered_once_the_hero_is_handed_back()
    {
        var (stairs, dungeon) = (Stairs(), MonoServices.Get<Dungeon>());
        // The fader starts out clear, so that IsCovered can turn true through the stairs alone.
        MonoServices.Get<UI_Fader>()._image.Color = Color.Clear;
        // Gives the floor a count other than zero, so that the zero expected later proves a reset.
        MonoServices.Get<HarvestedCrystals>().IncreaseHarvested(9);
        // Without a key the check changes nothing, and the hero stays under the joystick's
        // control.
        stairs.Check();
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);

        Hero.KeyHolster.Add();
        stairs.Check();

        Assert.InRange(PlayUntil(() => dungeon.Index == 1), 5.29f, 5.4f);
        Assert.Equal((false, 0), (Hero.KeyHolster.Has, MonoServices.Get<HarvestedCrystals>().Harvested));
        // The cover is complete about a second after the floor has changed, and by then the hero
        // must already be steerable again.
        Assert.InRange(PlayUntil(() => IsCovered), 0.99f, 1.05f);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);
    }

    [Fact]
    public void Waygates_link_when_the_far_one_is_found_and_carry_the_hero_both_ways()
    {
        // The town has to know its gate, since the far one is linked through it.
        var home = MonoServices.Get<TownBuilder>().Town!._waygate = Gate(Vector3.Zero, town: true);
        var far = Gate(FarAway, town: false);
        home.Entered();
        Assert.Null(home.To);

        // The far gate counts as found when the hero is in its zone, and a little time must pass
        // for the zone to notice him.
        Hero.Owner.Position = FarAway;
        Play(0.1f);
        far.Entered();
        Play(0.1f);
        // The same call has two outcomes: with the hero away from town it brings him to the
        // origin, and with him in town, as below, it sends him to the far gate.
        home.Entered();
        Assert.Equal(Vector3.Zero, Hero.Owner.Position);

        // Standing at the town's gate must not make it forget the far one.
        Play(0.2f);
        home.Entered();
        Assert.Equal(FarAway, Hero.Owner.Position);
        Assert.Equal(1, Preferences.Read("Non_Town_Waygate", 0));
    }

    [Fact]
    public void The_pole_pays_row_by_row_for_unhurried_swipes_that_follow_the_arrow()
    {
        var panel = Place(
            new UI_PoleMinigame
            {
                _visuals = Thing(),
                _leftArrow = Thing(),
                _rightArrow = Thing(),
                _exit = Button(),
            }
        );
        Place(
            new PoleMinigame
            {
                _detector = Zone(),
                _visualization = Thing(),
                _type = Blue,
                _settings = [new((1, 2)), new((10, 11))],
            }
        );

        // Each round has one swipe after a pause of 0.4 seconds and one straight after it, which
        // is too hurried to pay. The three that count give 1 + 10 + 10 = 21, with the last row
        // paying again once the rows run out.
        for (int i = 0; i < 3; i++)
        {
            Play(0.4f);
            panel.Check(panel._leftArrow.Active ? Direction.Left : Direction.Right);
            panel.Check(panel._leftArrow.Active ? Direction.Left : Direction.Right);
        }

        Assert.Equal(21, BalanceOf(Blue));
    }

    /// <summary>
    /// The gate teleports to its own zone, so the position passed in is also where the hero
    /// arrives.
    /// </summary>
    private static Waygate Gate(Vector3 position, bool town)
    {
        var zone = Zone(position);
        return Place(
            new Waygate
            {
                _town = town,
                _activeObject = new SceneObject("Glow") { Active = false },
                _inactiveObject = Thing(),
                _transitionButton = Button(),
                _buttonDetection = zone,
                _teleportTo = zone.Owner,
            }
        );
    }

    /// <summary>
    /// The zone lies far from the origin, so the hero does not set off the stairs by standing at
    /// his starting place. The gate and its popup share it.
    /// </summary>
    private static GoToNextFloorGate Stairs()
    {
        var zone = Zone(FarAway);
        var popup = new UI_WorldProgressPopup
        {
            _detection = zone,
            _visuals = Thing(),
            _ftueVisuals = Thing(),
            _nonFtueVisuals = Thing(),
            _circles = [Picture(), Picture()],
        };
        return Place(
            new GoToNextFloorGate
            {
                _detection = zone,
                _popup = Place(popup),
                _particle = Place(new Emitter()),
                _trophies = Place(new Trophies { _trophies = [] }),
                _door = Thing(),
                _animator = Place(new Animator()),
            }
        );
    }
}
