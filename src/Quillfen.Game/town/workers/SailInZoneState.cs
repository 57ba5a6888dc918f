/*
 * Brings a worker to a crystal and lets it strike until its storage is full, then hands over to
 * ReturnToFishermanBuilding. Tick either travels or counts towards the next hit, depending on the
 * distance to _position, which FindTarget sets together with _harvest. Travel repeats the search
 * on a timer of its own, so a worker can change its target on the way.
 */
namespace Quillfen;

/// <summary>A worker goes to the nearest crystal and mines until it can carry no more.</summary>
sealed class SailInZoneState(Worker worker, WorkerUpgradeBuilding upgrades) : WalkingWorkerState(worker, upgrades)
{
    private const float MiningDistance = 1.75f;
    private const float HitInterval = 1.5f;
    private const float SwingSpeed = 1.5f;
    private const float LookAroundInterval = 0.75f;

    /// <summary>From this teleporter level on, the town's gate leads straight to the crystal.</summary>
    private const int DirectLevel = 2;

    private readonly HarvestableCrystals _crystals = MonoServices.Get<HarvestableCrystals>();
    private Harvest? _harvest;
    private Vector3 _position;
    /// <summary>
    /// Grows only within mining distance, and Hit sets it back to 0 whether or not the blow landed.
    /// </summary>
    private float _timer;
    private float _checkHarvestTimer;

    public override void Tick()
    {
        Stand();
        if (!_harvest.Exists())
            FindTarget();

        if (DistanceTo(_position) >= MiningDistance)
            Travel();
        else if ((_timer += Clock.Delta) > HitInterval)
            Hit();
    }

    public override void End()
    {
        base.End();
        Worker._animator.Set(CharacterParameters.Attack, false);
    }

    private void FindTarget()
    {
        _harvest = _crystals.GetClosestHarvest(Worker.Storage.Storages, Position);
        // Without a harvest the goal is the worker's own position, so the distance is 0 and it
        // stays put. Taking the worker's height keeps a difference in y out of the distance check.
        _position = _harvest is null ? Position : _crystals.GetValidPosition(Position, _harvest).With(y: Position.Y);
    }

    private void Hit()
    {
        if (
            _harvest?.Harvestable.CrystalDamageable is { } crystal
            && crystal.CanDamage(DamageableTeam.Player, isInsideTown: false)
        )
        {
            Worker._animator.Set(CharacterParameters.AttackSpeed, SwingSpeed);
            Worker._animator.Set(CharacterParameters.Attack, true);
            crystal.DamageByWorker(Upgrades.EntityDamage.Current, Worker._mover.Owner, Worker.Storage);
        }
        else
        {
            // The crystal is gone or can't be damaged now, so another target is sought instead of
            // striking.
            FindTarget();
        }

        _timer = 0;
        if (!Worker.Storage.IsFull)
            return;
        // The same state object serves each trip, so the target is dropped here to make the next
        // trip search anew.
        _harvest = null;
        Machine.Set<ReturnToFishermanBuilding>();
    }

    private void Travel()
    {
        if ((_checkHarvestTimer += Clock.Delta) >= LookAroundInterval)
        {
            FindTarget();
            _checkHarvestTimer = 0;
        }

        // From level 2 only the way to the town's gate counts, since the warp ends at the goal:
        // with 30 to walk and 10 to the gate, the gate wins. A tie also goes to the gate.
        if (TownGate is not { To: { } farGate } gate || DistanceTo(_position) < DistanceThrough(gate))
        {
            Walk(_position, MiningDistance);
        }
        else if (Reach(gate))
        {
            gate.PlayParticle();
            if (TeleporterLevel >= DirectLevel)
                Worker._mover.WarpAgent(_position);
            else
                ComeOutOf(farGate);
        }
    }

    private float DistanceThrough(Waygate gate) =>
        TeleporterLevel >= DirectLevel
            ? gate.GetDistanceToThis(Position)
            : gate.GetDistanceToHomeAndFromMiddle(Position, _position);
}
