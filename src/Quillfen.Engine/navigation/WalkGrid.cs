/*
 * Turns patches of ground and obstacles into a grid of numbered regions, and answers questions
 * about where one can walk. Draw rebuilds everything: it fits the grid, paints the ground, trims
 * its edge, blocks the obstacles, then floods each connected piece with a number. The queries read
 * that array, so cell and region numbers hold only until the next Draw. Without ground there are
 * no cells: Nearest then returns null, while lookups by point need at least one cell.
 */
namespace Quillfen.Engine;

/// <summary>
/// The walkable ground as square cells, numbered row by row. Each knows its region: the cells it can be reached from.
/// The outermost cells are never walkable, so a walkable one always has eight neighbours.
/// </summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;

    /// <summary>
    /// Zero, so that clearing the array blocks every cell. Regions count up from 1.
    /// </summary>
    private const int Blocked = 0;
    private const int Unnumbered = -1;
    /// <summary>
    /// Keeps a found point just inside its cell, so that rounding can't put it in the neighbour
    /// when it is looked up again.
    /// </summary>
    private const float Inset = 0.01f;

    private readonly Stack<int> _flood = [];
    private int[] _regions = [];
    private Vector2 _origin;
    private int _rows;

    public int Columns { get; private set; }

    public int CellCount => Columns * _rows;

    public bool IsWalkable(int cell) => _regions[cell] != Blocked;

    public int RegionAt(Vector2 walkablePoint) => _regions[CellAt(walkablePoint)];

    /// <summary>
    /// A point beyond the grid gives an outermost cell, which is never walkable.
    /// </summary>
    public int CellAt(Vector2 point)
    {
        var (column, row) = Locate(point);
        return row * Columns + column;
    }

    public Vector2 CenterOf(int cell) => CenterOf(cell % Columns, cell / Columns);

    public void Draw(List<GroundPatch> patches)
    {
        Span(patches);
        Paint<WalkableGround>(patches, Hull.Graze, Unnumbered);
        KeepOffTheShore();
        // Comes after the trimming, which would otherwise take a further cell round each obstacle,
        // and before the flooding, so that obstacles can part regions.
        Paint<PathObstacle>(patches, CellSize / 2 - Hull.Graze, Blocked);
        for (int cell = 0, region = 0; cell < CellCount; cell++)
        {
            if (_regions[cell] == Unnumbered)
                Flood(cell, ++region);
        }
    }

    /// <summary>The nearest point of any region, or of the one given.</summary>
    public Vector2? Nearest(Vector2 point, float within, int? region = null)
    {
        if (CellCount == 0)
            return null;
        if (IsIn(CellAt(point), region))
            return point;

        // Widening circles, since the answer is nearly always close by.
        float farthest = MathF.Min(within, Vector2.Distance(point, _origin) + (Columns + _rows) * CellSize);
        for (float radius = CellSize; ; radius *= 2)
        {
            var found = Search(point, MathF.Min(radius, farthest), region);
            if (found is not null || !(radius < farthest))
                return found;
        }
    }

    /// <summary>Whether the straight line between two walkable points crosses only walkable cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var ((column, row), (lastColumn, lastRow)) = (Locate(from), Locate(to));
        var way = to - from;

        // How much of the line lies before the next border between columns (x) and between rows (y).
        var pace = new Vector2(CellSize) / Vector2.Abs(way);
        var border = CenterOf(column, row) + Vector2.CopySign(new Vector2(CellSize / 2), way);
        var next = Vector2.Abs((border - from) / way);
        while (column != lastColumn || row != lastRow)
        {
            // Crosses whichever border comes first. From a cell's centre along (2, 1), pace is
            // (0.25, 0.5) and next is (0.125, 0.25): a column is crossed, next.X becomes 0.375,
            // and a row follows. An axis that has arrived steps no more, so rounding can't carry
            // the walk past the last cell.
            if (row == lastRow || (column != lastColumn && next.X < next.Y))
                (column, next.X) = (column + Math.Sign(lastColumn - column), next.X + pace.X);
            else
                (row, next.Y) = (row + Math.Sign(lastRow - row), next.Y + pace.Y);
            // The starting cell is not tested, hence the need for a walkable start.
            if (!IsWalkable(row * Columns + column))
                return false;
        }
        return true;
    }

    private bool IsIn(int cell, int? region) => region is null ? IsWalkable(cell) : _regions[cell] == region;

    private Vector2 CenterOf(int column, int row) => _origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    /// <summary>
    /// Needs a grid with cells: Clamp throws when its upper bound is -1.
    /// </summary>
    private (int Column, int Row) Locate(Vector2 point)
    {
        var cells = (point - _origin) / CellSize;
        return (
            Math.Clamp(Maths.RoundDown(cells.X), 0, Columns - 1),
            Math.Clamp(Maths.RoundDown(cells.Y), 0, _rows - 1)
        );
    }

    private Vector2? Search(Vector2 point, float radius, int? region)
    {
        Vector2? nearest = null;
        var (first, last) = (Locate(point - new Vector2(radius)), Locate(point + new Vector2(radius)));
        var half = new Vector2(CellSize / 2 - Inset);
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
            {
                if (!IsIn(row * Columns + column, region))
                    continue;
                var candidate = Vector2.Clamp(point, CenterOf(column, row) - half, CenterOf(column, row) + half);
                // Each find shrinks the radius, so later cells must come at least as close.
                if (Vector2.Distance(point, candidate) is var distance && distance <= radius)
                    (nearest, radius) = (candidate, distance);
            }
        }
        return nearest;
    }

    /// <summary>Clears the grid and fits it round the ground, with a blocked cell to spare on every side.</summary>
    private void Span(List<GroundPatch> patches)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var patch in patches)
        {
            if (patch is WalkableGround { Footprint: var ground })
                (min, max) = (
                    Vector2.Min(min, ground.Center - ground.Reach),
                    Vector2.Max(max, ground.Center + ground.Reach)
                );
        }

        // Ground from 0 to 2 puts the origin at -0.5 and gives 6 cells: four of ground and one to
        // spare at each end.
        _origin = (Vector2.Round(min / CellSize) - Vector2.One) * CellSize;
        var size = min.X > max.X ? Vector2.Zero : Vector2.Round((max - _origin) / CellSize) + Vector2.One;
        (Columns, _rows) = ((int)size.X, (int)size.Y);
        if (_regions.Length < CellCount)
            _regions = new int[CellCount];
        Array.Clear(_regions);
    }

    private void Paint<T>(List<GroundPatch> patches, float padding, int value)
        where T : GroundPatch
    {
        foreach (var patch in patches)
        {
            if (patch is not T || CellCount == 0)
                continue;
            // The padding replaces the footprint's own radius.
            var shape = patch.Footprint with { Radius = padding };
            var (first, last) = (Locate(shape.Center - shape.Reach), Locate(shape.Center + shape.Reach));
            // Skipping the outermost cells keeps them blocked, which is why neighbour lookups need
            // no range checks.
            for (int row = Math.Max(first.Row, 1); row <= Math.Min(last.Row, _rows - 2); row++)
            {
                for (int column = Math.Max(first.Column, 1); column <= Math.Min(last.Column, Columns - 2); column++)
                {
                    if (shape.DistanceTo(CenterOf(column, row)) <= 0)
                        _regions[row * Columns + column] = value;
                }
            }
        }
    }

    /// <summary>Gives up the ground's outermost cells, so that nobody walks with one foot over the water.</summary>
    private void KeepOffTheShore()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            // Only collected here and blocked afterwards. Blocking at once would make the next
            // cells look like shore too, and eat the ground away.
            if (IsWalkable(cell) && !(IsInland(cell - Columns) && IsInland(cell) && IsInland(cell + Columns)))
                _flood.Push(cell);
        }
        while (_flood.TryPop(out int cell))
            _regions[cell] = Blocked;

        bool IsInland(int cell) => IsWalkable(cell - 1) && IsWalkable(cell) && IsWalkable(cell + 1);
    }

    private void Flood(int start, int region)
    {
        Reach(start);
        while (_flood.TryPop(out int cell))
        {
            // Cells that touch only at a corner are not joined.
            foreach (int step in (ReadOnlySpan<int>)[-1, 1, -Columns, Columns])
                Reach(cell + step);
        }

        void Reach(int cell)
        {
            // Blocked cells end the flood. A cell is numbered before it is pushed, so it is pushed
            // only once.
            if (_regions[cell] != Unnumbered)
                return;
            _regions[cell] = region;
            _flood.Push(cell);
        }
    }
}
