/*
 * Plays the shipped floors with a hero who walks, pays and waits, to check how lands open and what
 * they do to him. Positions are compared along z, the direction in which the first land lies.
 * BuyTheFirstLandOnFoot makes the purchase and hands back weak references, by which its caller can
 * tell whether the old scene was let go.
 */
using System.Runtime.CompilerServices;
using Quillfen.Content;

namespace Quillfen.Tests;

public class LandPurchaseTests : ShippedFloorTest
{
    private static readonly Vector3 Pad = new(0, 0, 28);
    private static readonly Vector3 FirstLand = new(0, 0, 36);

    private static int Gold => Purse.Of(ResourceTypes.Gold).Balance;

    [Fact]
    public void A_land_that_is_bought_can_be_walked_on_and_is_still_there_after_a_restart()
    {
        var oldScene = BuyTheFirstLandOnFoot();
        Start();

        Assert.True(IsOnBuiltLand(FirstLand));
        // The hero was given the price plus 7, so this shows that the exact price was taken and
        // that the rest was saved.
        Assert.Equal(7, Gold);
        // A component that is still reachable after the collection means that something holds on
        // to the old scene.
        GC.Collect();
        Assert.Empty(oldScene.Select(part => part.Target).OfType<Component>());
    }

    [Fact]
    public void A_new_land_does_not_shove_a_hero_who_paid_for_it_at_the_very_edge()
    {
        Load(floor: 0);
        StandAt(new Vector3(0, 0, 29.2f));
        var before = Hero.Owner.Position;

        Give(ResourceTypes.Gold, FloorPrices.ByFloor[0].FirstLand);
        PlayUntil(() => IsOnBuiltLand(FirstLand), limit: 5);
        Play(0.5f);

        // Compared exactly, so even a slight push fails the test.
        Assert.Equal(before, Hero.Owner.Position);
    }

    [Fact]
    public void No_hero_is_quick_enough_to_get_behind_a_new_lands_wall()
    {
        Load(floor: 0);
        var wall = Maps.ByFloor[0].Way.First(lot => lot.Kind == LotKind.Wall).Cell.Centre;
        LandAt(FirstLand)!.ForceUnlock();
        // Starts 7 units short of the wall's centre and walks at it for the whole upheaval and 0.3
        // s more; he must still be over 5 units short.
        StandAt(wall - Vector3.UnitZ * 7);

        LandAt(wall)!.ForceUnlock();
        SteerToward(wall, seconds: Upheaval.Duration + 0.3f);

        Assert.True(Hero.Owner.Position.Z < wall.Z - 5, $"The hero got to {Hero.Owner.Position}.");
    }

    [Fact]
    public void The_princess_gives_the_crown_only_once_the_last_boss_has_fallen()
    {
        Load(floor: 4);
        var lair = Rooms[^1].BossSpawner!;
        LandAt(lair.Owner.Position)!.ForceUnlock();
        PlayUntil(() => lair.Owner.FindBelow<MonsterBase>() is not null);
        var princess = Scene.Find<Princess>()!.Owner.Position;

        StandAt(princess + Vector3.UnitZ * 4.5f);
        SteerToward(princess, seconds: 1);
        // The same walk is made before and after the boss falls, so only his death can account for
        // the crown.
        Assert.False(Hero.CrownHolster.Has);

        lair.Owner.FindBelow<MonsterBase>()!.Health.Current = 0;
        PlayUntil(() => !Scene.Find<Captivity>()!.Cage.Active, limit: 10);
        SteerToward(princess, seconds: 1);
        Assert.True(Hero.CrownHolster.Has);
    }

    // Apart from the test, so that no temporary of its frame keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] BuyTheFirstLandOnFoot()
    {
        Load(floor: 0);
        SteerToward(FirstLand);
        // Steering for z 36 has to end at the edge, between 28 and 30, while the land is unbought.
        Assert.InRange(Hero.Owner.Position.Z, 28, 30);

        SteerToward(Pad);
        Give(ResourceTypes.Gold, FloorPrices.ByFloor[0].FirstLand + 7);
        PlayUntil(() => IsOnBuiltLand(FirstLand), limit: 5);
        SteerToward(FirstLand - Vector3.UnitZ * 4);
        // The target is z 32, which lies beyond the edge that stopped him before.
        Assert.InRange(Hero.Owner.Position.Z, 31, 33);
        Assert.Equal(7, Gold);

        return [.. Scene.FindAll<Component>(includeInactive: true).Select(component => new WeakReference(component))];
    }
}
