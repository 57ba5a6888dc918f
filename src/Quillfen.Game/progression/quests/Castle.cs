namespace Quillfen;

readonly record struct QuestSettings(Quest[] MiniQuests, Quest SpecialQuest);

/// <summary>The building where several quests run side by side.</summary>
sealed class Castle : Shop<QuestBuildingState>
{
    internal required SceneObject _pivot;
    internal required SceneObject _standPivot;
    internal required PlayerDetection _detection;
    internal required Quest[] _quests;
    internal required Quest _specialQuest;

    public QuestBuildingState QuestState => WorkingState;

    public SceneObject Pivot => _pivot;

    public void Teleport(Player player) => player.StandAt(_standPivot);

    protected override QuestBuildingState CreateWorkingState() =>
        new(_detection, _constructionSettings, this, _pivot, _quests, _specialQuest);

    // Its quests listen to events that outlive the scene.
    protected override void OnDestroyed() => QuestState.End();
}
