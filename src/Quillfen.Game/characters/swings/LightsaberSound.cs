namespace Quillfen;

/// <summary>The swish of a swing.</summary>
sealed class LightsaberSound : MonoService
{
    internal required ITemplate<Audio> _audio;

    public void Play() => _audio.Play();
}
