namespace Quillfen.Content;

/// <summary>What is had for nothing: from the golden chest, the pole and the offer.</summary>
static class Windfalls
{
    /// <summary>The gold of each press of the offer, before it rests.</summary>
    public static readonly int[] Offer = [25, 50, 100];

    public const float OfferRest = 180;

    /// <summary>A visit can go on for ever, so the pole soon dwindles to this floor's smallest coin.</summary>
    private static readonly int[] PoleCoin = [1, 1, 2, 6, 14];

    public static LevelRewardSettings[] GoldenChest =>
        [new(ResourceTypes.Gold, 500), new(ResourceTypes.Stone, 30), new(ResourceTypes.Apple, 20)];

    public static PoleSettings[] Pole(int floor)
    {
        int coin = PoleCoin[floor];
        return
        [
            .. from worth in (int[])[2, 2, 3, 3, 4, 1] select new PoleSettings((worth * coin, worth * coin + coin)),
        ];
    }
}
