namespace Quillfen;

/// <summary>The clock of the milestones on the way through a floor.</summary>
sealed class MilestoneTimestamp : MilestoneClock
{
    private readonly PreferencesFloatPersistence _persistence = new("Milestone_Timestamp_Duration", 0, least: 0);

    public override void Set()
    {
        base.Set();
        _persistence.Save(Duration);
    }

    protected override void Initialization() => Duration = _persistence.Load();
}
