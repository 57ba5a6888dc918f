namespace Quillfen;

/// <summary>The common monster, and with a trophy and an entrance a floor's boss.</summary>
sealed class MeleeEnemy : StrikingMonster
{
    private const float EntranceHeight = 25;
    private const float EntranceSpeed = 40;
    private const float EntranceAcceleration = 19;

    internal int _experienceGain = 0;

    /// <summary>Drops from the sky before it acts, or bursts out of the ground.</summary>
    internal bool _specialEntrance = false;
    internal bool _fromBelow = false;
    internal ShakePreset? _specialSkake = null;

    /// <summary>The damage, and the monster that took it.</summary>
    public static event Action<float, SceneObject>? OnDamaged;

    protected override IState[] BuildStates() => BuildStates(_isInsideTown, _experienceGain);

    protected override void Hurt(float damage) => OnDamaged?.Invoke(damage, Owner);

    protected override void OnEnabled() => _animator.Fire(CharacterParameters.Taunt);

    protected override void OnStart()
    {
        if (_specialEntrance)
            Run(Co_Enter());
        else
            BeginActing();
    }

    private IEnumerator<Wait> Co_Enter()
    {
        float height = _fromBelow ? -EntranceHeight : EntranceHeight;
        for (float speed = EntranceSpeed; height != 0; speed += EntranceAcceleration * Clock.Delta)
        {
            height = Maths.Approach(height, 0, speed * Clock.Delta);
            Owner.Position = Owner.Position with { Y = height };
            if (height == 0 && _specialSkake is { } landing)
                MonoServices.Get<CameraShaker>().Shake(landing);
            yield return Wait.Frame;
        }
        BeginActing();
    }
}
