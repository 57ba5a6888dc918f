/*
 * Compares on each frame whether any booster is on with whether the emitter plays, and acts only
 * when they differ, so a running emitter is left alone.
 */
namespace Quillfen;

/// <summary>Sparkles while any booster is on.</summary>
sealed class BoosterBasedParticles : Component
{
    internal required Emitter _particles;

    protected override void OnFrame()
    {
        bool boosted = MonoServices.Get<Boosters>().AnyAvailable();
        if (boosted == _particles.IsPlaying)
            return;
        if (boosted)
            _particles.Play();
        else
            _particles.StopAndClear();
    }
}
