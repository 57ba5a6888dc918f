namespace Quillfen.Engine;

/// <summary>The ground that agents can walk on. It follows the patches in play, and is redrawn only when asked for.</summary>
public sealed class PathMap
{
    private static readonly SceneLocal<PathMap> Local = new(() => new PathMap());

    private readonly List<GroundPatch> _patches = [];
    private readonly WalkGrid _grid = new();
    private bool _moved;
    private bool _outdated;

    private PathMap() => Finder = new PathFinder(_grid);

    internal static PathMap Current => Local.Value;

    internal PathFinder Finder { get; }

    /// <summary>Counts the redrawings, so that an agent can tell that its path is out of date.</summary>
    internal int Edition { get; private set; }

    /// <summary>The nearest walkable point, if there is one <paramref name="within"/> reach as seen from above.</summary>
    public static Vector3? NearestWalkable(Vector3 point, float within)
    {
        var map = Current;
        map.Refresh();
        return map._grid.Nearest(Footprint.Flatten(point), within) is { } found ? map.OnGround(found, point.Y) : null;
    }

    internal void Add(GroundPatch patch)
    {
        _patches.Add(patch);
        patch.Owner.Moved += NoteMove;
        _moved = _outdated = true;
    }

    internal void Remove(GroundPatch patch)
    {
        _patches.Remove(patch);
        patch.Owner.Moved -= NoteMove;
        _outdated = true;
    }

    internal void Refresh()
    {
        if (_moved)
        {
            foreach (var patch in _patches)
                _outdated |= patch.Measure();
        }
        if (_outdated)
        {
            _grid.Draw(_patches);
            Edition++;
        }
        _moved = _outdated = false;
    }

    internal Vector3 OnGround(Vector2 point, float heightIfNone)
    {
        foreach (var patch in _patches)
        {
            if (patch is WalkableGround && patch.Footprint.DistanceTo(point) <= 0)
                return Footprint.Lift(point, patch.Height);
        }
        return Footprint.Lift(point, heightIfNone);
    }

    private void NoteMove() => _moved = true;
}
