namespace Quillfen.Content;

/// <summary>What a land is for, by its letter on a map.</summary>
enum LotKind
{
    /// <summary>The first land north of town: built from the start, safe, and full of crystals.</summary>
    Home = 'h',
    Crystals = 'c',
    Wall = 'w',
    Rocks = 'r',
    Apples = 'a',
    Chest = 't',
    Cage = 'k',
    Pole = 'p',
    GoldenChest = 'g',
    Waygate = 'o',
    Boss = 'B',

    /// <summary>Room to fight in, which comes free with the boss's land.</summary>
    Arena = '+',
    Princess = 'P',
}

/// <summary>One land of a floor's plan.</summary>
/// <param name="Parent">The land from which it is bought. The home land has none.</param>
sealed record Lot(Cell Cell, LotKind Kind, int Monsters, Lot? Parent)
{
    /// <summary>How many lands must be bought to own it.</summary>
    public int Depth { get; } = Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>The step by which the hero first walks onto it.</summary>
    public Cell Entry => Parent is null ? Cell.North : Cell - Parent.Cell;

    public bool ComesFree => Kind is LotKind.Arena or LotKind.Princess;
}
