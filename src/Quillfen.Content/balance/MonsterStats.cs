namespace Quillfen.Content;

/// <summary>How one kind of monster fights. The common kinds are given as on the first floor.</summary>
/// <param name="WindUp">The seconds of warning before a blow, a shot or a blast.</param>
/// <param name="Reach">How near it comes before it attacks.</param>
/// <param name="Sweep">How wide its blow or its blast is. A very wide blow lands all round it.</param>
sealed record MonsterStats(float Health, float Damage, float Speed, float WindUp, float Reach, float Sweep = 0)
{
    /// <summary>Every hit throws it off its stroke, so it is only a danger from behind or in a crowd.</summary>
    public static readonly MonsterStats Slime = new(10, 8, Speed: 4, WindUp: 0.7f, Reach: 2.6f, Sweep: 3.2f)
    {
        Weight = 1,
        Gold = 6,
        Experience = 4,
    };

    /// <summary>Quick enough to get a blow in while the hero recovers from a combo.</summary>
    public static readonly MonsterStats Goblin = new(12, 6, Speed: 6.5f, WindUp: 0.42f, Reach: 2.9f, Sweep: 2.8f)
    {
        Weight = 2.2f,
        Gold = 8,
        Experience = 5,
    };

    /// <summary>Nothing stops its claws, so it is fought by stepping out of them.</summary>
    public static readonly MonsterStats Crab = new(18, 14, Speed: 3, WindUp: 1, Reach: 2.8f, Sweep: 4.4f)
    {
        Rest = 0.8f,
        Gold = 12,
        Experience = 8,
    };

    public static readonly MonsterStats Watcher = new(8, 8, Speed: 3.5f, WindUp: 1.6f, Reach: 9)
    {
        Weight = 0.8f,
        Sight = 11,
        Gold = 12,
    };

    /// <summary>One good hit knocks it far enough for the hero to stand and watch it go off.</summary>
    public static readonly MonsterStats Bomber = new(9, 24, Speed: 6.5f, WindUp: 1.4f, Reach: 3, Sweep: 7.6f)
    {
        Weight = 0.6f,
        Gold = 10,
    };

    /// <summary>Its wind-up is the time from one sporeling to the next.</summary>
    public static readonly MonsterStats Toadstool = new(40, 0, Speed: 0, WindUp: 2.2f, Reach: 0)
    {
        Sight = 10,
        Gold = 35,
    };

    /// <summary>It carries nothing, or a toadstool would be a mine that never runs out.</summary>
    public static readonly MonsterStats Sporeling = new(3, 4, Speed: 5.5f, WindUp: 0.55f, Reach: 2.1f, Sweep: 2.4f)
    {
        Weight = 0.7f,
        Sight = 12,
    };

    /// <summary>It lets the hero come to it, and falls to four hits of the first sword.</summary>
    public static readonly MonsterStats Tutorial = Slime with
    {
        Health = 4,
        Damage = 5,
        Sight = 6,
        Gold = 0,
        Experience = 3,
    };

    /// <summary>By floor: a slow flop, a quick sting, a slam on all sides, a pounce, and a wide, crushing blow.</summary>
    public static readonly MonsterStats[] Bosses =
    [
        Boss(new(120, 18, Speed: 3.6f, WindUp: 1.1f, Reach: 4.4f, Sweep: 6), rest: 0.9f, gold: 150, experience: 40),
        Boss(new(520, 30, Speed: 5.2f, WindUp: 0.8f, Reach: 4.6f, Sweep: 4), rest: 0.6f, gold: 120, experience: 110),
        Boss(
            new(1700, 95, Speed: 4.2f, WindUp: 1.3f, Reach: 4.2f, Sweep: 9.5f),
            rest: 1.1f,
            gold: 290,
            experience: 280
        ),
        Boss(
            new(6000, 130, Speed: 6.5f, WindUp: 0.9f, Reach: 4.6f, Sweep: 5.5f),
            rest: 0.7f,
            gold: 740,
            experience: 650
        ),
        Boss(new(12500, 240, Speed: 4, WindUp: 1.15f, Reach: 4.8f, Sweep: 8), rest: 0.8f, gold: 1700, experience: 1400),
    ];

    /// <summary>By floor: what the common kinds' numbers are multiplied by.</summary>
    private static readonly (float Health, float Damage, float Gold, int Experience)[] Growth =
    [
        (1, 1, 1, 1),
        (3, 1.7f, 1, 2),
        (8, 2.8f, 1.7f, 4),
        (21, 4.6f, 4.3f, 7),
        (55, 7.5f, 8, 12),
    ];

    /// <summary>Divides a knock-back. Without any it stands firm, and its attack goes on.</summary>
    public float? Weight { get; init; }

    /// <summary>The seconds that it stands open after a blow.</summary>
    public float Rest { get; init; } = 0.45f;

    public float Sight { get; init; } = 8;

    public int Gold { get; init; }

    /// <summary>Only those that fight hand to hand give any.</summary>
    public int Experience { get; init; }

    public MonsterStats OnFloor(int floor) =>
        this with
        {
            Health = MathF.Round(Health * Growth[floor].Health),
            Damage = MathF.Round(Damage * Growth[floor].Damage),
            Gold = Maths.Round(Gold * Growth[floor].Gold),
            Experience = Experience * Growth[floor].Experience,
        };

    private static MonsterStats Boss(MonsterStats fighter, float rest, int gold, int experience) =>
        fighter with
        {
            Rest = rest,
            Sight = 10,
            Gold = gold,
            Experience = experience,
        };
}
