namespace Quillfen.Content;

/// <summary>How one kind of monster fights. The common kinds are given as on the first floor.</summary>
/// <param name="WindUp">The seconds of warning before a blow, a shot or a blast.</param>
/// <param name="Reach">How near it comes before it attacks.</param>
sealed record MonsterStats(float Health, float Damage, float Speed, float WindUp, float Reach, int Gold, int Experience)
{
    /// <summary>Every hit throws it off its stroke, so it is only a danger from behind or in a crowd.</summary>
    public static readonly MonsterStats Slime = new(10, 8, Speed: 4, WindUp: 0.7f, Reach: 2.6f, Gold: 6, Experience: 4)
    {
        Weight = 1,
    };

    /// <summary>Quick enough to get a blow in while the hero recovers from a combo.</summary>
    public static readonly MonsterStats Goblin = new(
        12,
        6,
        Speed: 6.5f,
        WindUp: 0.42f,
        Reach: 2.9f,
        Gold: 8,
        Experience: 5
    )
    {
        Weight = 2.2f,
    };

    /// <summary>Nothing stops its claws, so it is fought by stepping out of them.</summary>
    public static readonly MonsterStats Crab = new(18, 14, Speed: 3, WindUp: 1, Reach: 2.8f, Gold: 12, Experience: 8)
    {
        Rest = 0.8f,
    };

    public static readonly MonsterStats Watcher = new(
        8,
        8,
        Speed: 3.5f,
        WindUp: 1.6f,
        Reach: 9,
        Gold: 12,
        Experience: 0
    )
    {
        Weight = 0.8f,
        Sight = 11,
    };

    public static readonly MonsterStats Bomber = new(
        9,
        24,
        Speed: 6.5f,
        WindUp: 1.4f,
        Reach: 3,
        Gold: 10,
        Experience: 0
    )
    {
        Weight = 0.6f,
    };

    /// <summary>Its wind-up is the time from one sporeling to the next.</summary>
    public static readonly MonsterStats Toadstool = new(
        40,
        0,
        Speed: 0,
        WindUp: 2.2f,
        Reach: 0,
        Gold: 35,
        Experience: 0
    )
    {
        Sight = 10,
    };

    /// <summary>It carries nothing, or a toadstool would be a mine that never runs out.</summary>
    public static readonly MonsterStats Sporeling = new(
        3,
        4,
        Speed: 5.5f,
        WindUp: 0.55f,
        Reach: 2.1f,
        Gold: 0,
        Experience: 0
    )
    {
        Weight = 0.7f,
        Sight = 12,
    };

    /// <summary>It lets the hero come to it, and falls to four hits of the first sword.</summary>
    public static readonly MonsterStats Tutorial = Slime with
    {
        Health = 4,
        Damage = 5,
        Gold = 0,
        Experience = 3,
        Sight = 6,
    };

    /// <summary>By floor. No boss can be knocked back.</summary>
    public static readonly MonsterStats[] Bosses =
    [
        new(140, 24, Speed: 3.6f, WindUp: 1.1f, Reach: 4.4f, Gold: 150, Experience: 40) { Rest = 0.9f, Sight = 10 },
        new(520, 30, Speed: 5.2f, WindUp: 0.8f, Reach: 4.6f, Gold: 400, Experience: 110) { Rest = 0.6f, Sight = 10 },
        new(1700, 95, Speed: 4.2f, WindUp: 1.2f, Reach: 4.8f, Gold: 1000, Experience: 280) { Rest = 1, Sight = 10 },
        new(4800, 110, Speed: 6, WindUp: 0.9f, Reach: 4.6f, Gold: 2500, Experience: 650) { Rest = 0.7f, Sight = 10 },
        new(14000, 260, Speed: 4, WindUp: 1.15f, Reach: 5, Gold: 6000, Experience: 1400) { Rest = 0.8f, Sight = 10 },
    ];

    /// <summary>By floor: what the common kinds' numbers are multiplied by.</summary>
    private static readonly (float Health, float Damage, float Gold, int Experience)[] Growth =
    [
        (1, 1, 1, 1),
        (3, 1.7f, 2.5f, 2),
        (8, 2.8f, 6, 4),
        (21, 4.6f, 15, 7),
        (55, 7.5f, 38, 12),
    ];

    /// <summary>Divides a knock-back. Without any it stands firm, and its attack goes on.</summary>
    public float? Weight { get; init; }

    /// <summary>The seconds that it stands open after a blow.</summary>
    public float Rest { get; init; } = 0.45f;

    public float Sight { get; init; } = 8;

    public MonsterStats OnFloor(int floor) =>
        this with
        {
            Health = MathF.Round(Health * Growth[floor].Health),
            Damage = MathF.Round(Damage * Growth[floor].Damage),
            Gold = Maths.Round(Gold * Growth[floor].Gold),
            Experience = Experience * Growth[floor].Experience,
        };
}
