using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Does, in the shipped scene, the things that quests count and analytics report.</summary>
public abstract class DeedTest : ShippedTownTest
{
    protected const int Fortune = 1_000_000;

    private protected static SingleQuests Chain => MonoServices.Get<SingleQuests>();

    private protected static UI_NewObjectClaim Popup => MonoServices.Get<UI_NewObjectClaim>();

    private protected static int Gold => Purse.Of(ResourceTypes.Gold).Balance;

    private protected static Vector3 HomeLand => Cell.North.Centre * 2;

    /// <summary>Starts with the tutorial over, these sites paid for, and no level-up in reach.</summary>
    protected void StartOn(int floor, int quest = 0, params string[] built)
    {
        SkipAhead(built);
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        Preferences.Write("Quests_Data", quest);
        Preferences.Write("Character_Experience", Json.Write(new ExperienceData(0, Required: Fortune, 1, 1)));
        Start();
    }

    protected void RaiseEveryLand()
    {
        MonoServices.Get<Tiles>().Lands.ForEach(land => land.ForceUnlock());
        Play(2);
    }

    private protected static void Fell(IDamageableProvider target) =>
        target.Damageable.Damage(Hero.Owner, Fortune, default);

    private protected static List<MonsterBase> Foes(bool bosses) =>
        Scene
            .FindAll<MonsterBase>()
            .FindAll(monster => monster.Owner.IsLive && (monster._trophy is not null) == bosses);

    private protected static Harvest Node(Predicate<Harvest> wanted) =>
        Scene.FindAll<Harvest>().Find(node => node.Harvestable.Available && wanted(node))!;

    private protected void UseUp(Harvest node)
    {
        Purse.All.ResetAllExceptGold();
        for (int blow = 0; blow < 10 && node.Harvestable.Available; blow++)
            Fell(node.Harvestable);
        Frames();
    }

    protected void SellAtTheExchanger(int crystals)
    {
        Give(ResourceTypes.Blue, crystals);
        StandAt(Town.Exchanger!._detection.Owner.Position);
        PlayUntil(() => Purse.All.Crystals == 0);
    }

    /// <summary>Stands on a site's pay zone, with money to spare, until it is paid.</summary>
    private protected void PayFor(Construction site)
    {
        Give(ResourceTypes.Gold, site.Left);
        StandAt(site.Zone!.Owner.Position);
        PlayUntil(() => site.Built);
        Frames(2);
    }

    private protected static void Buy(Upgrade upgrade)
    {
        Give(upgrade.Type, upgrade.Cost());
        upgrade.Purchase(Hero);
    }

    /// <summary>Taps the quest card, and then the popup's button if a reward opens it.</summary>
    protected void ClaimFromTheCard()
    {
        Press(Scene.Find<UI_SingleQuest>()!._button);
        TakeThePrize();
    }

    protected void TakeThePrize()
    {
        if (!Popup.Active)
            return;

        Play(0.5f);
        Press(Popup._claim);
        Assert.False(Popup.Active);
    }
}
