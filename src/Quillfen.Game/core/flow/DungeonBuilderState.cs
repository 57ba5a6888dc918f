namespace Quillfen;

/// <summary>The wait for a floor, with the hero parked. Leaving it uncovers the screen.</summary>
sealed class DungeonBuilderState(DungeonBuilder builder, ITemplate<Player> playerPrefab) : StateBase
{
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    public override void Begin(bool starting) => _spawnedPlayer.Player?.StateMachine.Set<EntityIdleState>();

    public override void End() => MonoServices.Get<UI_Fader>().FadeOutSlower(null);

    public void SpawnPlayerAndTransition() =>
        _spawnedPlayer.Player ??= builder.Instantiated[0].SpawnPlayerAndRegen(playerPrefab);
}
