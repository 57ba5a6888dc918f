/*
 * Checks what needs a live hero in the town: paying for sites, upgrades and the camera tour of new
 * buildings. The constructor brings the hero in, and OpenSite places a site where the hero already
 * stands, so payment starts as time is played. Hero is read afresh after a death because another
 * object takes its place.
 */
namespace Quillfen.Tests;

public class HeroInTownTests : FloorTest
{
    /// <summary>
    /// Has a single row worth 10, yet buying twice in the damage test adds 10 each time.
    /// </summary>
    private static readonly UpgradeRequirementSettings[] Levels = [new(0, 10)];

    public HeroInTownTests() => Arrive();

    [Fact]
    public void A_standing_hero_pays_in_growing_steps_up_to_the_price()
    {
        List<int> steps = [];
        Bag.Get(Blue).OnRemoved += steps.Add;
        Give(Blue, 100);

        var site = OpenSite(price: 12);
        PlayUntil(() => site.Built);

        // Each step is one larger until the remainder is smaller: 1 + 2 + 3 + 4 is 10, so the last
        // step is 2 and not 5.
        Assert.Equal([1, 2, 3, 4, 2], steps);
    }

    [Fact]
    public void A_zone_that_was_hidden_takes_nothing_from_a_hero_who_left_meanwhile()
    {
        var zone = OpenSite(price: 12).Zone!.Owner;
        Play(0.5f);

        zone.Active = false;
        // The hero leaves while the zone is inactive, so the zone must forget him when hidden;
        // otherwise it would take the 5 crystals given next.
        Hero.Owner.Position = new Vector3(30, 0, 0);
        zone.Active = true;
        Give(Blue, 5);
        Play(1);

        Assert.Equal(5, BalanceOf(Blue));
    }

    [Fact]
    public void A_health_upgrade_does_not_keep_the_bonus_of_the_weapon()
    {
        var weapon = MonoServices.Get<Weapons>().Equipped!.Attack;
        weapon._extraHealth = 20;
        float before = Hero.Health.BaseMaximum;

        new HealthUpgrade("Health", Gold, Levels).PurchaseFree();

        // The weapon's 20 counts towards current health but not the base: 10 against 10 + 20.
        Assert.Equal((before + 10, before + 30), (Hero.Health.BaseMaximum, Hero.Health.Current));
    }

    [Fact]
    public void An_upgrade_reaches_the_hero_who_replaced_a_dead_one()
    {
        var blade = new DamageUpgrade("Blade", Gold, Levels);
        float before = Hero.BaseDamage.Current;
        blade.PurchaseFree();
        var fallen = Hero;
        fallen.ReturnAndSetDefaultState();
        // Hero may be null between the death and the replacement, so the pattern tests for that
        // first.
        PlayUntil(() => Hero is { } hero && hero != fallen);

        blade.PurchaseFree();

        Assert.Equal(before + 20, Hero.BaseDamage.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entering_the_town_shows_all_waiting_sites_and_then_frees_the_hero(bool cameraIsTakenAway)
    {
        var reveal = Place(new BuildingsAvailableToPurchase());
        Site[] sites = [new(), new()];
        Array.ForEach(sites, reveal.Add);
        Play(3);
        Assert.DoesNotContain(sites, site => site.FinishedFlyingTo);

        reveal.SetInsideTown(true);
        Assert.IsType<EntityIdleState>(Hero.StateMachine.Current);
        var camera = MonoServices.Get<DefaultCamera>();
        PlayUntil(() => camera.State == CameraState.NewBuilding);
        // Moves the camera off in the middle of the tour; the tour must still finish both sites
        // and give the hero back his controls.
        if (cameraIsTakenAway)
            camera.SetStateAndTarget(CameraState.LevelUp, Hero.Owner);
        PlayUntil(() => Hero.StateMachine.Current is MovableByJoystickState);

        Assert.All(sites, site => Assert.Equal((true, 1), (site.FinishedFlyingTo, site.Sparkles)));
    }

    private Construction OpenSite(int price)
    {
        // The flight and the counter are set up before the site opens, because a resource without
        // a counter is not accepted as payment.
        Blue._ui_particle = TownTest.Flight();
        TownTest.AddCounter(Blue);
        var building = Scene.Add(new SceneObject("Site"));
        var site = new Construction(
            building,
            TownTest.Zone,
            new() { Type = Blue, Amount = price },
            "Site",
            built: false
        );
        site.Begin(site.Remove);
        return site;
    }

    private sealed class Site : IBuilding
    {
        public SceneObject Target { get; } = new("Site") { Position = new Vector3(3, 0, 0) };

        /// <summary>
        /// Starts as true, so finding it false after the sites are added proves that the reveal
        /// cleared it.
        /// </summary>
        public bool FinishedFlyingTo { get; set; } = true;

        public int Sparkles { get; private set; }

        public void TryPlayParticle() => Sparkles++;

        public void NotFinishedFlyingToDisable() { }
    }
}
