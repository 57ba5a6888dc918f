namespace Quillfen.Content;

/// <summary>What is left lying about. The rules drop none of it on the first floor, and pause between power-ups.</summary>
static class Loot
{
    /// <summary>How many of each kind are free before they come as an offer.</summary>
    public const int FreePowerUps = 3;

    public static readonly DropTableSettings OfCrystals = PowerUpsAt(chance: 0.09f);
    public static readonly DropTableSettings OfMonsters = PowerUpsAt(chance: 0.21f);
    public static readonly DropTableSettings OfChests = PowerUpsAt(chance: 1);

    /// <summary>The middle bosses each guard a weapon that level-ups would only offer a while later.</summary>
    public static DropTableSettings? OfBossChest(int floor) =>
        floor switch
        {
            1 => Surely(WeaponLooks.Scimitar),
            2 => Surely(WeaponLooks.Warhammer),
            3 => Surely(WeaponLooks.MoonScythe),
            _ => null,
        };

    private static DropTableSettings Surely(WeaponLook weapon) =>
        new() { _dropableSettings = [new(WeaponPickUps.Of(weapon), 1)] };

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
