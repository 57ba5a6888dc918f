namespace Quillfen;

/// <summary>Every standing node but the chests: which is nearest, and where a worker can stand to mine it.</summary>
sealed class HarvestableCrystals : MonoService
{
    /// <summary>How far from walkable ground a stand point may lie.</summary>
    private const float StandTolerance = 1;

    private static readonly Vector3[] Sides = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];

    /// <summary>What workers leave alone.</summary>
    internal ResourceType? _exception;

    private readonly List<Harvest> _harvests = [];
    private readonly List<Vector3> _validPositions = [];
    private SpawnedPlayer _spawnedPlayer = null!;

    /// <summary>What the last search found.</summary>
    public SceneObject? Closest { get; private set; }

    public bool AnyHarvest => _harvests.Count > 0;

    public void Add(Harvest harvest)
    {
        if (!_harvests.Contains(harvest))
            _harvests.Add(harvest);
    }

    public void Remove(Harvest harvest) => _harvests.Remove(harvest);

    /// <summary>The node nearest the hero.</summary>
    public SceneObject? GetClosest() =>
        _spawnedPlayer.Player is { } hero
            ? Closest = _harvests.Nearest(hero.Owner.Position, static harvest => harvest.Owner.Position)?.Owner
            : null;

    /// <summary>The nearest node that a worker may mine and can stand beside.</summary>
    public Harvest? GetClosestHarvest(ResourceStorage[] storages, Vector3 target)
    {
        Harvest? closest = null;
        float best = float.PositiveInfinity;
        foreach (var harvest in _harvests)
        {
            float distance = Vector3.DistanceSquared(target, harvest.Owner.Position);
            if (distance <= best && harvest.ResourceType != _exception && ValidPosition(harvest, target))
                (closest, best) = (harvest, distance);
        }
        Closest = closest?.Owner;
        return closest;
    }

    /// <summary>Whether there is anywhere to stand, wherever the worker comes from.</summary>
    public bool ValidPosition(Harvest harvest, Vector3 position) => StandPoints(harvest).Count > 0;

    public Vector3 GetValidPosition(Vector3 worker, Harvest harvest) =>
        StandPoints(harvest) is { Count: > 0 } points ? points.ShortestDistanceVector(worker) : harvest.GetPosition();

    protected override void Initialization() => _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    private List<Vector3> StandPoints(Harvest harvest)
    {
        _validPositions.Clear();
        foreach (var side in Sides)
        {
            var point = harvest.GetPosition() + side * harvest.GetAmount();
            if (PathMap.NearestWalkable(point, StandTolerance) is not null)
                _validPositions.Add(point);
        }
        return _validPositions;
    }
}
