namespace Quillfen;

/// <summary>Plays its particles for as long as the gold event runs.</summary>
sealed class SpecialBasedParticles : Component
{
    internal required Emitter _particles;

    private SpecialRegularEvent? _event;

    protected override void OnStart() => _event = MonoServices.GetOptional<SpecialRegularEvent>();

    protected override void OnFrame()
    {
        bool gold = _event.Exists() && _event.IsGold;
        if (gold && !_particles.IsPlaying)
            _particles.Play();
        else if (!gold && _particles.IsPlaying)
            _particles.StopAndClear();
    }
}
