/*
 * Surveys a land in the constructor by feeling for colliders round the pivot, then switches it on
 * in Begin. The constructor puts placeholders where no neighbouring land is found, and moves loose
 * things under the constructed object. Room spawners among them are kept in a list, which Begin
 * runs after constructing the land and filling its health.
 */
namespace Quillfen;

/// <summary>A land that is built. As it is made, it marks the map's edges and takes in whatever stands on the land.</summary>
sealed class LandState : StateBase
{
    private static readonly Vector3 EdgeBox = new(LandProbe.Reach / 6, LandProbe.HalfHeight, LandProbe.Reach / 6);
    /// <summary>
    /// Half sizes: 14 / 2 = 7 each way, so the box is as wide as the distance between two
    /// neighbouring centres.
    /// </summary>
    private static readonly Vector3 PlaceableBox = new(LandProbe.Reach / 2);

    private readonly List<RoomSpawner> _spawners = [];
    private readonly ConstructionState _constructionState;
    private readonly IHealth _health;
    private readonly bool _completed;

    public LandState(
        ConstructionState constructionState,
        IHealth health,
        SceneObject pivot,
        Land land,
        SceneObject constructed,
        bool completed
    )
    {
        (_constructionState, _health, _completed) = (constructionState, health, completed);
        MarkEdges(land, pivot);
        TakeInPlaceables(pivot, constructed);
    }

    /// <summary>A bought land came up: as it is paid for, and again at every start.</summary>
    public static event Action? OnUnlocked;

    public override void Begin(bool starting)
    {
        _constructionState.Construct();
        _health.Current = _health.Maximum;
        foreach (var spawner in _spawners)
            spawner.SimpleSpawn();
        if (!_completed)
            OnUnlocked?.Invoke();
        RaiseBegin();
    }

    public override void End() => _constructionState.Reset();

    private static void MarkEdges(Land land, SceneObject pivot)
    {
        if (MonoServices.GetOptional<NoLandPrefab>()?.NoLand is not { } placeholder)
            return;
        foreach (var side in LandProbe.Sides)
        {
            var point = pivot.Position + side;
            // With the pivot at x = 0, the first side probes x from about 11.7 to 16.3. The land
            // itself is passed over, so a collider of its own that reaches this far is not taken
            // for a neighbour.
            if (LandProbe.First(point, EdgeBox, except: land) is null)
                placeholder.Create(pivot).Position = point;
        }
    }

    private void TakeInPlaceables(SceneObject pivot, SceneObject constructed)
    {
        // Copied, because the list is shared and another probe during the loop would change it.
        foreach (var collider in LandProbe.Overlap(pivot.Position, PlaceableBox).ToArray())
        {
            // An owner with several colliders in the box turns up more than once; WasPlaced keeps
            // its spawner from being listed twice.
            if (collider.Owner.Get<Placeable>() is not { WasPlaced: false } placeable)
                continue;
            placeable.Place(constructed);
            if (placeable.Owner.Get<RoomSpawner>() is { } spawner)
                _spawners.Add(spawner);
        }
    }
}
