/*
 * Lists the monsters as templates: common kinds, one for each floor they may appear on, and single
 * ones for the bosses and the tutorial. Next picks a common monster by walking through the floor's
 * crowd and starting again at its end: on floor 1, number 7 gives 7 % 5 = 2, a slime. Floor and
 * number must not be negative, and the floor must have a crowd.
 */
namespace Quillfen.Content;

/// <summary>Every monster that can be placed. Floors count from 0.</summary>
static class Monsters
{
    /// <summary>
    /// Static fields are set from top to bottom and Crowds copies these references, so the kinds
    /// must stay above it or it would hold nulls.
    /// </summary>
    public static readonly MonsterKind Slime = new(MonsterLooks.Slime, MonsterStats.Slime, radius: 1, Strikers.Common);
    public static readonly MonsterKind Goblin = new(
        MonsterLooks.Goblin,
        MonsterStats.Goblin,
        radius: 0.9f,
        Strikers.Common
    );
    public static readonly MonsterKind Crab = new(MonsterLooks.Crab, MonsterStats.Crab, radius: 1.15f, Strikers.Common);
    public static readonly MonsterKind Watcher = new(
        MonsterLooks.Watcher,
        MonsterStats.Watcher,
        radius: 0.9f,
        Shooters.Arm
    );
    public static readonly MonsterKind Bomber = new(
        MonsterLooks.Bomber,
        MonsterStats.Bomber,
        radius: 0.9f,
        Bombers.Arm
    );
    public static readonly MonsterKind Toadstool = new(
        MonsterLooks.Toadstool,
        MonsterStats.Toadstool,
        radius: 1.5f,
        Nests.Arm
    );

    /// <summary>What the town boss leaves behind.</summary>
    public static readonly Template<MeleeEnemy> Tutorial = new(BuildTutorial);

    /// <summary>
    /// A boss's place in the array should equal the floor passed to Strikers.Boss, which takes the
    /// look, stats, trophy and key drop from that number.
    /// </summary>
    public static readonly Template<MeleeEnemy>[] Bosses =
    [
        new(() => Strikers.Boss(floor: 0, fromBelow: false)),
        new(() => Strikers.Boss(floor: 1, fromBelow: true)),
        new(() => Strikers.Boss(floor: 2, fromBelow: false)),
        new(() => Strikers.Boss(floor: 3, fromBelow: false)),
        new(() => Strikers.Boss(floor: 4, fromBelow: true)),
    ];

    /// <summary>Each floor brings one new kind, which is met early and often.</summary>
    private static readonly MonsterKind[][] Crowds =
    [
        [Slime, Slime, Goblin],
        [Goblin, Watcher, Slime, Goblin, Watcher],
        [Slime, Bomber, Goblin, Watcher, Bomber],
        [Goblin, Toadstool, Slime, Watcher, Goblin, Bomber, Slime],
        [Crab, Watcher, Goblin, Bomber, Crab, Toadstool, Slime],
    ];

    /// <summary>The monster for a floor's spawn point of that number. Neighbours are seldom alike.</summary>
    public static ITemplate<MonsterBase> Next(int floor, int number) =>
        Crowds[floor][number % Crowds[floor].Length].On(floor);

    /// <summary>
    /// The component is already assembled and on its object when Common returns it, so the flag is
    /// set on the finished monster.
    /// </summary>
    private static MeleeEnemy BuildTutorial()
    {
        var monster = Strikers.Common(new MonsterFrame(MonsterLooks.Slime, MonsterStats.Tutorial, floor: 0, radius: 1));
        monster._isInsideTown = true;
        return monster;
    }
}
