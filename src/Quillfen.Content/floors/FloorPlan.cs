namespace Quillfen.Content;

/// <summary>
/// A floor, read from its map. North is up, and the town lies just below the home land. A dot is water, a letter is a
/// <see cref="LotKind"/>, and a digit after the letter is the number of monsters there.
/// </summary>
sealed class FloorPlan
{
    private static readonly Cell HomeCell = new(0, 2);

    public FloorPlan(Theme theme, string map)
    {
        Theme = theme;
        Lots = Explore(Read(map));
        for (var lot = Lots.Single(lot => lot.Kind == LotKind.Boss); lot is not null; lot = lot.Parent)
            Way.Insert(0, lot);
    }

    public Theme Theme { get; }

    /// <summary>All its lands, nearest to the town first.</summary>
    public List<Lot> Lots { get; }

    /// <summary>The lands from the home land to the boss.</summary>
    public List<Lot> Way { get; } = [];

    /// <summary>How far along the floor a land lies: 0 at home and 1 at the boss.</summary>
    public float ProgressAt(Lot lot) => Maths.Progress(0, Way[^1].Depth, lot.Depth);

    /// <summary>The steps from a land to the one it is bought from, and to those that are bought from it.</summary>
    public IEnumerable<Cell> LinksOf(Lot lot) =>
        Lots.Where(other => other.Parent == lot).Select(child => child.Entry).Append(-lot.Entry);

    private static Dictionary<Cell, string> Read(string map)
    {
        var words = (
            from row in map.Split('\n').Index()
            from word in row.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            where word.Item != "."
            select (Cell: new Cell(word.Index, -row.Index), Text: word.Item)
        ).ToArray();
        var shift = HomeCell - words.Single(word => KindOf(word.Text) == LotKind.Home).Cell;
        return words.ToDictionary(word => word.Cell + shift, word => word.Text);
    }

    /// <summary>Spreads out from the home land, so that each land is bought from its neighbour nearest to the town.</summary>
    private static List<Lot> Explore(Dictionary<Cell, string> unreached)
    {
        List<Lot> lots = [];
        Reach(HomeCell, from: null);
        for (int i = 0; i < lots.Count; i++)
        {
            foreach (var step in Cell.Steps)
                Reach(lots[i].Cell + step, lots[i]);
        }
        return unreached.Count == 0 ? lots : throw new ArgumentException("The map has a land that can't be reached.");

        void Reach(Cell cell, Lot? from)
        {
            if (unreached.Remove(cell, out string? word))
                lots.Add(new Lot(cell, KindOf(word), word is [_, var digit] ? digit - '0' : 0, from));
        }
    }

    private static LotKind KindOf(string word) =>
        Enum.IsDefined((LotKind)word[0]) ? (LotKind)word[0] : throw new ArgumentException($"No land is a '{word}'.");
}
