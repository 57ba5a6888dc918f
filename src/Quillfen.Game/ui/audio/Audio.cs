namespace Quillfen;

/// <summary>A pooled sound effect. It gives itself back a moment after it is played.</summary>
sealed class Audio : Poolable
{
    private const float ReturnDelay = 1.5f;

    internal required AudioPlay _play;
    internal required AudioStop _stop;

    private readonly WaitAndExecute _waitAndExecute;
    private readonly Action _return;
    private float _originalPitch;

    public Audio() => (_waitAndExecute, _return) = (new(this), Return);

    public Speaker Source { get; private set; } = null!;

    public float OriginalPitch => _originalPitch;

    public void Play()
    {
        PlayAndKeep();
        _waitAndExecute.Begin(ReturnDelay, _return);
    }

    /// <summary>Plays without going back to the pool, for a holder that wants the copy for good.</summary>
    public void PlayAndKeep() => _play.Play();

    public void Stop() => _stop.Stop();

    public float ResetPitch() => Source.Pitch = OriginalPitch;

    protected override void OnCreate()
    {
        Source = Owner.Require<Speaker>();
        _originalPitch = Source.Pitch;
    }

    protected override void OnDisabled() => _waitAndExecute.Stop();
}
