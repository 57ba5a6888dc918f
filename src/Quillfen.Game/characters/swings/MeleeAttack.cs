/*
 * Runs a swing as a routine on the wielder, with one pooled HitCollider held from Initialize to
 * Uninitialize. Available tells whether a swing may start, and Begin picks the special or the
 * combo routine. Either one goes through WindUp, waits half the clip, lands the blow with Strike,
 * waits the other half and finishes with End, which calls back. The static events are raised along
 * the way and reach their listeners whichever weapon swings.
 */
namespace Quillfen;

/// <summary>A weapon that is swung: in a combo, or with one special swing at a target that asks for it.</summary>
sealed class MeleeAttack : Attack
{
    private const int LongestChain = 3;
    private const int SpecialStep = 4;
    private const int RecoveryLayer = 1;
    /// <summary>
    /// Counted in calls of Available that find no target; the 17th since the last wind-up sends the
    /// weapon to rest.
    /// </summary>
    private const int FramesToLapse = 17;
    private const float SwingSpeed = 2;

    internal required ITemplate<HitCollider> _prefab;
    internal required HitColliderSettings _hitColliderSettings;
    internal required KnockbackSettings _knockbackSettings;

    private IEntityDamage? _baseDamageSettings;
    private Animator? _animator;
    private HitCollider? _hitCollider;
    private Action? _onCompleted;
    private Routine? _swing;
    private int _framesWithoutTarget;

    public static event Action? OnStaticStarted;

    /// <summary>The blade has come to rest; a recovery may still follow.</summary>
    public static event Action? OnStaticMiddle;
    public static event Action? OnStaticEnded;

    // Read-outs for whoever balances the weapons.
    public float ATTACK_LENGTH => AttackCombo.StartupDuration + AttackCombo.ActiveDuration;
    public float WEAPON_MULTIPLIER_LEVEL_01 => MultiplierAt(1);
    public float WEAPON_MULTIPLIER_LEVEL_02 => MultiplierAt(2);
    public float WEAPON_MULTIPLIER_LEVEL_03 => MultiplierAt(3);
    public float WEAPON_MULTIPLIER_LEVEL_04 => MultiplierAt(4);
    public float WEAPON_MULTIPLIER_LEVEL_05 => MultiplierAt(5);

    private bool IsSwinging => _swing is { IsRunning: true };

    public override float GetTotalDamage() => (_baseDamageSettings?.Current ?? 1) * Power;

    public override void Initialize(
        IEntityDamage baseDamage,
        Animator animator,
        Component behaviour,
        SceneObject host,
        DamageableTeam damagerTeam
    )
    {
        // Stops a running swing and returns the old collider before the fields change, so Rest
        // still reaches the old animator.
        Uninitialize();
        (_baseDamageSettings, _animator, Wielder) = (baseDamage, animator, behaviour);
        _hitCollider = _prefab.Get();
        _hitCollider.Initialize(host, _hitColliderSettings, GetTotalDamage(), _knockbackSettings, damagerTeam);
    }

    public override void Uninitialize()
    {
        if (IsSwinging)
            Rest();
        _swing?.Stop();
        _hitCollider?.Return();
        (_hitCollider, Attacking) = (null, false);
    }

    public override void Begin(Action? onCompleted)
    {
        // Stored even when the call goes no further, so a swing already under way will report to
        // the newest callback.
        _onCompleted = onCompleted;
        if (IsSwinging || _hitCollider is not { } volume)
            return;
        _swing = Wielder?.Run(volume.SpecialMove() ? Co_SpecialSwing(volume) : Co_Swing(volume));
        Attacking = true;
    }

    public override void End()
    {
        Attacking = false;
        _swing?.Stop();
        _onCompleted?.Invoke();
    }

    public override bool Available()
    {
        bool hasTargets = _hitCollider?.Available() ?? false;
        if (_hitCollider is null || (!hasTargets && ++_framesWithoutTarget >= FramesToLapse))
            Rest();
        if (!IsRecovering())
            return hasTargets && !IsSwinging;
        Attacking = false;
        return false;
    }

    public override void DrawGizmos(SceneObject host, Action<Vector3, Vector3, Color> drawWireBox)
    {
        var center = _hitColliderSettings.CenterAhead(host);
        drawWireBox(center, _hitColliderSettings.Radius, Color.Red);
        drawWireBox(center, _hitColliderSettings.EnemyRadius, Color.Red);
    }

