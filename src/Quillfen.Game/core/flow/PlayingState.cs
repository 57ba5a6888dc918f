/*
 * Reuses the hero held in SpawnedPlayer, or creates one at the origin if there is none, then makes
 * the joystick steer it and the camera follow it.
 */
namespace Quillfen;

/// <summary>Hands the hero to the joystick and to the camera.</summary>
sealed class PlayingState(ITemplate<Player> playerPrefab) : StateBase
{
    private readonly DefaultCamera _camera = MonoServices.Get<DefaultCamera>();
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    public override void Begin(bool starting)
    {
        // TownBuilderState stores its hero before it enters this state, so no second one is
        // created here.
        var player = _spawnedPlayer.Player ??= SpawnAtOrigin();
        player.StateMachine.Set<MovableByJoystickState>();
        _camera.Followable = player.Owner;
        RaiseBegin();
    }

    private Player SpawnAtOrigin()
    {
        var player = playerPrefab.Create();
        player.Owner.Position = Vector3.Zero;
        return player;
    }
}
