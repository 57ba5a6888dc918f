/*
 * Steers a pooled shot toward a harvestable target. Launch resets the flight's state and starts a
 * timeout, then OnFrame speeds the shot up, turns it and moves it. The flight ends with the first
 * overlap, the loss of the target or the timeout, whichever comes first.
 */
namespace Quillfen;

/// <summary>A homing shot that harvests what it hits. It gets faster and nimbler as it flies.</summary>
sealed class TowerBullet : Poolable
{
    private const float LaunchSpeed = 5;
    private const float LaunchTurnRate = 2;

    internal float _waitTime = 2;
    internal float _speedIncrease = 3;
    internal float _rotationIncrease = 4;

    private readonly WaitAndExecute _timer;
    private float _speed = LaunchSpeed;

    /// <summary>Radians a second.</summary>
    private float _rotationSpeed = LaunchTurnRate;
    private Vector3 _direction = Vector3.UnitZ;
    private IHarvestable? _target;
    private IHarvester? _harvester;

    public TowerBullet() => _timer = new WaitAndExecute(this);

    public bool Damaged { get; private set; }

    public void Launch(Vector3 position, Vector3 direction, IHarvestable harvestable, IHarvester harvester)
    {
        (_target, _harvester, Damaged) = (harvestable, harvester, false);
        (_speed, _rotationSpeed, _direction) = (LaunchSpeed, LaunchTurnRate, direction);
        (Owner.Position, Owner.Rotation) = (position, Rotations.Facing(direction));
        _timer.Begin(_waitTime, Return);
    }

    protected override void OnFrame()
    {
        if (_target?.Transform is not { } target || !target.Exists())
        {
            Return();
            return;
        }

        _rotationSpeed += _rotationIncrease * Clock.Delta;
        _speed += _speedIncrease * Clock.Delta;
        var aim = Rotations.Facing(target.Position - Owner.Position);
        // The rate is in radians and Approach takes degrees. In a first frame of 0.02 seconds the
        // rate is 2 + 4 * 0.02 = 2.08, which allows 0.0416 radians, about 2.4 degrees.
        Owner.Rotation = Owner.Rotation.Approach(aim, _rotationSpeed * Clock.Delta * Maths.ToDegrees);
        // Keeps the length of the launch direction, which therefore scales the speed for the whole
        // flight.
        _direction = Owner.Forward * _direction.Length();
        Owner.Position += _direction * _speed * Clock.Delta;
    }

    protected override void OnOverlapBegan(Collider other)
    {
        if (Damaged)
            return;
        if (other.Owner.Get<IHarvestable>() is { Harvestable: true } harvestable)
            harvestable.Harvest(_harvester, isPlayer: false);
        // Any collider spends the shot, harvestable or not, and only Launch makes it fresh again.
        Damaged = true;
        Return();
    }

    /// <summary>
    /// A timeout left running could cut short the next flight of the same pooled object.
    /// </summary>
    protected override void OnDisabled() => _timer.Stop();
}
