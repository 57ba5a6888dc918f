namespace Quillfen;

/// <summary>Swaps the floor for a town of its own, with a new hero in it.</summary>
sealed class TownBuilderState(
    ITemplate<Town> townPrefab,
    ITemplate<Player> playerPrefab,
    DungeonBuilder builder,
    InGameStateManager states
) : StateBase
{
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    public Town? Town { get; private set; }

    public override void Begin(bool starting)
    {
        builder.Clear();
        Town = townPrefab.Create();
        Town.Owner.Position = Vector3.Zero;
        _spawnedPlayer.Player?.Owner.Destroy();
        _spawnedPlayer.Player = Town.SpawnPlayer(playerPrefab, states.SpawnAtTutorial);
        Machine.Set<PlayingState>();
    }
}
