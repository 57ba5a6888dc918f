/*
 * Plays scenes with the hero and checks movement, hurt rules, healing, saved stats, zones and
 * power-ups. Each test calls Boot, acts on Hero or the scene, and where needed lets time run with
 * Pass or PassUntil before it reads the result. PassUntil returns the seconds that went by, so
 * several assertions compare a duration. A second Boot within a test acts as a restart, after
 * which the saved values must show up again.
 */
namespace Quillfen.Tests;

public class HeroTests : ArenaTest
{
    [Theory, MemberData(nameof(FrameRates))]
    public void The_hero_follows_a_drag_at_its_speed_and_stops_at_the_shore(int frameRate)
    {
        Boot(frameRate);
        // A drag of 5 units is too short to move the hero, while the 40 units that follow carry it
        // about 8 units in one second.
        Drag(new(200, 200), new(205, 200));
        Pass(1);
        Assert.Equal(Vector3.Zero, Hero.Owner.Position);

        MoveFinger(new(240, 200));
        Pass(1);
        Assert.InRange(Hero.Owner.Position.X, 7.7f, 8.2f);
        Pass(3);
        Assert.InRange(Hero.Owner.Position.X, Shore - 1.1f, Shore - 0.7f);
        Assert.True(Hero.MovableByJoystick.TimeNotMoving > 1);
    }

