/*
 * Counts the time since the last hit and adds the effect when the count reaches Duration. A hit
 * sets the count to zero through OnDamaged, which stays subscribed until Dispose.
 */
namespace Quillfen;

readonly record struct AfterDamagedAndWaitEffectSettings
{
    public required float Duration { get; init; }
}

/// <summary>Starts an effect each time its character has gone unhurt for a while.</summary>
sealed class AfterDamagedAndWaitEffectAdder : AutomaticEffectAdder, IDisposable
{
    private readonly Effect _effect;
    private readonly Effects _effects;
    private readonly IDamageable _damageable;
    private readonly AfterDamagedAndWaitEffectSettings _settings;
    private float _timer;

    public AfterDamagedAndWaitEffectAdder(
        Effect effect,
        Effects effects,
        IDamageable damageable,
        AfterDamagedAndWaitEffectSettings settings
    )
    {
        (_effect, _effects, _damageable, _settings) = (effect, effects, damageable, settings);
        damageable.OnDamaged += Restart;
    }

    public override void Tick()
    {
        _timer += Clock.Delta;
        if (_timer < _settings.Duration)
            return;
        _effects.Add(_effect);
        // Counting starts afresh, so with a duration of 5 an unhurt character gets the effect at
        // about 5, 10 and 15 seconds; one still running starts over.
        Restart();
    }

    public void Restart() => _timer = 0;

    /// <summary>
    /// Makes the next Tick add the effect without a wait, unless a hit comes first.
    /// </summary>
    public void SetTimerToDuration() => _timer = _settings.Duration;

    public void Dispose() => _damageable.OnDamaged -= Restart;
}
