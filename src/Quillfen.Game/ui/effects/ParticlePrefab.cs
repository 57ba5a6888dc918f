namespace Quillfen;

/// <summary>A pooled effect that plays once, anywhere, and gives itself back.</summary>
sealed class ParticlePrefab : Poolable
{
    private WaitTime _waitTime = null!;
    private Emitter _particles = null!;

    public void Play(Vector3 position)
    {
        Owner.Position = position;
        _particles.Play();
        _waitTime.Begin(_particles.Duration, Return);
    }

    protected override void OnCreate() =>
        (_waitTime, _particles) = (Owner.Require<WaitTime>(), Owner.Require<Emitter>());

    protected override void OnDisabled() => _waitTime.Stop();
}
