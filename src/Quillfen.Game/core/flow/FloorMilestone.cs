namespace Quillfen;

/// <summary>Reports a step that no player can skip on a floor, with the play time since the one before.</summary>
static class FloorMilestone
{
    public static void Reach(string step)
    {
        var timestamp = MonoServices.Get<MilestoneTimestamp>();
        string floor = MonoServices.Get<Dungeon>().GetLevelNameMilestone();
        string name = $"Milestones:Necessary:Mile_{floor}_{step}";
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent(name, timestamp.GetSinceLastMilestone());
        timestamp.Set();
    }
}
