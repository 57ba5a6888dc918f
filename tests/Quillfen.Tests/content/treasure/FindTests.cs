/*
 * Tries the chests, the pole game and the boss's weapon on a floor whose lands are all bought and
 * whose last monsters are gone. LoadConquered prepares the floor, Approach brings the hero up to a
 * find, and Take presses the button that pops up there. Rewards are read from the purse, which
 * starts without gold, so an amount paid can be compared directly with the settings of the find.
 */
namespace Quillfen.Tests;

/// <summary>What waits at the ends of the side branches, and where a boss fell.</summary>
public class FindTests : TreasureTest
{
    /// <summary>
    /// The floor index handed to LoadConquered.
    /// </summary>
    private const int Frost = 2;

    [Fact]
    public void A_caged_chest_takes_no_blow_until_its_button_is_pressed()
    {
        LoadConquered(Frost);
        var cage = Scene.Find<Cage>()!;
        // The cage sits below its chest in the scene tree, so the chest is found by going up from
        // it.
        var chest = cage.Owner.FindAbove<Harvest>()!;

        Approach(chest);
        Play(2);
        Assert.Equal(0, Gold);

        Take(cage._button);
        Assert.False(cage.Exists());
        // Steers into the chest again, now that nothing shields it from his blows.
        SteerToward(chest.Owner.Position, seconds: 0.5f);
        PlayUntil(() => !chest.Exists());
        Assert.Equal(chest.HarvestSettings.Balance, Gold);
    }

    [Fact]
    public void The_golden_chest_pays_when_it_is_taken_and_never_again()
    {
        LoadConquered(Frost);
        var chest = Scene.Find<GoldenChest>()!;
        var window = chest.Owner.FindBelow<UI_GoldenChest>()!;
        // The second visit shows that the window closes when the hero leaves and that its reward
        // rows are not added a second time.
        for (int visit = 0; visit < 2; visit++)
        {
            JumpTo(Home);
            Assert.False(window._visuals.Active);
            Approach(chest);
            Assert.Equal(chest.Settings.Length, window._holder.AllBelow<UI_ResourceReward>().Count);
        }
        Assert.Equal(0, Gold);

        // The button is recognised by its caption. Single fails the test if no label, or more than
        // one, reads TAKE.
        Take(window._visuals.AllBelow<Label>().Single(label => label.Text == "TAKE").Owner.FindAbove<UI_Button>()!);
        Assert.False(chest.Exists());
        // Loads the scene again as a restart would, so the missing chest and the kept rewards both
        // have to come from the save.
        LoadConquered(Frost);

        Assert.Null(Scene.Find<GoldenChest>());
        Assert.All(chest.Settings, reward => Assert.Equal(reward.Amount, Purse.Of(reward.Type).Balance));
    }

    [Fact]
    public void The_golden_chest_tells_once_of_the_hero_coming_and_once_of_his_going()
    {
        LoadConquered(Frost);
        var chest = Scene.Find<GoldenChest>()!;
        var (entered, exits) = (new List<GoldenChest>(), 0);
        // Kept in variables so that the very same delegates can be removed again. The events are
        // static and would otherwise go on calling into this test from later ones.
        Action<GoldenChest> enter = entered.Add;
        Action exit = () => exits++;
        GoldenChest.OnEntered += enter;
        GoldenChest.OnExited += exit;
        try
        {
            Approach(chest);
            Play(1);
            Assert.Same(chest, Assert.Single(entered));
            Assert.Equal(0, exits);

            // The chest's window covers the foot of the screen, where a steering thumb would go.
            var away = (LandAt(chest.Owner.Position)!.Pivot.Position - chest.Owner.Position).Flat().Unit();
            // Points from the chest to the middle of its land, with the ground's X and Z becoming
            // the thumb's X and Y.
            Walk(new Vector2(away.X, away.Z), seconds: 2);
            Play(1);
            Assert.Single(entered);
            Assert.Equal(1, exits);
        }
        finally
        {
            GoldenChest.OnEntered -= enter;
            GoldenChest.OnExited -= exit;
        }
    }

    [Fact]
    public void The_pole_pays_for_swipes_along_its_arrow_which_do_not_move_the_hero()
    {
        LoadConquered(Frost);
        var panel = MonoServices.Get<UI_PoleMinigame>();
        Approach(Scene.Find<PoleMinigame>()!);
        Play(0.5f);
        // Noted once the game is open, because the approach itself moves the hero.
        var (place, held) = (Hero.Owner.Position, Gold);

        Swipe(along: false);
        Assert.Equal(held, Gold);
        for (int i = 0; i < 3; i++)
        {
            int before = Gold;
            Swipe(along: true);
            Assert.True(Gold > before);
        }
        Assert.Equal(place, Hero.Owner.Position);

        // Leaving the game has to hand the joystick back, so the same kind of steering that left
        // him in place must move him now.
        Take(panel._exit);
        SteerToward(LandAt(place)!.Pivot.Position);
        Assert.False(panel._visuals.Active);
        Assert.NotEqual(place, Hero.Owner.Position);

        void Swipe(bool along)
        {
            // Reads the arrow afresh for each swipe, as it may have turned. With the right arrow
            // showing, along gives +1 and against gives -1; with it hidden the signs swap, so
            // against gives +1.
            Walk(Vector2.UnitX * (panel._rightArrow.Active == along ? 1 : -1), seconds: 0.15f);
            Play(0.4f);
        }
    }

    [Fact]
    public void A_boss_chest_leaves_a_weapon_that_a_press_adds_to_the_collection()
    {
        LoadConquered(Frost);
        // The chest is created directly and put where the last room's boss appears, which spares
        // the test the fight.
        var chest = MonoServices.Get<Dungeon>().Floor.BossChest!.Create();
        chest.Owner.Position = Rooms[^1].BossSpawner!.Owner.Position;

        MineOut(chest);
        var pickUp = Scene.Find<UI_WorldWeapon>()!;
        var weapon = MonoServices.Get<Weapons>().GetSpecific(pickUp._weapon)!;
        Assert.False(weapon.Unlocked);
        Take(pickUp._button);

        Assert.True(weapon.Unlocked);
        Assert.Equal(chest.HarvestSettings.Balance, Gold);
    }
}
