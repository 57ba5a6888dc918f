/*
 * Checks how weapons swing, hit, upgrade, unlock and get saved. The hero attacks a nearby dummy by
 * itself, so tests read the timing and strength of blows from the dummy's health, which starts at
 * 1000 and drops by 10 a hit. Armoury.Usables is read by position: Twig, Oak, Elm.
 */
namespace Quillfen.Tests;

public class WeaponTests : ArenaTest
{
    /// <summary>
    /// Each read also asserts that the hand holds exactly one child, so a leftover model fails the
    /// test.
    /// </summary>
    private static string InHand => Assert.Single(Hero.Owner.FindNamed("Hand")!.Children).Name;

    [Theory, MemberData(nameof(FrameRates))]
    public void The_hero_swings_in_pairs_with_a_recovery_after_each_pair(int frameRate)
    {
        Boot(frameRate);
        var dummy = Dummy(2);

        float[] gaps =
        [
            .. Enumerable.Range(1, 5).Select(hits => PassUntil(() => dummy.Health.Current == 1000 - 10 * hits)),
        ];

        // Each gap counts from the hit before it: 0.4 leads to the second blow of a pair and 0.9
        // to the first blow of the next. At 60 frames a second a hit may come about 0.12 late but
        // only 0.01 early.
        float[] ideal = [0.2f, 0.4f, 0.9f, 0.4f, 0.9f];
        Assert.All(gaps.Zip(ideal), gap => Assert.InRange(gap.First - gap.Second, -0.01f, 0.04f + 5f / frameRate));
    }

    [Fact]
    public void The_golden_sword_multiplies_damage_and_reach()
    {
        Boot();
        var dummy = Dummy(5);
        Pass(1);
        Assert.Equal(1000, dummy.Health.Current);

        Hero.GiveGoldenSwordEffect();
        Pass(0.4f);
        Assert.Equal(970, dummy.Health.Current);
    }

    [Theory]
    [InlineData("equip")]
    [InlineData("equip and back")]
    [InlineData("respawn")]
    public void A_swing_that_is_cut_short_gives_its_volume_back_and_the_hero_swings_on(string interruption)
    {
        Boot();
        var dummy = Dummy(2);
        PassUntil(() => Armoury.Usables[0].Attack.Attacking);
        Armoury.UnlockAll();
        if (interruption == "respawn")
            Hero.ReturnAndSetDefaultState();
        else
            Armoury.Usables[1].Equip();
        if (interruption == "equip and back")
            Armoury.Usables[0].Equip();

        PassUntil(() => dummy.Health.Current == 970, limit: 3);
        Assert.Single(Scene.FindAll<HitCollider>(includeInactive: true));
        Assert.Equal(Armoury.Equipped!.Attack.Name, InHand);
    }

    [Fact]
    public void Upgrades_are_paid_for_reported_and_kept_and_leave_the_held_weapon_in_hand()
    {
        Boot();
        var gold = MonoServices.Get<PlayerResources>().Resources.Get(Gold);
        gold.Add(1000);
        // Purchase pays the current cost before LevelUp raises it, giving 50, 60, 70 and 80. The
        // 740 gold left would still cover the next 90, so the loop ends because of the level and
        // not for lack of money.
        for (var elm = Armoury.Usables[2].Attack; elm.CanPurchase(); elm.LevelUp())
            elm.Purchase();
        Pass(0.1f);

        Assert.Equal((1000 - 50 - 60 - 70 - 80, "Twig"), (gold.Balance, InHand));
        Assert.Equal(
            ["Upgrades:Weapons:Sword_Elm_Rare_lvl02", "Milestones:Upgrades:Stat_Upgraded_01"],
            Reports.Take(2)
        );
        Boot();
        Assert.True(Armoury.Usables[2].Attack is { UpgradeableLevel: 5, UpgradeableDamage: 10, Cost: 90 });
    }

    /// <summary>
    /// Oak was equipped before the restart. Garbage in Twig's record leaves Oak in hand, garbage in
    /// Oak's own makes Twig take over, and a cost index of 99 keeps Oak but rules out a purchase.
    /// </summary>
    [Theory]
    [InlineData("Twig_Blade_Rare_PocoWeaponData", "garbage", "Oak")]
    [InlineData("Oak_Blade_Rare_PocoWeaponData", "garbage", "Twig")]
    [InlineData("Oak_Blade_Rare_Data", """{"CostIndex":99}""", "Oak")]
    public void A_damaged_record_still_leaves_one_usable_weapon_in_hand(string key, string text, string expected)
    {
        Boot();
        Armoury.UnlockAll();
        Armoury.Usables[1].Equip();
        Preferences.Write(key, text);
        Boot();

        var held = Assert.Single(Armoury.Usables, weapon => weapon.Equipped).Attack;
        Assert.Equal((expected, false), (held.Name, held.CanPurchase()));
    }

    [Fact]
    public void The_level_up_offers_the_next_locked_weapons_and_a_locked_one_cannot_be_equipped()
    {
        Boot();
        // Elm is still locked, so this changes nothing and Twig stays in hand.
        Armoury.Usables[2].Equip();
        Armoury.Unlock(Armoury.Usables[1].Attack);

        Assert.Equal("Elm", Assert.Single(Armoury.Get2NotUnlockedWeaponAttacks()).Name);
        Assert.Equal(("Twig", true), (InHand, Armoury.AnyNotification));
        Assert.Equal(["", "+20 Health", ""], Armoury.Usables.Select(weapon => weapon.Attack.PerkText));
    }
}
