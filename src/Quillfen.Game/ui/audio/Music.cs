namespace Quillfen;

/// <summary>Holds one copy of a sound for good, so that it can play for as long as it likes.</summary>
sealed class Music : Component
{
    internal required ITemplate<Audio> _prefab;
    internal bool _playOnAwake;

    private Audio _audio = null!;

    public void Play() => _audio.PlayAndKeep();

    public void Stop() => _audio.Stop();

    protected override void OnCreate()
    {
        _audio = _prefab.Get();
        if (_playOnAwake)
            Play();
    }
}
