/*
 * Drives the weapon window with taps, drags and a claimed reward, then reads the result from the
 * Arsenal. OpenWith unlocks a weapon and opens the window, and CardOf finds the card that shows a
 * given weapon.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public sealed class WeaponWindowTests : ScreensTest
{
    private static UI_Weapons Window => MonoServices.Get<UI_Weapons>();

    [Fact]
    public void A_found_weapon_is_equipped_by_a_tap_and_upgraded_to_its_last_level()
    {
        var pickaxe = Arsenal.Usables[1];
        OpenWith(pickaxe);
        var upgrade = Window.Visuals.FindBelow<EquippedCard>()!._button;

        // This weapon has not been unlocked, so the tap must leave the first one equipped.
        Click(CardOf(Arsenal.Usables[2]));
        Assert.True(Arsenal.Usables[0].Equipped);
        Click(CardOf(pickaxe));
        Assert.True(pickaxe.Equipped);

        // Weapons start at level 1, so a maximum of 5 would take 4 clicks, one for each upgrade
        // cost summed below.
        for (int level = 1; level < Attack.MAX_LEVEL; level++)
            Click(upgrade);
        Assert.Equal(Fortune - WeaponStats.All[1].UpgradeCosts.Sum(), Gold);
        Assert.True(pickaxe.Attack.ReachedMax);
        Assert.False(upgrade.Active);
    }

    [Fact]
    public void Dragging_the_list_by_a_card_scrolls_it_and_equips_nothing()
    {
        var found = Arsenal.Usables[4];
        OpenWith(found);
        var thumb = HitTest.ScreenPointOf(CardOf(found))!.Value;

        Stage.Input.Press(0, thumb);
        // Moves 20 pixels a frame for 20 frames, 400 in all, so that the touch reads as a drag and
        // not as a tap on the card.
        for (int step = 0; step < 20; step++)
        {
            Frames();
            Stage.Input.Move(0, thumb += Vector2.UnitY * 20);
        }
        Stage.Input.Release(0, thumb);
        Play(1);

        Assert.False(found.Equipped);
        // The last card can only be reached if the list really scrolled.
        Assert.True(HitTest.Reaches(CardOf(Arsenal.Usables[^1])));
    }

    [Fact]
    public void The_reward_popup_covers_the_screen_until_its_prize_is_claimed()
    {
        var popup = MonoServices.Get<UI_NewObjectClaim>();
        RewardKinds.Weapon(WeaponLooks.Trident).PretendClaim();
        Play(0.5f);
        Assert.False(HitTest.Reaches(Window._button));

        Click(popup._claim);
        Play(2);

        Assert.False(popup.Active);
        Assert.Same(Armoury.Of(WeaponLooks.Trident), Arsenal.Equipped!.Attack);
    }

    [Fact]
    public void Opened_again_while_it_holds_the_hero_at_the_armoury_it_still_lets_the_hero_go()
    {
        Enter(InTown<WeaponBuilding>()._detection);
        // A second Open while the hero is already held must not add a second hold, or the single
        // exit below would leave the hero stuck.
        Window.Open();
        Play(0.4f);

        Click(Window._exitButton);
        Assert.False(Window.Visuals.Active);
        AssertHeroWalksAway();
    }

    /// <summary>
    /// Single throws if the weapon has no card or more than one, which also guards the list itself.
    /// </summary>
    private static UI_Weapon CardOf(Weapon weapon) =>
        Window.Visuals.AllBelow<UI_Weapon>().Single(card => card.Weapon == weapon);

    private void OpenWith(Weapon found)
    {
        Arsenal.Unlock(found.Attack);
        Play(0.5f);
        Click(Window._button);
    }
}
