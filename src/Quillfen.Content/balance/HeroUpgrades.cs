namespace Quillfen.Content;

/// <summary>The levels that are sold to the hero: the hospital's for apples, all others for gold.</summary>
static class HeroUpgrades
{
    public static readonly MultipleTabsUpgradeRequirementSettings House = new()
    {
        BladeRequirements = Ladder.Of(12, cost: Tutorial.UpgradeGold, dearer: 1.6f, gain: 1, better: 1.2f),
        HiltRequirements = Ladder.Of(10, cost: 160, dearer: 1.65f, gain: 1, better: 1.2f),
        SkillRequirements = Ladder.Of(8, cost: 500, dearer: 1.65f, gain: 2, better: 1.2f),
        StrengthRequirements = Ladder.Of(6, cost: 1500, dearer: 1.65f, gain: 3, better: 1.2f),
        BagRequirements = Ladder.Of(12, cost: Tutorial.UpgradeGold, dearer: 1.6f, gain: 40, better: 1.27f),
        StaminaRequirements = Ladder.Of(8, cost: 350, dearer: 1.7f, gain: 80, better: 1.3f),
        HealthRequirements = Health,
        SpeedRequirements = Speed,

        // The combo starts at level 1 and is at its longest at level 2.
        RopeLengthRequirements = Ladder.Of(2, cost: 600, dearer: 1, gain: 1),
    };

    public static readonly MultipleUpgradeRequirementSettings Tent = new()
    {
        CapacityRequirements = BagShop,
        DamageRequirements = Ladder.Of(6, cost: 1200, dearer: 1.7f, gain: 3, better: 1.2f),
        HealthRequirements = Health,
        SpeedRequirements = Speed,
    };

    public static UpgradeRequirementSettings[] Smithy => Ladder.Of(6, cost: 800, dearer: 1.7f, gain: 3, better: 1.25f);

    public static UpgradeRequirementSettings[] Hospital => Ladder.Of(6, cost: 6, dearer: 1.5f, gain: 40, better: 1.4f);

    // These three are each sold in two places, at one level and one price.
    public static UpgradeRequirementSettings[] BagShop => Ladder.Of(6, cost: 300, dearer: 2, gain: 100, better: 1.45f);

    private static UpgradeRequirementSettings[] Health =>
        Ladder.Of(12, cost: 90, dearer: 1.55f, gain: 30, better: 1.25f);

    private static UpgradeRequirementSettings[] Speed => Ladder.Of(8, cost: 120, dearer: 1.9f, gain: 0.5f);
}
