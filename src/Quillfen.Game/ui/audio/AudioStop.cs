namespace Quillfen;

/// <summary>A way to stop a sound.</summary>
abstract class AudioStop : Component
{
    internal required Speaker _source;

    public abstract void Stop();
}

sealed class InstantAudioStop : AudioStop
{
    public override void Stop() => _source.Stop();
}

/// <summary>Leaves the sound to die away by itself.</summary>
sealed class FadeOutAudioStop : AudioStop
{
    public override void Stop() { }
}
