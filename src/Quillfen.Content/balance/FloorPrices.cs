namespace Quillfen.Content;

/// <summary>What one floor asks: gold for its lands, and stone at the stairs.</summary>
/// <param name="FirstLand">The land next to the home land.</param>
/// <param name="BossLand">The boss's land. Those in between grow dearer by a steady factor.</param>
readonly record struct FloorPrices(int FirstLand, int BossLand, int Toll)
{
    public static readonly FloorPrices[] ByFloor =
    [
        new(FirstLand: 30, BossLand: 200, Toll: 10),
        new(FirstLand: 120, BossLand: 500, Toll: 25),
        new(FirstLand: 300, BossLand: 1250, Toll: 50),
        new(FirstLand: 600, BossLand: 3000, Toll: 90),
        new(FirstLand: 1400, BossLand: 7500, Toll: 0),
    ];

    /// <summary>The price of a land that is so many purchases from home, on a floor whose boss is so many.</summary>
    public int OfLand(int depth, int bossDepth)
    {
        float price = FirstLand * MathF.Pow((float)BossLand / FirstLand, (depth - 1f) / (bossDepth - 1));
        int unit =
            price < 100 ? 5
            : price < 1000 ? 10
            : 100;
        return Maths.Round(price / unit) * unit;
    }
}
