namespace Quillfen.Content;

/// <summary>Makes the level table of an upgrade whose price and gain both grow by a steady factor.</summary>
static class Ladder
{
    /// <summary>It has a row more than there are levels to buy, since the last row is where an upgrade rests.</summary>
    public static UpgradeRequirementSettings[] Of(int levels, int cost, float dearer, float gain, float better = 1) =>
        [
            .. from level in Enumerable.Range(0, levels + 1)
            select new UpgradeRequirementSettings(
                Rounded(cost * MathF.Pow(dearer, level)),
                gain < 1 ? gain : Rounded(gain * MathF.Pow(better, level))
            ),
        ];

    /// <summary>Keeps two digits, so that a price is quick to read.</summary>
    private static int Rounded(float amount)
    {
        int unit = 1;
        while (amount / unit >= 100)
            unit *= 10;
        return Maths.Round(amount / unit) * unit;
    }
}
