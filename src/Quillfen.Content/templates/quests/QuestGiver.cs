namespace Quillfen.Content;

/// <summary>Runs the quest chain. Its rewards burst from its own object, which therefore keeps above the hero.</summary>
sealed class QuestGiver : Component
{
    private const float Height = 3;

    private SpawnedPlayer _spawnedPlayer = null!;

    public static SceneObject Build()
    {
        var giver = new SceneObject("Quests");
        giver.Add(new SingleQuests { _quests = QuestChain.All() });
        return giver.Add(new QuestGiver()).Owner;
    }

    protected override void OnCreate() => _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    protected override void OnFrame()
    {
        if (_spawnedPlayer.Player is { } hero)
            Owner.Position = hero.Owner.Position + Vector3.UnitY * Height;
    }
}
