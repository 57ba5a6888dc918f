namespace Quillfen;

/// <summary>Plays the sounds of a press and of a payment landing.</summary>
sealed class ButtonClickAudio : MonoService
{
    internal ITemplate<Audio>? _audio;
    internal ITemplate<Audio>? _flyToTile;

    public void Play() => _audio.Play();

    public void PlayFlyToTile() => _flyToTile.Play();
}
