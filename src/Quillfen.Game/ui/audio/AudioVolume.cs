namespace Quillfen;

/// <summary>Keeps the speaker on its object within its authored loudness, and silent while the game is muted.</summary>
sealed class AudioVolume : Component
{
    public const float MIN = 0;

    private Speaker _source = null!;

    public float Max { get; private set; }

    public void Set(float volume) => _source.Loudness = Math.Clamp(volume, MIN, Max);

    protected override void OnCreate()
    {
        _source = Owner.Require<Speaker>();
        Max = _source.Loudness;
    }

    protected override void OnEnabled()
    {
        Mute(Volume.Muted);
        Volume.OnUpdated += Mute;
    }

    protected override void OnDisabled() => Volume.OnUpdated -= Mute;

    private void Mute(bool muted) => _source.Muted = muted;
}
