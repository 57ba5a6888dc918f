namespace Quillfen;

/// <summary>Replaces a fallen hero with a new one in the first room, and goes straight back to play.</summary>
sealed class DungeonRefreshState(DungeonBuilder builder, ITemplate<Player> playerPrefab) : StateBase
{
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
    private readonly DefaultCamera _camera = MonoServices.Get<DefaultCamera>();
    private readonly UI_Fader _ui_fader = MonoServices.Get<UI_Fader>();

    public static event Action? OnStaticBegin;

    public override void Begin(bool starting) => _ui_fader.FadeIn(Continue);

    private void Continue()
    {
        OnStaticBegin?.Invoke();
        _spawnedPlayer.Player?.Owner.Destroy();
        var player = builder.Instantiated[0].SpawnPlayerAndRegen(playerPrefab);
        _spawnedPlayer.Player = player;
        _camera.Followable = player.Owner;
        Machine.Set<PlayingState>();
    }
}
