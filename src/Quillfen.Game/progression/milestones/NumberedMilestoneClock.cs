namespace Quillfen;

readonly record struct MilestoneTimestampData(float Duration, int Number);

/// <summary>The clock of milestones that are counted from 1 for the life of a save.</summary>
abstract class NumberedMilestoneClock(string key, string eventPrefix) : MilestoneClock
{
    private readonly RecordPersistence<MilestoneTimestampData> _persistence = new(
        key,
        new(Duration: 0, Number: 1),
        static data => new(MathF.Max(data.Duration, 0), Math.Max(data.Number, 1))
    );

    /// <summary>The number that the next milestone will carry.</summary>
    public int Number { get; private set; }

    /// <summary>Sends the next milestone, valued with the time it took, and marks it.</summary>
    public void Report()
    {
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent($"{eventPrefix}{Number:00}", SinceLastMilestone);
        Set();
    }

    public override void Set()
    {
        base.Set();
        Number = Number.Plus(1);
        _persistence.Save(new MilestoneTimestampData(Duration, Number));
    }

    protected override void Initialization() => (Duration, Number) = _persistence.Load();
}

sealed class QuestsMilestoneTimestamp()
    : NumberedMilestoneClock("Quests_Milestone_Timestamp_Duration", "Milestones:Quests:Quest_Completed_");

sealed class UpgradesMilestoneTimestamp()
    : NumberedMilestoneClock("Upgrades_Milestone_Timestamp_Duration", "Milestones:Upgrades:Stat_Upgraded_");
