/*
 * Fires again and again while the nearest target is within shotDistance, and goes idle once it is
 * lost or too far. Begin zeroes the timer, so the first shot also takes a full shotRate, and
 * Progress lets others follow the count.
 */
namespace Quillfen;

/// <summary>A monster standing its ground and firing at the nearest target.</summary>
/// <param name="shotRate">The seconds between two shots.</param>
class EnemyShotAttackState(
    ITemplate<Projectile>? projectile,
    Senses senses,
    TransformBasedLooker looker,
    ITemplate<Audio>? shotAudio,
    Animator animator,
    float shotDistance,
    float shotRate
) : StateBase, IWindUp
{
    private const float MuzzleHeight = 1.5f;

    private float _timer;
    private bool _aiming;

    public event Action? OnReleased;

    /// <summary>
    /// With a shotRate of 0.5 and 0.2 seconds gone this is 0.4; each shot starts it from 0 again.
    /// </summary>
    public float? Progress => _aiming ? _timer / shotRate : null;

    public override void Begin(bool starting) => (_timer, _aiming) = (0, true);

    public override void Tick()
    {
        if (senses.NearestTarget(isInsideTown: false) is not { } target)
        {
            Machine.Set<EnemyIdleState>();
            return;
        }
        var muzzle = senses.Self.Position + Vector3.UnitY * MuzzleHeight;
        var way = (target.transform.Position - muzzle).Flat();
        looker.LookAt(way.Unit());
        if (way.Length() > shotDistance)
            Machine.Set<EnemyIdleState>();
        else
            ShootWhenReady(muzzle, way.Unit());
    }

    public override void End()
    {
        _aiming = false;
        animator.Set(CharacterParameters.Attack, false);
    }

    private void ShootWhenReady(Vector3 muzzle, Vector3 aim)
    {
        _timer += Clock.Delta;
        bool ready = _timer >= shotRate;
        // Set on the tick that fires and cleared on the next one that does not.
        animator.Set(CharacterParameters.Attack, ready);
        if (!ready)
            return;
        _timer = 0;
        // Without a projectile nothing flies, yet the timer and OnReleased go on as usual.
        projectile?.Get().Shot(muzzle, aim);
        shotAudio.Play();
        OnReleased?.Invoke();
    }
}
