/*
 * Sets monsters of several kinds on the hero and times what they do: walk, wind up, shoot,
 * explode, spawn, die and return to a pool. Boot comes first, then Put places a monster on the z
 * axis while the hero stands at the origin. The Build methods fill in the settings, and the
 * expected numbers in the tests follow from them, so a changed radius, rate or damage has to be
 * carried over to the test that relies on it.
 */
namespace Quillfen.Tests;

public class MonsterTests : ArenaTest
{
    /// <summary>
    /// The sphere is a trigger on a ghost body, so a dart registers a touch rather than pushing
    /// what it meets.
    /// </summary>
    private static readonly Template<Projectile> Dart = Recipe(top =>
    {
        top.Add(new CollisionSphere { Radius = 0.2f, IsTrigger = true });
        return new Projectile { _rigidbody = top.Add(new Body { IsGhost = true }), _knockbackSettings = default };
    });

    [Theory, MemberData(nameof(FrameRates))]
    public void A_melee_monster_walks_up_winds_up_and_strikes(int frameRate)
    {
        Boot(frameRate);
        var brute = Put(-10.5f, top => BuildBrute(top, range: 12));

        // Covering the ground from 10.5 units away takes about 2 seconds. The next PassUntil
        // counts from zero again, so its 0.75 is the wind-up alone.
        Assert.Equal(2, PassUntil(() => brute.StateMachine.Current is EnemyTryAttackState), 0.1f);
        Assert.Equal(0.75f, PassUntil(() => Hero.Health.Current == 90), 0.05f);
        Assert.IsType<EntityKnockbackState>(Hero.StateMachine.Current);
    }

    [Fact]
    public void A_knock_back_spoils_a_monsters_wind_up()
    {
        Boot();
        var brute = Put(-2, top => BuildBrute(top, range: 2));
        // Half a second falls inside the 0.75 second wind-up, so the shove comes before the blow.
        // The 2 seconds afterwards leave time for a blow that was not called off to show in the
        // hero's health.
        Pass(0.5f);
        brute.Damageable.Damage(Hero.Owner, 1, Shove);
        Pass(2);

        Assert.Equal(100, Hero.Health.Current);
    }

    [Fact]
    public void A_monster_does_not_chase_what_land_hides()
    {
        Boot();
        // The box covers z -5.5 to -4.5, between the monster at -10 and the hero at 0. A range of
        // 12 would reach the hero, so it is the box, marked as land by LandReferencer, that keeps
        // the monster idle.
        Place(new CollisionBox { Size = new Vector3(4, 4, 1) }, new Vector3(0, 0, -5)).Owner.Add(new LandReferencer());
        var brute = Put(-10, top => BuildBrute(top, range: 12));
        Pass(1);

        Assert.IsType<EnemyIdleState>(brute.StateMachine.Current);
    }

