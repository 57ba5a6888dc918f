/*
 * Listens for hits from construction until Dispose and takes the effect off within the hit itself,
 * without waiting for a tick.
 */
namespace Quillfen;

/// <summary>Ends an effect when its character is hit.</summary>
sealed class AfterDamagedEffectRemover : AutomaticEffectRemover, IDisposable
{
    private readonly Effect _effect;
    private readonly Effects _effects;
    private readonly IDamageable _damageable;

    public AfterDamagedEffectRemover(Effect effect, Effects effects, IDamageable damageable)
    {
        (_effect, _effects, _damageable) = (effect, effects, damageable);
        damageable.OnDamaged += Restart;
    }

    public override void Tick() { }

    /// <summary>
    /// A hit while the effect is off changes nothing, since Effects ignores what it does not hold.
    /// </summary>
    public void Restart() => _effects.Remove(_effect);

    public void Dispose() => _damageable.OnDamaged -= Restart;
}
