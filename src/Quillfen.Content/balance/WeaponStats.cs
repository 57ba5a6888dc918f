using static Quillfen.Content.WeaponLooks;
using static Quillfen.WeaponRarity;

namespace Quillfen.Content;

/// <summary>One weapon's numbers.</summary>
/// <param name="Multiplier">Of the hero's own damage. A damage perk adds to it.</param>
/// <param name="Reach">How far ahead of the hero's middle it hits.</param>
/// <param name="Shove">How far it knocks back a monster of weight 1.</param>
sealed record WeaponStats(WeaponLook Look, string Type, WeaponRarity Rarity, float Multiplier, float Reach, float Shove)
{
    /// <summary>In the order in which level-ups offer them.</summary>
    public static readonly WeaponStats[] All =
    [
        new(Shortsword, "Sword", Common, Multiplier: 1, Reach: 3, Shove: 1.3f),
        new(Pickaxe, "Pick", Common, Multiplier: 1.1f, Reach: 3, Shove: 1.3f) { Resources = 1 },
        new(Cleaver, "Sword", Common, Multiplier: 1.3f, Reach: 3, Shove: 1.6f) { Health = 30 },
        new(Leafblade, "Sword", Magical, Multiplier: 1.6f, Reach: 3.2f, Shove: 1.3f) { Speed = 1 },
        new(Icicle, "Sword", Magical, Multiplier: 1, Reach: 3.2f, Shove: 1.5f) { Damage = 1 },
        new(Trident, "Spear", Magical, Multiplier: 1.9f, Reach: 3.6f, Shove: 1.7f) { Combo = 1 },
        new(Scimitar, "Sword", Rare, Multiplier: 2.4f, Reach: 3.4f, Shove: 1.4f) { Speed = 1.5f },
        new(Battleaxe, "Axe", Rare, Multiplier: 1.9f, Reach: 3.4f, Shove: 2) { Damage = 1 },
        new(Warhammer, "Hammer", Rare, Multiplier: 2.8f, Reach: 3.3f, Shove: 2.8f) { Health = 200 },
        new(Flamebrand, "Sword", Legendary, Multiplier: 2, Reach: 3.6f, Shove: 1.8f) { Damage = 2 },
        new(MoonScythe, "Scythe", Legendary, Multiplier: 3.8f, Reach: 3.8f, Shove: 1.8f) { Resources = 8 },
        new(Sunblade, "Sword", Legendary, Multiplier: 4.6f, Reach: 3.8f, Shove: 2.2f) { Combo = 1 },
    ];

    /// <summary>What each upgrade adds, as a share of the weapon's first strength.</summary>
    private const float UpgradeGain = 0.15f;

    // Its perk: one of these five.
    public float Damage { get; init; }
    public float Speed { get; init; }
    public int Combo { get; init; }
    public int Resources { get; init; }
    public float Health { get; init; }

    public float UpgradeStep => (Multiplier + Damage) * UpgradeGain;

    /// <summary>In gold.</summary>
    public int[] UpgradeCosts =>
        Rarity switch
        {
            Common => [100, 170, 280, 450],
            Magical => [450, 750, 1200, 2000],
            Rare => [2000, 3200, 5200, 8500],
            _ => [7000, 11000, 18000, 28000],
        };
}
