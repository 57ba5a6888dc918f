/*
 * Works by two timers on the host instead of by ticks: Begin starts the wind-up, Strike lands the
 * blow and starts the rest, and the rest ends in the idle state. RealAttack can also be called by
 * itself, without timers or OnReleased.
 */
namespace Quillfen;

/// <summary>A monster winding up, striking whatever is in front of it by then, and catching its breath.</summary>
sealed class EnemyTryAttackState(
    Component host,
    HitColliderSettings hitSettings,
    KnockbackSettings knockbackSettings,
    float attackDelay,
    DamageableTeam team,
    IEntityDamage entityDamage,
    Animator animator,
    float afterAttackDelay,
    bool isInsideTown
) : StateBase, IWindUp
{
    private readonly HitColliderSettings _hitSettings = hitSettings.WithEnemyRadiusOr(Vector3.One);
    private readonly WaitAndExecute _windUp = new(host);
    private readonly WaitAndExecute _rest = new(host);
    private readonly List<Collider> _struck = [];

    public event Action? OnReleased;

    public float? Progress => _windUp.Progress;

    public override void Begin(bool starting)
    {
        animator.Set(CharacterParameters.Attack, true);
        _windUp.Begin(attackDelay, Strike);
    }

    public override void End()
    {
        // A timer left running would strike or force the idle state after the machine had moved
        // on.
        _windUp.Stop();
        _rest.Stop();
        animator.Set(CharacterParameters.Attack, false);
    }

    public void RealAttack()
    {
        var blow = new Blow(host.Owner, team, entityDamage.Current, knockbackSettings, isInsideTown);
        // The settings hold full sizes and the query is given half of them: a box 2 wide goes in
        // as 1.
        Colliders.InBox(_hitSettings.CenterAhead(host.Owner), _hitSettings.EnemyRadius / 2, _struck);
        foreach (var collider in _struck)
        {
            // Something without a team gives null, which differs from team, so it is passed on as
            // well.
            if (collider.Owner.Get<IDamageableProvider>()?.Damageable?.DamageableTeam != team)
                blow.LandOn(collider);
        }
    }

    private void Strike()
    {
        RealAttack();
        OnReleased?.Invoke();
        _rest.Begin(afterAttackDelay, Machine.Set<EnemyIdleState>);
    }
}
