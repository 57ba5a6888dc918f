namespace Quillfen;

/// <summary>Complete once a stat has reached a level in the hero's upgrade house.</summary>
sealed class UpgradeStatToSpecificLevelQuest : Quest
{
    internal required StatsUpgradeType _type;
    internal required int _required;

    private readonly ProgressText _progress = new(separator: "/");
    private MultipleTabsUpgradeBuilding? _building;

    public override string Description => field ??= $"Upgrade {_type} to level {_required}";

    public override bool Completed => Level >= _required;

    public override float Percentage => Maths.Progress(0, _required, Level);

    public override string CurrentTotalText => _progress.Of(Level, _required);

    // At a restart the quest may be begun before the town has been built.
    private int Level => (_building ??= Scene.Find<MultipleTabsUpgradeBuilding>())?.GetCurrent(_type) ?? 0;

    public override void Begin() => _building = Scene.Find<MultipleTabsUpgradeBuilding>();
}
