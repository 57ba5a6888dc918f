/*
 * Holds the workers' starting numbers and the guild's price tables, one for each tab, built once
 * through Ladder.Of.
 */
namespace Quillfen.Content;

/// <summary>What the workers start with, and the levels that their guild sells for gold.</summary>
static class WorkerUpgrades
{
    public const float Health = 150;
    public const float Damage = 2;
    public const float Speed = 6;
    public const int Load = 30;
    public const int Storage = 200;

    /// <summary>
    /// Row n costs cost * dearer^n, cut to two digits: the blade's third row is 150 * 1.7 * 1.7 =
    /// 433.5, so 430. A gain below 1, as for speed, skips the rounding and stays the same on each
    /// row, since it would otherwise become a whole number.
    /// </summary>
    public static readonly MultipleTabsUpgradeRequirementSettings Guild = new()
    {
        BladeRequirements = Ladder.Of(8, cost: 150, dearer: 1.7f, gain: 1, better: 1.3f),
        HiltRequirements = Ladder.Of(8, cost: 250, dearer: 1.7f, gain: 1, better: 1.3f),
        SkillRequirements = Ladder.Of(6, cost: 700, dearer: 1.7f, gain: 2, better: 1.3f),
        StrengthRequirements = Ladder.Of(5, cost: 1600, dearer: 1.7f, gain: 4, better: 1.3f),
        BagRequirements = Ladder.Of(8, cost: 150, dearer: 1.7f, gain: 15, better: 1.3f),
        StaminaRequirements = Ladder.Of(6, cost: 600, dearer: 1.7f, gain: 30, better: 1.3f),
        SpeedRequirements = Ladder.Of(8, cost: 200, dearer: 1.7f, gain: 0.5f),
        StorageRequirements = Ladder.Of(8, cost: 120, dearer: 1.7f, gain: 50, better: 1.3f),
        TeleporterRequirements = Ladder.Of(3, cost: 1000, dearer: 3, gain: 1),
    };
}