    [Theory]
    [InlineData(false, 1.2f)]
    [InlineData(true, 4.65f)]
    public void A_killed_monster_is_gone_after_its_time_and_a_boss_is_reported(bool boss, float seconds)
    {
        Boot();
        var brute = Put(
            -10,
            top =>
            {
                var monster = BuildBrute(top);
                // The trophy alone turns this monster into a boss: its model stays visible after
                // death, it takes 4.65 seconds instead of 1.2 to go, and its end is reported.
                monster._trophy = boss ? new TrophyName { Name = "Horn" } : null;
                return monster;
            }
        );
        brute.Damageable.Damage(Hero.Owner, 1000, Shove);

        Assert.Equal(boss, brute._visuals.Active);
        Assert.Equal(seconds, PassUntil(() => !brute.Exists()), 0.06f);
        Assert.Equal(boss, Reports.Contains("Milestones:Necessary:Mile_Lv01_98_BossKilled"));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(144, true)]
    public void A_scratch_during_its_entrance_does_not_kill_a_boss(int frameRate, bool fromBelow)
    {
        Boot(frameRate);
        var boss = Put(
            -10,
            top =>
            {
                var monster = BuildBrute(top);
                (monster._specialEntrance, monster._fromBelow) = (true, fromBelow);
                return monster;
            }
        );
        Pass(0.2f);
        // After 0.2 seconds the boss is still far above or below its place, so the scratch lands
        // in the middle of the entrance. Half a second later it must stand exactly where it was
        // put.
        Assert.Equal(fromBelow ? -16.6f : 16.6f, boss.Owner.Position.Y, 1.5f);
        boss.Damageable.Damage(null, 1, default);
        Pass(0.5f);

        Assert.IsType<EnemyIdleState>(boss.StateMachine.Current);
        Assert.Equal(new Vector3(0, 0, -10), boss.Owner.Position);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_shot_flies_at_its_speed_and_hits_once(int frameRate)
    {
        Boot(frameRate);
        Put(-7.7f, BuildArcher);

        // The archer shoots every 2 seconds, and the remaining 0.7 is the dart's flight.
        Assert.Equal(2 + 0.7f, PassUntil(() => Hero.Health.Current < 100), 0.1f);
        // This extra second is shorter than the shot rate, so a second dart cannot blur the
        // result: one hit of 15 leaves 85, and a dart that hit twice would leave less.
        Pass(1);
        Assert.Equal(85, Hero.Health.Current);
        Assert.Null(Scene.Find<Projectile>());
    }

    [Theory]
    [InlineData(1, 70)]
    [InlineData(10, 100)]
    public void Only_killing_a_kamikaze_stops_its_blast_and_its_corpse_never_heals(float damage, float heroHealth)
    {
        Boot();
        var bomber = Put(-2, BuildBomber);
        Pass(0.5f);
        // The bomber has 10 health. Damage of 1 leaves it alive and its blast of 30 brings the
        // hero down to 70, while damage of 10 kills it before it can explode. In both cases its
        // own health must end at 0.
        bomber.Damageable.Damage(Hero.Owner, damage, Shove);
        PassUntil(() => !bomber.Exists());

        Assert.Equal((heroHealth, 0), (Hero.Health.Current, bomber.Health.Current));
    }

    [Fact]
    public void A_nest_spawns_up_to_its_limit_replaces_losses_and_ignores_a_hero_in_town()
    {
        Boot();
        var nest = Put(-10, BuildNest);
        // Ten seconds at one spawn every 2 seconds would give about five young, so a count of 3
        // shows the limit at work.
        Pass(10);
        var brood = Scene.FindAll<MeleeEnemy>();
        Assert.Equal(3, brood.Count);

        brood[0].Owner.Destroy();
        // Just over one spawn interval, which is enough for one replacement.
        Pass(2.1f);
        Assert.Equal(3, Scene.FindAll<MeleeEnemy>().Count);

        MonoServices.Get<IsPlayerInTown>().SetInsideTown(true);
        Pass(0.1f);
        Assert.IsType<EnemyIdleState>(nest.StateMachine.Current);
    }

    [Fact]
    public void A_turret_goes_back_to_its_pool_and_comes_out_whole()
    {
        Boot();
        var turrets = Recipe(top => new Turret
        {
            _visuals = top.AddChild("Model"),
            _explosionParticle = Sparks(top),
            _ui_health = Bar(top),
            _healthSettings = Full(10),
            _damageableSettings = Flesh(top, DamageableTeam.Enemy),
        });
        var turret = turrets.Get();
        turret.Damageable.Damage(Hero.Owner, 10, Shove);
        // Slightly longer than the 1.2 seconds an ordinary monster takes to go, so the turret is
        // back in the pool before the next Get.
        Pass(1.3f);

        Assert.Same(turret, turrets.Get());
        Assert.True(turret._visuals.Active && turret.Damageable.CanDamage(DamageableTeam.Player, false));
    }

    private static RangedEnemy BuildArcher(SceneObject top) =>
        new()
        {
            _rigidbody = BodyOn(top),
            _animator = top.Add(new Animator()),
            _visuals = top.AddChild("Model"),
            _explosionParticle = Sparks(top),
            _ui_health = Bar(top),
            _healthSettings = Full(10),
            _damageableSettings = Flesh(top, DamageableTeam.Enemy),
            _checkerSettings = new()
            {
                Transform = top,
                Radius = 12,
                Layers = Characters,
            },
            _regenerationSettings = TenSecondRefill,
            _damagedAddEffectSettings = FiveQuietSeconds,
            _speedSettings = new() { Current = 4 },
            _projectile = Dart,
            _shotAudio = Beep(),
            _shotRate = 2,
        };

    /// <summary>
    /// The wait after a hit is 1 second here, not the five quiet seconds of the archer and the
    /// nest, so healing could set in while the corpse is still around. The kamikaze test depends on
    /// that to prove that it does not.
    /// </summary>
    private static Kamikaze BuildBomber(SceneObject top) =>
        new()
        {
            _rigidbody = BodyOn(top),
            _animator = top.Add(new Animator()),
            _visuals = top.AddChild("Model"),
            _explosionParticle = Sparks(top),
            _ui_health = Bar(top),
            _healthSettings = Full(10),
            _damageableSettings = Flesh(top, DamageableTeam.Enemy),
            _checkerSettings = new() { Transform = top, Radius = 12 },
            _regenerationSettings = TenSecondRefill,
            _damagedAddEffectSettings = new() { Duration = 1 },
            _speedSettings = new() { Current = 4 },
            _baseDamageSettings = new() { Damage = 30 },
            _knockbackSettings = default,
            _selfDestructSettings = new()
            {
                Pivot = top,
                ExplodeAfterDuration = 1.5f,
                Radius = 6,
                StartingBlinkDuration = 0.3f,
                TimerBlinkReductionPerCircle = 0.1f,
                BlinkMaterial = new Material(),
                DefaultMaterial = Material.Plain,
                Renderer = top.Add(new MeshView { Mesh = null }),
            },
        };

    private static SpawnerMonster BuildNest(SceneObject top) =>
        new()
        {
            _rigidbody = BodyOn(top),
            _animator = top.Add(new Animator()),
            _visuals = top.AddChild("Model"),
            _explosionParticle = Sparks(top),
            _ui_health = Bar(top),
            _healthSettings = Full(10),
            _damageableSettings = Flesh(top, DamageableTeam.Enemy),
            _checkerSettings = new() { Transform = top, Radius = 12 },
            _regenerationSettings = TenSecondRefill,
            _damagedAddEffectSettings = FiveQuietSeconds,
            _isInsideTown = true,
            _spawnerSettings = new()
            {
                Pivot = top.AddChild("Mouth", new Vector3(3, 0, 0)),
                Limit = 3,
                SpawnEvery = 2,
                Spawnables = [Recipe(young => BuildBrute(young))],
            },
        };
}
