namespace Quillfen;

/// <summary>Plays its own emitter afresh whenever anything enters its trigger.</summary>
sealed class OnEnterPlayParticle : Component
{
    private Emitter _particle = null!;

    protected override void OnCreate() => _particle = Owner.Require<Emitter>();

    protected override void OnOverlapBegan(Collider other)
    {
        _particle.StopAndClear();
        _particle.Play();
    }
}
