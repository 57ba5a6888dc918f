/*
 * Knocks monsters and the hero toward the water and checks with IsOnBuiltLand that they stay
 * ashore. The blows come from a bare "Hitter" object, whose position decides their direction, so
 * it is moved before each Damage call. The hero must also be able to walk back to the middle of
 * the land, which shows that he is not stuck at the edge.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Nobody ends up in the water, and nobody is stuck at its edge.</summary>
public class ShoreTests : ShippedFloorTest
{
    /// <summary>
    /// The 15 units are more than the 12 of a whole land, so a blow has to be stopped by something
    /// or it ends in the water.
    /// </summary>
    private static readonly KnockbackSettings HardBlow = new() { Distance = 15, Duration = 0.2f };

    [Theory, MemberData(nameof(EveryFloor))]
    public void No_monster_leaves_built_land_however_it_is_lured_and_knocked_about(int floor)
    {
        Load(floor);
        Experience.SHOULD_INCREASE = false;
        var hitter = Scene.Add(new SceneObject("Hitter"));

        // One land at a time, so that each fight has open water on the sides that are bought later.
        foreach (var lot in Maps.ByFloor[floor].Lots.Skip(1))
        {
            LandAt(lot.Cell.Centre)!.ForceUnlock();
            StandAt(lot.Parent!.Cell.Centre);
            for (int round = 0; round < 10; round++)
            {
                // Refilled each round, so that the hero outlives the fight and remains a lure.
                Hero.Health.Current = Hero.Health.Maximum;
                foreach (var monster in Scene.FindAll<MonsterBase>())
                {
                    // Checked before the new blow, so this judges where the previous round's blow
                    // and walking have led.
                    Assert.True(
                        IsOnBuiltLand(monster.Owner.Position),
                        $"{monster.Owner} is at {monster.Owner.Position}"
                    );
                    hitter.Position = monster.Owner.Position + AnyWay();
                    // No damage, so the same monsters can be knocked about round after round.
                    monster.Damageable.Damage(hitter, 0, HardBlow);
                }
                Play(0.2f);
            }
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(-1, 0.1f)]
    [InlineData(1, -0.9f)]
    public void A_hero_who_is_knocked_against_the_shore_stays_on_land_and_can_walk_away(float east, float north)
    {
        Load(floor: 0);
        var (home, way) = (new Vector3(0, 0, 24), new Vector3(east, 0, north).Unit());
        var hitter = Scene.Add(new SceneObject("Hitter"));
        Scene.FindAll<RoomSpawner>().ForEach(spawner => spawner.Owner.Active = false);
        StandAt(home + way * 4);

        for (int blow = 0; blow < 4; blow++)
        {
            // One unit behind the hero as seen from the shore, so the blow drives him outward.
            hitter.Position = Hero.Owner.Position - way;
            Hero.Damageable.Damage(hitter, 1, HardBlow);
            // Without this, a blow that had no effect would pass as a hero who was held on land.
            Assert.IsType<EntityKnockbackState>(Hero.StateMachine.Current);
            Play(0.5f);
            Assert.True(IsOnBuiltLand(Hero.Owner.Position));
        }

        SteerToward(home);
        // SteerToward stops within 0.3 of the target or when its time is up. The wider 0.6
        // forgives the last frames of movement, but not a hero who got stuck.
        Assert.InRange(Vector3.Distance(home, Hero.Owner.Position), 0, 0.6f);
    }

    [Fact]
    public void A_crystal_that_grows_back_under_the_hero_does_not_push_him_off_the_land()
    {
        Load(floor: 0);
        var home = LandAt(new Vector3(0, 0, 24))!;

        foreach (var point in home.Owner.AllBelow<RoomSpawner>())
        {
            point.Owner.FindBelow<Harvest>()!.Owner.Destroy();
            Frames();
            // The count is lowered by hand after the old crystal is destroyed, so that the spawner
            // has room for the new one.
            point.Spawners[0].Decrement();
            // Half a unit toward the nearer side shore: a point at X = 4 puts him at 4.5, so that
            // the crystal pushes him outward.
            Hero.Owner.Position = point.Owner.Position + Vector3.UnitX * MathF.Sign(point.Owner.Position.X) * 0.5f;
            point.Spawners[0].Spawn();
            Play(0.5f);
            Assert.True(IsOnBuiltLand(Hero.Owner.Position));

            SteerToward(home.Pivot.Position);
            Assert.InRange(Vector3.Distance(home.Pivot.Position, Hero.Owner.Position), 0, 0.6f);
        }
    }

    private static Vector3 AnyWay() => Rotations.FromAngles(0, Dice.Index(360), 0).Turn(Vector3.UnitZ);
}
