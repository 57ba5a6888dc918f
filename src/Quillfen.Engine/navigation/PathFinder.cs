namespace Quillfen.Engine;

/// <summary>Finds a way over the grid, cell by cell, and pulls it straight.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating what is left spares most of the search, and pulling straight hides the little it costs.</summary>
    private const float Haste = 1.2f;

    private readonly PriorityQueue<int, float> _open = new();
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Fills a stack with the corners of the way to a point, or to the nearest one that can be reached. From off the
    /// walkable ground, the way leads back onto it first.
    /// </summary>
    public void Find(Vector2 from, Vector2 to, Stack<Vector2> corners)
    {
        corners.Clear();
        if (grid.Nearest(from, float.MaxValue) is not { } start)
            return;

        var end = grid.Nearest(to, float.MaxValue, grid.RegionAt(start)) ?? start;
        corners.Push(end);
        if (!grid.IsClear(end, start))
        {
            Search(grid.CellAt(start), grid.CellAt(end));
            PullStraight(start, end, corners);
        }
        if (start != from)
            corners.Push(start);
    }

    private void Search(int start, int goal)
    {
        if (_visits.Length < grid.CellCount)
            _visits = new Visit[grid.CellCount];
        _search++;
        _open.Clear();
        Offer(start, start, 0, goal);
        while (_open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (!_visits[cell].Closed)
                Expand(cell, goal);
        }
    }

    private void Expand(int cell, int goal)
    {
        _visits[cell].Closed = true;
        for (int up = -grid.Columns; up <= grid.Columns; up += grid.Columns)
        {
            for (int right = -1; right <= 1; right++)
            {
                // A diagonal step needs the cells on both sides of it, or it would cut a corner.
                if (grid.IsWalkable(cell + up + right) && grid.IsWalkable(cell + up) && grid.IsWalkable(cell + right))
                    Offer(cell + up + right, cell, _visits[cell].Cost + (up != 0 && right != 0 ? Diagonal : 1), goal);
            }
        }
    }

    private void Offer(int cell, int previous, float cost, int goal)
    {
        ref var visit = ref _visits[cell];
        if (visit.Search == _search && (visit.Closed || visit.Cost <= cost))
            return;
        visit = new Visit(_search, previous, cost, Closed: false);
        float left = Vector2.Distance(grid.CenterOf(cell), grid.CenterOf(goal)) / WalkGrid.CellSize;
        _open.Enqueue(cell, cost + left * Haste);
    }

    /// <summary>Walks back from the end, and keeps a cell only where the next one is out of the last corner's sight.</summary>
    private void PullStraight(Vector2 start, Vector2 end, Stack<Vector2> corners)
    {
        int first = grid.CellAt(start);
        for (int cell = grid.CellAt(end); ; cell = _visits[cell].Previous)
        {
            var next = cell == first ? start : grid.CenterOf(_visits[cell].Previous);
            if (!grid.IsClear(corners.Peek(), next))
                corners.Push(grid.CenterOf(cell));
            if (cell == first)
                return;
        }
    }

    /// <summary>What a search knows of a cell. One left by an earlier search counts as none.</summary>
    private record struct Visit(int Search, int Previous, float Cost, bool Closed);
}
