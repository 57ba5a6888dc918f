/*
 * Carries out one delivery for UI_Drone, which creates it, calls Initialize and then one of the
 * two begin methods. The amount goes to the exchanger at the start. The flight after that is
 * staged by three flags: Began once the loading time is over, Reached at the exchanger, and Threw
 * when the pile is thrown. Position and amount live in the panel, which saves them, so the drone
 * writes its moves back there.
 */
namespace Quillfen;

/// <summary>Sells the hero's crystals on the spot, and then flies the pile to the exchanger for show.</summary>
sealed class Drone : Component
{
    private const float SidewaysShare = 0.56f;
    private const float LoadingTime = 2;
    private const float ExchangerReach = 0.2f;
    private const float HorizonReach = 2;

    private static readonly Vector3 Horizon = new(100, 0, 0);

    internal required ExchangerStackingInventory _inventory;
    internal float _verticalOffset = 2;
    internal float _movementSpeed = 10;

    private SpawnedPlayer _spawnedPlayer = null!;
    private TownBuilder _townBuilder = null!;
    private PlayerResources _playerResources = null!;
    private UI_Drone _drone = null!;
    private WaitAndExecute? _waitAndExecute;

    public bool Began { get; private set; }

    public bool Reached { get; private set; }

    public bool Threw { get; private set; }

    private Exchanger? Exchanger => _townBuilder.Town.Exists() ? _townBuilder.Town.Exchanger : null;

    public void Initialize(UI_Drone panel)
    {
        _drone = panel;
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        _townBuilder = MonoServices.Get<TownBuilder>();
        _playerResources = MonoServices.Get<PlayerResources>();
        _waitAndExecute = new WaitAndExecute(this);
    }

    /// <summary>Comes to the hero and takes all the crystals.</summary>
    public void InitAndBegin()
    {
        Began = Threw = Reached = false;
        if (!_spawnedPlayer.Player.Exists() || Exchanger is null)
        {
            Owner.Destroy();
            return;
        }

        // With the default offset of 2 this is 1.12 to the side of the hero and 2 above.
        _drone.Position = _spawnedPlayer.Player.Owner.Position + new Vector3(SidewaysShare, 1, 0) * _verticalOffset;
        // The crystals have to be copied before ResetAllExceptGold runs at the end.
        _drone.Amount = _playerResources.Resources.Crystals;
        _drone.Save();
        SimpleBegin();
        _playerResources.Resources.ResetAllExceptGold();
    }

    /// <summary>Sets out from the panel's position, with the panel's amount.</summary>
    public void SimpleBegin()
    {
        Owner.Position = _drone.Position;
        Exchanger?.ExchangerState.DropAmount(_drone.Amount, _inventory.Owner);
        _spawnedPlayer.Player?.StackingInventory.ThrowAll([_inventory.Owner], _inventory);
        _drone.Amount = 0;
        _waitAndExecute?.Begin(LoadingTime, () => Began = true);
    }

    protected override void OnFrame()
    {
        if (!Began || Exchanger is not { } exchanger)
            return;

        // Reached stays true, and the short circuit then stops this leg, which would otherwise
        // pull against the flight to the horizon. The target takes the drone's own height, so only
        // the level distance counts.
        Reached = Reached || FlyTo(exchanger.Owner.Position.With(y: Owner.Position.Y), ExchangerReach);
        if (!Reached)
            return;
        if (!Threw)
        {
            Threw = true;
            _inventory.ThrowAll([exchanger.Owner], insta: false);
        }
        // The drone waits here until the pile has left its inventory, and only then flies off.
        if (_inventory.Containing.Count == 0 && FlyTo(Horizon, HorizonReach))
            Owner.Destroy();
    }

    /// <summary>
    /// Without this, the wait could still set Began on a disabled drone.
    /// </summary>
    protected override void OnDisabled() => _waitAndExecute?.Stop();

    /// <summary>Flies on for one frame, and tells whether it has arrived.</summary>
    private bool FlyTo(Vector3 target, float reach)
    {
        Owner.Position = _drone.Position = _drone.Position.Approach(target, _movementSpeed * Clock.Delta);
        Owner.Face(target);
        return Vector3.Distance(Owner.Position, target) <= reach;
    }
}
