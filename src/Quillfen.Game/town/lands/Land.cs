/*
 * Decides when a plot is offered, and passes a purchase on to the lands tied to it. While the site
 * is open, OnLateFrame shows or hides the pay zone by asking IsOffered. Once the land is bought,
 * its working state raises OnBegin, which runs UnlockOthers; that forces the tied lands into their
 * own working state, from where they may unlock further ones.
 */
namespace Quillfen;

readonly record struct LandData(bool Animated);

/// <summary>A square plot of ground. It is offered next to built land, and the hero can walk on it once it is bought.</summary>
sealed class Land : Constructable<LandState>, IDisposable
{
    private static readonly Vector3 StandingBox = new(6);
    private static readonly Vector3 NeighbourBox = new(1.4f, LandProbe.HalfHeight, 1.4f);

    /// <summary>The lands that come free with this one. They are never offered themselves.</summary>
    internal Land?[] _landsToUnlock = [];

    /// <summary>
    /// Lands that must be built before this one is offered. An empty list, or an entry that does
    /// not exist, holds nothing back.
    /// </summary>
    internal Land?[] _landsToWaitFor = [];

    private RecordPersistence<LandData> _persistence = null!;
    private UI_LevelUp_Weapon? _levelUp_Weapon;
    private bool _unlockedByOther;

    /// <summary>Its piece of the puzzle map has had its unveiling.</summary>
    public bool Animated { get; private set; }

    public bool StandingAt() => LandProbe.First<Player>(Pivot.Position, StandingBox) is not null;

    public void SetAnimated() => _persistence.Save(new LandData(Animated = true));

    public void ForceUnlock()
    {
        if (IsConstructed)
            return;
        // ForceBuild only records the site as paid and calls nobody back, so the state has to be
        // set here.
        Created.ForceBuild();
        StateMachine.Set<LandState>();
    }

    public void UnlockOthers()
    {
        foreach (var land in _landsToUnlock)
        {
            if (land.Exists())
                land.ForceUnlock();
        }
    }

    public void WillBeUnlockedByOther() => _unlockedByOther = true;

    public void Dispose() => WorkingState.OnBegin -= UnlockOthers;

    protected override void PreInitialization()
    {
        _persistence = new(UniqueID.uniqueId + "_LandData", default);
        _levelUp_Weapon = MonoServices.GetOptional<UI_LevelUp_Weapon>();
        MonoServices.Get<Tiles>().Add(this);
        Animated = _persistence.Load().Animated;
    }

    protected override LandState CreateWorkingState()
    {
        var state = new LandState(ConstructionState, Health, Pivot, this, _constructed, PlacedCompleted);
        // A land that loads as built does not subscribe, so it does not hand out its lands again
        // at every start.
        if (!Created.Built)
            state.OnBegin += UnlockOthers;
        foreach (var land in _landsToUnlock)
            land?.WillBeUnlockedByOther();
        return state;
    }

    protected override void OnLateFrame()
    {
        // A missing level-up panel passes this test just like one that is not blackened. Hiding
        // the zone also makes it forget the hero and start again from the smallest step.
        if (Created.Zone is not null)
            ShowZone(_levelUp_Weapon is not { Blackened: true } && IsOffered());
    }

    /// <summary>
    /// The overlap probes come last, so they run only when the two cheaper tests have passed.
    /// </summary>
    private bool IsOffered() =>
        !_unlockedByOther
        && Array.TrueForAll(_landsToWaitFor, static land => !land.Exists() || land.IsConstructed)
        && HasBuiltNeighbour();

    private bool HasBuiltNeighbour()
    {
        foreach (var side in LandProbe.Sides)
        {
            foreach (var collider in LandProbe.Overlap(Pivot.Position + side, NeighbourBox))
            {
                // The box may also touch this land, which does not count as its own neighbour.
                if (collider.Owner.Get<Land>() is { IsConstructed: true } land && land != this)
                    return true;
            }
        }
        return false;
    }
}