    [Fact]
    public void A_fallen_hero_is_replaced_in_the_first_room_with_full_health_and_its_key()
    {
        Boot();
        // Hero is looked up anew at each read, so the fallen one is kept here to notice when
        // another takes its place.
        var fallen = Hero;
        fallen.KeyHolster.Add();
        fallen.Owner.Position = new Vector3(5, 0, 5);
        fallen.Damageable.Damage(null, 500, Shove);

        Assert.Equal(1.9f, PassUntil(() => Hero != fallen), 0.05f);
        Assert.Equal([Hero], Scene.FindAll<Player>());
        Assert.Equal((Vector3.Zero, 100, true), (Hero.Owner.Position, Hero.Health.Current, Hero.KeyHolster.Has));
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);
        Assert.Equal(Hero.Owner, MonoServices.Get<DefaultCamera>().Followable);
        Assert.Equal(["World:Player_Dies", "Level_001:Player_Dies"], Reports);
    }

    [Theory]
    [InlineData(typeof(MovableByJoystickState), false, false, true)]
    [InlineData(typeof(EntityKnockbackState), false, false, false)]
    [InlineData(typeof(MovableByJoystickState), true, false, false)]
    [InlineData(typeof(EntityKnockbackState), true, true, true)]
    [InlineData(typeof(EntityIdleState), true, true, false)]
    public void Who_may_hurt_the_hero_depends_on_its_state_and_on_the_town(
        Type state,
        bool inTown,
        bool townHitter,
        bool may
    )
    {
        Boot();
        Hero.StateMachine.Set(state);
        MonoServices.Get<IsPlayerInTown>().SetInsideTown(inTown);

        Assert.Equal(may, Hero.Damageable.CanDamage(DamageableTeam.Enemy, townHitter));
        Assert.False(Hero.Damageable.CanDamage(DamageableTeam.Player, townHitter));
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_knock_back_goes_its_distance_unless_something_solid_is_in_the_way(int frameRate)
    {
        Boot(frameRate);
        var hitter = Scene.Add(new SceneObject("Hitter") { Position = new Vector3(-1, 2, 0) });
        // The trigger spans x 1.5 to 2.5 and must let the hero through to 3. The solid box begins
        // at x 5, so the second shove, which would end at 6, has to stop short of it.
        Place(new CollisionBox { Size = new Vector3(1, 4, 4), IsTrigger = true }, new Vector3(2, 0, 0));
        Place(new CollisionBox { Size = new Vector3(1, 4, 4) }, new Vector3(5.5f, 0, 0));

        Hero.Damageable.Damage(hitter, 1, Shove);
        Pass(0.4f);
        Assert.Equal(3, Hero.Owner.Position.X, 0.01f);
        Hero.Damageable.Damage(hitter, 1, Shove);
        Pass(0.4f);
        Assert.InRange(Hero.Owner.Position.X, 4, 4.41f);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Health_comes_back_after_a_quiet_spell_and_a_hit_starts_the_wait_again(int frameRate)
    {
        Boot(frameRate);
        Hero.Damageable.Damage(null, 60, default);
        Pass(6);
        Hero.Damageable.Damage(null, 10, default);

        // The first hit leaves 40 health. Of the 6 seconds, 5 are the wait and one heals 10, which
        // the second hit takes away again. From 40 the hero needs a new wait of 5 seconds and then
        // 6 seconds at 10 a second.
        Assert.Equal(5 + 6, PassUntil(() => Hero.Health.Current == 100), 0.15f);
    }

    [Fact]
    public void Stats_and_the_play_clock_outlast_a_restart_but_the_weapons_bonus_is_not_stored()
    {
        Boot();
        Armoury.UnlockAll();
        Armoury.Usables[1].Equip();
        (Hero.Health.Current, Hero.Speed.Current, Hero.BaseDamage.Current) = (500, 9, -1);
        Boot();

        // The second weapon adds 20 to the maximum of 100, so 500 is cut to 120, and -1 is raised
        // to 0. The record keeps the plain 100, since a stored bonus would be added again at the
        // next start.
        Assert.Equal((120, 9, 0), (Hero.Health.Maximum, Hero.Speed.Current, Hero.BaseDamage.Current));
        Assert.Equal("""{"Current":120,"Maximum":100}""", Preferences.Read("Player_Health", ""));
        Assert.Equal(0.6f, MonoServices.Get<InGameStateManager>().Duration, 0.01f);
    }

    [Fact]
    public void Finishing_a_floor_reports_its_milestone()
    {
        Boot();
        MonoServices.Get<Dungeon>().Next();

        Assert.Contains("Milestones:Necessary:Mile_Lv01_99_LvlCompleted", Reports);
    }

    [Fact]
    public void A_zone_reports_a_visit_once_and_forgets_the_hero_when_it_is_hidden()
    {
        Boot();
        var zone = Zone(Thing());
        List<string> heard = [];
        zone.OnEntered += () => heard.Add("in");
        zone.OnClosed += () => heard.Add("out");
        Pass(0.5f);
        Assert.Equal(Hero, zone.Player);

        zone.Owner.Active = false;
        Assert.Null(zone.Player);
        zone.Owner.Active = true;
        Pass(0.5f);
        Hero.Owner.Position = new Vector3(10, 0, 0);
        Pass(0.1f);
        Assert.Null(zone.Player);
        // Hiding the zone clears Player without raising OnClosed, so the single "out" comes from
        // the hero's move to x 10.
        Assert.Equal(["in", "in", "out"], heard);
    }

    [Fact]
    public void A_power_up_lifts_the_bags_limit_and_starts_over_when_it_is_taken_again()
    {
        Boot();
        var effects = Hero.EffectsHandler.Effects;
        Hero.GiveGoldenBagEffect();
        Pass(6);
        Place(new GoldenBagWorldEffect()).Pickup();
        Hero.GoldenBagEffect.IncreaseDuration(5);

        // The effect lasts 10 seconds and 6 are gone. Taking it again restores the full 10 and the
        // increase adds 5; without the fresh start only 9 would be left.
        Assert.Equal(15, PassUntil(effects.ShouldLimitSpace), 0.1f);
        Boot();
        Assert.Equal(15, Hero.GoldenBagEffect.Duration);
    }

    [Fact]
    public void A_mega_bomb_hurts_the_foes_within_its_radius_and_spares_the_hero()
    {
        Boot();
        var (near, far) = (Dummy(-8), Dummy(-15));
        Hero.GiveMegaBombEffect(new Vector3(0, 0, -4));

        Assert.Equal(3, PassUntil(() => near.Health.Current == 950), 0.05f);
        Pass(1.1f);
        Assert.Equal((1000, 100), (far.Health.Current, Hero.Health.Current));
        Assert.Null(Scene.Find<Bomb>());
    }
}
