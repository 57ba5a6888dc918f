namespace Quillfen;

/// <summary>A way to start a sound.</summary>
abstract class AudioPlay : Component
{
    internal required Speaker _source;

    public virtual void Play() => _source.Play();
}

sealed class InstantAudioPlay : AudioPlay;

/// <summary>Plays on top of whatever the copy is still playing.</summary>
sealed class InstantOneShotAudioPlay : AudioPlay
{
    public override void Play() => _source.PlayOver(_source.Sound);
}

/// <summary>For a sound whose fade is in its samples: it starts like any other.</summary>
sealed class FadeInAudioPlay : AudioPlay;
