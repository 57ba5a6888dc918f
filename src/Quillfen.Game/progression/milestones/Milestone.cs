/*
 * Sends one analytics event when the hero enters the zone, then saves a flag so it isn't sent
 * again. A necessary milestone is valued with the time since the previous necessary one, an
 * optional one with the total time on the floor.
 */
namespace Quillfen;

enum MilestoneType
{
    Optional = 0,
    Necessary = 1,
}

/// <summary>A zone that reports, once on each floor, how long the hero took to get there.</summary>
sealed class Milestone : Component
{
    internal required MilestoneType _type;
    internal required string _milestone;

    private AnalyticsEvents _events = null!;
    private PlayerDetection _detection = null!;
    private PreferencesBoolPersistence _persistence = null!;

    public bool Triggered { get; private set; }

    /// <summary>
    /// The enum member's name becomes part of the event, as in "Milestones:Optional:Bridge", so
    /// renaming a member changes what is reported.
    /// </summary>
    public string Event => $"Milestones:{_type}:{_milestone}";

    public void Handle()
    {
        if (Triggered)
            return;
        Triggered = true;
        if (_type == MilestoneType.Necessary)
        {
            var timestamp = MonoServices.Get<MilestoneTimestamp>();
            // Read the time before Set moves the mark to now. With the mark at 40 and the play
            // clock at 100, this sends 60; after Set it would send 0.
            _events.CreateDesignEvent(Event, timestamp.GetSinceLastMilestone());
            timestamp.Set();
        }
        else
        {
            _events.CreateDesignEvent(Event, MonoServices.Get<LevelTotalTimeDuration>().Duration);
        }
        _persistence.Save(Triggered);
    }

    protected override void OnCreate()
    {
        _events = MonoServices.Get<AnalyticsEvents>();
        _detection = Owner.Require<PlayerDetection>();
        // The key holds the floor and the name but not the type, so names must be unique on a
        // floor.
        string key = $"Level-{MonoServices.Get<Dungeon>().Index}_{_milestone}_Milestone";
        MonoServices.Get<DeleteOnLevelUpdated>().Add(key);
        _persistence = new PreferencesBoolPersistence(key, false);
        Triggered = _persistence.Load();
    }

    protected override void OnEnabled() => _detection.OnEntered += Handle;

    protected override void OnDisabled() => _detection.OnEntered -= Handle;
}
