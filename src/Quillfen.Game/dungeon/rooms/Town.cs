namespace Quillfen;

/// <summary>
/// A town that stands apart from the floor, with one spot for newcomers and one for those who return.
/// </summary>
sealed class Town : Component
{
    internal required RoomSpawner _tutorialSpawner;
    internal required RoomSpawner _dungeonSpawner;
    internal required SceneObject _attachmentPivot;

    public SceneObject AttachmentPivot => _attachmentPivot;

    public Player SpawnPlayer(ITemplate<Player> prefab, bool transitionTutorial)
    {
        var player = prefab.Create();
        PositionAndRegen(player, transitionTutorial);
        return player;
    }

    public void PositionAndRegen(Player player, bool transitionTutorial) =>
        player.Owner.Position = (transitionTutorial ? _tutorialSpawner : _dungeonSpawner).Owner.Position;
}
