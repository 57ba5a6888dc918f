/*
 * Tests the hero's own fighting: swing rate, knock-back, weapons, special attack, death and crown.
 * Enter puts him outside the shelter, and most tests then count hits on a dummy from SummonDummy,
 * which neither goes for him nor dies. Hero is looked up afresh on each use, so a test that spans
 * his death must keep the old one in a variable.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ShippedHeroTests : DuelTest
{
    private static Weapons Weapons => MonoServices.Get<Weapons>();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_swing_rate_does_not_depend_on_the_frame_rate(int frameRate)
    {
        Enter();
        var hits = CountHits(SummonDummy());

        // The same 20 s are played at each rate, as 600, 1200 or 2880 frames, so the count of hits
        // has to fall in one range.
        for (int frame = 0; frame < 20 * frameRate; frame++)
            Stage.Advance(1f / frameRate);

        Assert.InRange(hits(), 37, 40);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_knock_back_does_not_depend_on_the_frame_rate(int frameRate)
    {
        Enter();
        var slime = Summon(Monsters.Slime.On(4), ahead: 2.5f);
        float furthest = 0;

        // Half a second, as 15, 30 or 72 frames.
        for (int frame = 0; frame < frameRate / 2; frame++)
        {
            Stage.Advance(1f / frameRate);
            // The greatest distance is kept, since the slime may come back before the time is up.
            furthest = MathF.Max(furthest, slime.Owner.Position.Z - Hero.Owner.Position.Z);
        }

        // It starts 2.5 units away and is pushed by the weapon's Shove, so the peak is the sum of
        // the two.
        Assert.Equal(2.5f + WeaponStats.All[0].Shove, furthest, tolerance: 0.05f);
    }

    [Fact]
    public void Only_the_hero_is_drawn_again_to_show_through_what_hides_him()
    {
        Enter();
        Summon(Monsters.Slime.On(0), ahead: 3);
        Play(0.5f);

        var ownMeshes = Hero.Owner.AllBelow<MeshView>().Select(view => view.Mesh).ToHashSet();
        var figures = Stage.Draw().Figures.Batches.ToArray();
        // An empty list would pass the check on the next line, so it is ruled out first.
        Assert.NotEmpty(figures);
        Assert.All(figures, batch => Assert.Contains(batch.Mesh, ownMeshes));
    }

    [Fact]
    public void A_third_step_makes_the_combo_faster()
    {
        Enter();
        Weapons.UnlockAll();
        Weapons.GetSpecific(Armoury.Of(WeaponLooks.Trident))!.Equip();
        var hits = CountHits(SummonDummy());

        Play(20);

        // The first weapon lands 37 to 40 hits in the same 20 s.
        Assert.InRange(hits(), 43, 47);
    }

    [Fact]
    public void Running_at_a_crystal_lands_the_first_hit_before_the_hero_bumps_into_it()
    {
        Enter();
        var crystal = Summon(Nodes.Cluster(ResourceTypes.Blue, floor: 0), ahead: 7);
        float? distance = null;
        Frames(2);
        // The ??= keeps the distance at the first hit and ignores later ones. If no hit lands it
        // stays null, and reading its value fails the test.
        crystal.Harvestable.Damageable.OnDamaged += () => distance ??= crystal.Owner.Position.Z - Hero.Owner.Position.Z;

        Walk(Vector2.UnitY, seconds: 0.7f);

        Assert.InRange(distance!.Value, 2.2f, 3.3f);
    }

    [Fact]
    public void A_rock_is_whirled_to_pieces_and_the_hero_swings_on_afterwards()
    {
        Enter();
        var rock = Summon(Nodes.Rock(floor: 0), ahead: 3);
        PlayUntil(() => Hero._animator.IsIn(1, HeroSwings.Special.Attack.Name), limit: 1);
        PlayUntil(() => !rock.Exists(), limit: 6);
        // The dummy comes after the rock is gone, so these hits belong to the swings that follow
        // the whirl.
        var hits = CountHits(SummonDummy());

        PlayUntil(() => hits() >= 2, limit: 2);
    }

    [Fact]
    public void Each_weapon_can_be_taken_up_in_mid_swing_and_goes_on_hitting()
    {
        Enter();
        Weapons.UnlockAll();
        var hits = CountHits(SummonDummy());

        foreach (var weapon in Weapons.Usables.Reverse())
        {
            // Waiting for a swing under way makes the change of weapon interrupt it, which is the
            // case that could leave a trail or collider behind.
            PlayUntil(() => Weapons.Equipped!.Attack.Attacking, limit: 1);
            weapon.Equip();
            int before = hits();
            PlayUntil(() => hits() > before, limit: 1);

            Assert.Equal(weapon.Attack.Name, Assert.Single(Hero.Owner.AllBelow<OnAttackTrailRenderer>()).Owner.Name);
        }
        // One collider after all the changes shows that the weapons put down took theirs with
        // them.
        Assert.Single(Scene.FindAll<HitCollider>());
    }

    [Fact]
    public void A_hero_who_dies_in_mid_swing_comes_back_in_town_whole_and_swinging()
    {
        Enter();
        StandAt(North * 22);
        var dummy = SummonDummy();
        var fallen = Hero;
        PlayUntil(() => Weapons.Equipped!.Attack.Attacking, limit: 1);
        fallen.Health.Current = 0;

        PlayUntil(() => !fallen.Exists(), limit: 2.5f);
        // The dummy is moved to 3 units north of the spawn, so that the hero who returns has
        // something in reach.
        dummy.Owner.Position = TownPlan.Spawn + North * 3;
        var hits = CountHits(dummy);
        Play(1);

        Assert.Equal(TownPlan.Spawn, Hero.Owner.Position);
        Assert.True(MonoServices.Get<IsPlayerInTown>().InsideTown);
        Assert.Equal(0, Wounds);
        Assert.True(hits() > 0);
        Assert.Single(Scene.FindAll<HitCollider>());
    }

    [Fact]
    public void The_princess_crowns_the_hero_for_good()
    {
        Enter();
        Scene.Add(Folk.PrincessWithCrown()).Owner.Position = Hero.Owner.Position + North * 5;

        Walk(Vector2.UnitY, seconds: 1);
        // A new start drops the running scene, so the crown has to come from what was saved.
        Start();

        Assert.True(Hero.CrownHolster.Has);
    }

    /// <summary>A crab that sees nothing and outlasts any test.</summary>
    private static MonsterBase SummonDummy()
    {
        var stats = MonsterStats.Crab with { Health = 10_000, Sight = 0 };
        return Summon(
            new Template<MonsterBase>(() => Strikers.Common(new(MonsterLooks.Crab, stats, floor: 0, radius: 1))),
            ahead: 3
        );
    }
}
