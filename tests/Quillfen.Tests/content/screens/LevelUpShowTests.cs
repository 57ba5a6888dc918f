/*
 * Levels the hero up at awkward moments and checks that the weapon show still lets go of the game.
 * A test raises experience, PlayChoosing lets time pass while taking offers, and AssertItEndsWell
 * is the common finish: nothing pending, light restored, hero able to walk. The cases differ in
 * what else happens around the level-up, such as a fall, an open shop, a second level or a change
 * of floor.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public sealed class LevelUpShowTests : ScreensTest
{
    private static UI_LevelUp_Weapon Show => MonoServices.Get<UI_LevelUp_Weapon>();

    [Fact]
    public void The_town_vanishes_and_comes_back_and_the_chosen_weapon_is_in_hand()
    {
        // One mesh at the exchanger serves as the sample for the whole town's vanishing.
        var stall = Town.Exchanger!.Owner.FindBelow<MeshView>()!;
        Hero.Experience.IncreaseToLevelUp();
        Frames(2);
        Assert.False(stall.Enabled);

        PlayUntil(() => Show.Active);
        var offered = Show._choice02.Attack;
        Click(Show._button02);

        AssertItEndsWell();
        Assert.True(stall.Enabled);
        Assert.Same(offered, Arsenal.Equipped!.Attack);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_hero_who_falls_so_many_seconds_after_a_level_up_is_not_stuck(float seconds)
    {
        // A negative number means the fall comes first: -1 lets the hero lie for one second before
        // the level-up. Positive numbers level up first and fall that many seconds into the show.
        if (seconds < 0)
            Fall(-seconds);
        Hero.Experience.IncreaseToLevelUp();
        if (seconds > 0)
        {
            PlayChoosing(seconds);
            Fall(0);
        }

        AssertItEndsWell();
        Assert.True(Hero.Health.Current > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_levels_from_one_gain_end_in_daylight(bool oneGain)
    {
        var experience = Hero.Experience;
        // Fills the rest of the current level and then the full requirement of the next in a
        // single call, so the hero goes from level 1 to level 3.
        if (oneGain)
            experience.Increase(experience.Required - experience.Current + Hero._requirementSettings[1].Experience);
        else
        {
            // Two gains within one frame.
            experience.IncreaseToLevelUp();
            experience.IncreaseToLevelUp();
        }

        AssertItEndsWell();
        Assert.Equal(3, Hero.Experience.Level);
    }

    [Theory]
    [InlineData(3.3f)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_second_level_up_in_the_middle_of_the_first_ends_in_daylight(float seconds)
    {
        Hero.Experience.IncreaseToLevelUp();
        // Time passes in steps of 0.2 seconds, so 3.3 becomes 17 steps, or 3.4 seconds, before the
        // second level-up.
        PlayChoosing(seconds);
        Hero.Experience.IncreaseToLevelUp();

        AssertItEndsWell();
    }

    [Fact]
    public void With_no_weapon_left_to_offer_it_ends_by_itself()
    {
        Arsenal.UnlockAll();
        // Climbs past the number of offer slots without playing a frame in between: with three
        // slots it stops at level 5.
        while (Hero.Experience.Level < Show._offers.Length + 2)
            Hero.Experience.IncreaseToLevelUp();

        // Waits without choosing anything. AssertItEndsWell presses offers, so on its own it would
        // not prove that the show ends by itself.
        PlayUntil(() => !Show.Pending);

        AssertItEndsWell();
    }

    [Fact]
    public void An_open_shop_makes_way_for_it_and_can_be_left_afterwards()
    {
        var shop = MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();
        Enter(InTown<MultipleTabsUpgradeBuilding>()._detection);
        Hero.Experience.IncreaseToLevelUp();
        Play(1);
        Assert.False(HitTest.Reaches(shop._bladeUpgrade._buy));

        AssertItEndsWell();
        Assert.False(shop._visuals.Active);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(5.5f)]
    public void During_the_stairs_sequence_it_is_played_out_before_the_next_floor(float seconds)
    {
        var oldTown = Town;
        var toll = InTown<UI_WorldButtonNextFloorUnlock>();
        Give(ResourceTypes.Stone, MonoServices.Get<Dungeon>().Floor.UnlockSettings.Amount);
        Enter(toll._detection);
        Click(toll._button);
        Hero.KeyHolster.Add();
        Press(InTown<UI_WorldButtonNextFloor>()._button);
        Play(seconds);
        Hero.Experience.IncreaseToLevelUp();

        AssertItEndsWell();
        Assert.NotSame(oldTown, Town);
        // Two unlocked weapons are the starting one and the one PlayChoosing took, so the choice
        // made during the stairs survived the move to floor index 1.
        Assert.Equal((1, 2), (MonoServices.Get<Dungeon>().Index, Arsenal.UnlockedCount()));
    }

    private void Fall(float seconds)
    {
        // Health alone is set; the state machine is given up to a second to notice it and enter
        // the death state.
        Hero.Health.Current = 0;
        PlayUntil(() => Hero.StateMachine.Current is PlayerDeathState, limit: 1);
        Play(seconds);
    }

    /// <summary>Plays on, taking the first offer whenever there is one.</summary>
    private void PlayChoosing(float seconds)
    {
        for (float played = 0; played < seconds; played += 0.2f)
        {
            if (HitTest.Reaches(Show._button01))
                Press(Show._button01);
            Play(0.2f);
        }
    }

    private void AssertItEndsWell()
    {
        // Thirteen seconds must cover whatever is left of the sequence, including a second show,
        // because nothing pending is tolerated afterwards.
        PlayChoosing(13);
        Assert.False(Show.Pending);
        Assert.Equal((1, 1), (Lighting.Current.Ambient, Show._light[0].Intensity));
        AssertHeroWalksAway();
    }
}
