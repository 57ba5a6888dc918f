/*
 * Sells crystals at the exchanger and checks the counter beside it, its fill and the reward for
 * reaching the target. Load comes first; then Give fills the hero's bag, and StandAt either puts
 * him at the counter to sell or beside it to look. Target is worked out from the floor's own
 * numbers, so the tests hold when those change.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class CrystalCountTests : ShippedFloorTest
{
    private static readonly Vector3 BesideTheCounter = new(-2.5f, 0, -1);

    private static UI_HarvestedCrystals Count => InTown<UI_HarvestedCrystals>();

    private static HarvestedCrystals Harvested => MonoServices.Get<HarvestedCrystals>();

    private static Vector3 Counter => Town.Exchanger!.Owner.Position;

    /// <summary>
    /// With a share of 0.3 and a total of 50, the target is 15.
    /// </summary>
    private static int Target => Maths.Round(MonoServices.Get<Dungeon>().Floor.FirstStarPercentage * Harvested.Total);

    [Theory]
    [MemberData(nameof(EveryFloor))]
    public void On_every_floor_the_count_by_the_exchanger_counts_what_is_sold_there(int floor)
    {
        Load(floor);
        Assert.Same(Count, MonoServices.Get<UI_HarvestedCrystals>());
        Assert.False(Count._visuals.Active);
        // At least 2, so that half of it, in whole numbers, is still a sale of 1 or more.
        Assert.InRange(Target, 2, int.MaxValue);

        StandAt(Counter + BesideTheCounter);
        Assert.True(Count._visuals.Active);
        Assert.Equal($"0/{Target}", Count._text.Text);
        Assert.Equal(0, Count._fill.Fill);

        // Integer division: a target of 15 sells 7, shows 7/15 and fills to about 0.467.
        int sold = Target / 2;
        Give(ResourceTypes.Green, sold);
        StandAt(Counter);
        Play(1.2f);
        Assert.Equal(sold, Harvested.Harvested);
        Assert.Equal($"{sold}/{Target}", Count._text.Text);
        Assert.Equal((float)sold / Target, Count._fill.Fill, 0.001f);

        StandAt(Counter - Vector3.UnitZ * 6);
        Assert.False(Count._visuals.Active);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("B", true)]
    public void Selling_the_target_earns_the_key_and_the_pile_only_in_variant_B(string? variant, bool earns)
    {
        Load(1);
        var events = MonoServices.Get<AnalyticsEvents>();
        if (variant is not null)
            events.RemoteConfig.Config.Value = variant;
        // With no variant set, the default must come out as A.
        Assert.Equal(variant ?? "A", events.AB_Testing_Default);
        var pen = Count._inventory;
        Give(ResourceTypes.Blue, Target);
        // He brings Target + 1 crystals in all, yet the text must read Target of Target.
        Give(ResourceTypes.Pink, 1);

        StandAt(Counter);
        Play(0.3f);
        Assert.NotEmpty(pen.Containing);
        Play(1);
        Assert.Equal($"{Target}/{Target}", Count._text.Text);
        Assert.Equal(1, Count._fill.Fill);
        Assert.Equal(earns, Count._extraVisuals!.Active);

        StandAt(Counter + BesideTheCounter);
        Play(6);
        Assert.Equal(earns, Hero.KeyHolster.Has);
        // Where the key is earned the pile is used up; otherwise it stays in the pen.
        Assert.Equal(earns, pen.Containing.Count == 0);
    }
}
