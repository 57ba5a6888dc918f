/*
 * Runs one bomb from its placing to its removal. Explode puts it in place and starts the fuse, the
 * blinking and the animation, if it has one. When the fuse ends, Burst deals the blow and swaps
 * the model for the explosion, then uses the same timer again to destroy the object.
 */
namespace Quillfen;

/// <summary>Blinks until its fuse is out, then hits everything around it that is not on its side.</summary>
sealed class Bomb : Component
{
    private const float SmokeTime = 1;

    internal required SceneObject _visuals;
    internal required Renderer _renderer;
    internal required Material _blinkMaterial;
    internal required Material _defaultMaterial;
    internal required Emitter _explosion;
    internal InvokableAnimation? _invokableAnimation = null;
    internal float _startBlinkingDuration = 2;
    internal required float _blinkingReductionPerCircle;
    internal required DamageableSettings _damageableSettings;
    internal required KnockbackSettings _knockbackSettings;

    private WaitAndExecute _waitAndExecute = null!;
    private Blinker _blinker = null!;

    public void Explode(Vector3 position, float duration, float radius, float damage, Action? afterExplode = null)
    {
        Owner.Position = position;
        _waitAndExecute.Begin(duration, () => Burst(radius, damage, afterExplode));
        _invokableAnimation?.Begin();
        _blinker.Begin(_startBlinkingDuration, _blinkingReductionPerCircle);
    }

    public void SelfDestroy() => Owner.Destroy();

    protected override void OnCreate()
    {
        // Explode uses both of these, so it can only be called once OnCreate has run.
        _waitAndExecute = new WaitAndExecute(this);
        _blinker = new Blinker(this, _renderer, _blinkMaterial, _defaultMaterial);
    }

    private void Burst(float radius, float damage, Action? afterExplode)
    {
        new Blow(Owner, _damageableSettings.Team, damage, _knockbackSettings).Blast(radius);
        // Only the visuals go now; the owner has to last another SmokeTime for the explosion to be
        // seen.
        _visuals.Active = false;
        _explosion.Play();
        afterExplode?.Invoke();
        _waitAndExecute.Begin(SmokeTime, SelfDestroy);
    }
}
