/*
 * Plays and stops two emitters when told to, but sizes the weapon by looking at the hero's running
 * effects each frame, so the scale needs no call when the effect starts or ends.
 */
namespace Quillfen;

/// <summary>Makes the hero's weapon large and sparkling while the golden sword is on.</summary>
sealed class GoldenSwordEffectScaleVisualization : Component
{
    private const float GoldenScale = 1.75f;

    /// <summary>
    /// Has to be set before OnStart, which already reads its effects.
    /// </summary>
    internal Player _player = null!;
    internal required Emitter _explosion;
    internal required Emitter _other;
    internal required SceneObject _visuals;

    public void PlayParticle()
    {
        _other.Play();
        _explosion.Play();
    }

    public void StopParticle()
    {
        _explosion.Stop();
        _other.Stop();
    }

    protected override void OnStart() => Resize();

    protected override void OnLateFrame() => Resize();

    private void Resize() =>
        _visuals.LocalScale = new(_player.EffectsHandler.Effects.Contains(typeof(GoldenSwordEffect)) ? GoldenScale : 1);
}
