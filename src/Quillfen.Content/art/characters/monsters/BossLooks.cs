namespace Quillfen.Content;

/// <summary>The boss of each floor, and the fiend that wrecks the town.</summary>
static partial class BossLooks
{
    public static readonly MonsterLook SlimeKing = new(
        "Slime King",
        SlimeKingOf,
        () => MonsterMoves.Hopper,
        MonsterColors.Meadow
    );
    public static readonly MonsterLook Scorpion = new(
        "Scorpion",
        ScorpionOf,
        () => MonsterMoves.Pincher,
        MonsterColors.Canyon
    );
    public static readonly MonsterLook Yeti = new("Yeti", YetiOf, () => MonsterMoves.Giant, MonsterColors.Frost);
    public static readonly MonsterLook Toad = new("Toad", ToadOf, () => MonsterMoves.Hopper, MonsterColors.Marsh);
    public static readonly MonsterLook Golem = new("Golem", GolemOf, () => MonsterMoves.Giant, MonsterColors.Ember);
    public static readonly MonsterLook Fiend = new("Fiend", FiendOf, () => MonsterMoves.Winged, MonsterColors.Ember);

    public static readonly MonsterLook[] ByFloor = [SlimeKing, Scorpion, Yeti, Toad, Golem];
}