    private IEnumerator<Wait> Co_Swing(HitCollider volume)
    {
        // Kept for the whole swing, because NextAttackAnimation runs midway while the waits still
        // belong to this combo.
        var combo = AttackCombo;
        int step = CurrentAttackAnimationIndex + 1;
        // With ChainLength 2, step 1 is not last and recovers at speed 2, while step 2 is last and
        // recovers at 1. Step 3 is last whatever the ChainLength, and at 0.5 its 0.4 second clip
        // takes 0.8.
        bool last = step >= Math.Clamp(ChainLength, 1, LongestChain);
        float recoverySpeed =
            step >= LongestChain ? 0.5f
            : last ? 1
            : SwingSpeed;

        WindUp(step, recoverySpeed);
        yield return HalfOf(combo.AttackClip, SwingSpeed);
        NextAttackAnimation();
        // The index is read after NextAttackAnimation, so the animator already gets the step of
        // the swing to come. In a combo only step 1 lands without a shake.
        Strike(volume, CurrentAttackAnimationIndex + 1, shake: step > 1);
        yield return HalfOf(combo.AttackClip, SwingSpeed);
        OnStaticMiddle?.Invoke();
        if (last)
        {
            yield return HalfOf(combo.RecoveryClip, recoverySpeed);
            // Dropped halfway through the recovery; an earlier swing in the chain leaves it set on
            // its way out.
            _animator?.Set(_attackName, false);
            yield return HalfOf(combo.RecoveryClip, recoverySpeed);
        }
        OnStaticEnded?.Invoke();
        End();
    }

    private IEnumerator<Wait> Co_SpecialSwing(HitCollider volume)
    {
        WindUp(SpecialStep, SwingSpeed);
        yield return HalfOf(SpecialClip, SwingSpeed);
        NextAttackAnimation();
        Strike(volume, SpecialStep, shake: true);
        yield return HalfOf(SpecialClip, SwingSpeed);
        OnStaticMiddle?.Invoke();
        yield return Wait.Seconds(RecoverySpecialClip.Length / SwingSpeed);
        OnStaticEnded?.Invoke();
        End();
    }

    /// <summary>
    /// A 0.6 second clip at speed 2 lasts 0.3, so this waits 0.15.
    /// </summary>
    private static Wait HalfOf(Clip clip, float speed) => Wait.Seconds(clip.Length / speed / 2);

    private void WindUp(int step, float recoverySpeed)
    {
        OnStaticStarted?.Invoke();
        _framesWithoutTarget = 0;
        if (_controller is not null)
            _animator?.Overrides = _controller;
        _animator?.Set(CharacterParameters.AttackSpeed, SwingSpeed);
        _animator?.Set(CharacterParameters.RecoverySpeed, recoverySpeed);
        MonoServices.Get<LightsaberSound>().Play();
        _animator?.Set(CharacterParameters.ComboStep, step);
        _animator?.Set(_attackName, true);
    }

    private void Strike(HitCollider volume, int nextStep, bool shake)
    {
        if (shake)
            MonoServices.Get<CameraShaker>().Shake();
        _animator?.Set(CharacterParameters.ComboStep, nextStep);
        // Taken at the moment of impact, so a change in damage since Initialize counts.
        volume.UpdateDamage(GetTotalDamage());
        volume.DamageAll(animate: true);
    }

    private void Rest()
    {
        Attacking = false;
        ResetAttackAnimation();
        _animator?.Set(_attackName, false);
        _animator?.Set(CharacterParameters.ComboStep, 1);
    }

    private bool IsRecovering()
    {
        // All combos are searched, because NextAttackAnimation has already run by the time a
        // recovery plays.
        foreach (var combo in _attackCombos)
        {
            if (_animator?.IsIn(RecoveryLayer, combo.RecoveryClip.Name) == true)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Level 1 adds no upgrade. With Damage 10 and upgrades 2, 3 and 4, level 3 gives 10 + 2 + 3 =
    /// 15; a level beyond the list adds what there is.
    /// </summary>
    private float MultiplierAt(int level) => Damage + _upgradeDamages.Take(level - 1).Sum();
}
