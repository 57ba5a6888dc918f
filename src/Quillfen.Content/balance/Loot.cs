namespace Quillfen.Content;

/// <summary>How often power-ups drop. The rules keep them off the first floor, and leave a pause between two.</summary>
static class Loot
{
    /// <summary>How many of each kind are free before they come as an offer.</summary>
    public const int FreePowerUps = 3;

    public static readonly DropTableSettings OfCrystals = PowerUpsAt(chance: 0.09f);
    public static readonly DropTableSettings OfMonsters = PowerUpsAt(chance: 0.21f);
    public static readonly DropTableSettings OfChests = PowerUpsAt(chance: 1);

    private static DropTableSettings PowerUpsAt(float chance) =>
        new()
        {
            _dropableSettings =
            [
                new(PowerUps.GoldenBag, chance / 3),
                new(PowerUps.GoldenSword, chance * 2 / 3),
                new(PowerUps.MegaBomb, chance),
            ],
        };
}
