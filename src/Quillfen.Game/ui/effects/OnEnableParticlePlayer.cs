namespace Quillfen;

/// <summary>Plays every emitter below it for as long as it is enabled.</summary>
sealed class OnEnableParticlePlayer : Component
{
    private List<Emitter> _child = [];

    protected override void OnCreate() => _child = Owner.AllBelow<Emitter>();

    protected override void OnEnabled() => ForEach(static emitter => emitter.Play());

    protected override void OnDisabled() => ForEach(static emitter => emitter.StopAndClear());

    private void ForEach(Action<Emitter> act)
    {
        foreach (var emitter in _child)
        {
            if (emitter.Exists())
                act(emitter);
        }
    }
}
