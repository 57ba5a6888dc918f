namespace Quillfen.Content;

/// <summary>What the hero starts with, and what each level takes.</summary>
static class HeroStats
{
    public const float Health = 100;
    public const float Damage = 1;
    public const float Speed = 9;

    /// <summary>The seconds without a hit before healing begins, and the seconds that a full refill takes.</summary>
    public const float PeaceTime = 4;
    public const float RefillTime = 7;

    /// <summary>How much more each level takes than the one before, once the table has run out.</summary>
    public const int LaterLevelIncrease = 2600;

    /// <summary>One level for each weapon that is left to find.</summary>
    public static readonly int[] ExperienceToLevelUp = [70, 120, 200, 300, 750, 1200, 1800, 2700, 3900, 5400, 7300];

    public static readonly GoldenBagEffectSettings GoldenBag = new() { Duration = 20, Multiplier = 2 };

    /// <summary>Its damage and radius multiply the weapon's own.</summary>
    public static readonly GoldenSwordEffectSettings GoldenSword = new()
    {
        Duration = 20,
        Damage = 2,
        Radius = 1.6f,
    };

    public static readonly MegaBombEffectSettings MegaBomb = new()
    {
        Duration = 2,
        Damage = 60,
        Radius = 9,
    };
}
