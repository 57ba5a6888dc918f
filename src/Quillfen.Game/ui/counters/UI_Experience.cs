/*
 * Copies the spawned hero's level and progress to the bar on every late frame, while the bar is
 * visible and there is a hero. It remembers the last fill, so that only a change plays the pulse.
 */
namespace Quillfen;

/// <summary>The experience bar. It pulses at each change, and glows when the next level is near.</summary>
sealed class UI_Experience : MonoService
{
    private const float NearlyFull = 0.9f;

    internal required Label _text;
    internal required SceneObject _visuals;
    internal required Animations _scale;
    internal required Animations _animations;
    internal required Color _color;
    internal required Picture _image;

    private SpawnedPlayer _spawnedPlayer = null!;
    private float _fillAmount;

    /// <summary>Where experience orbs land.</summary>
    public Picture Target => _image;

    protected override void Initialization() => _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    /// <summary>
    /// Taken from the picture, so the first update pulses only if the hero's progress differs from
    /// it.
    /// </summary>
    protected override void OnStart() => _fillAmount = _image.Fill;

    protected override void OnLateFrame()
    {
        if (!_visuals.Active || _spawnedPlayer.Player?.Experience is not { } experience)
            return;

        _text.Write($"Lv {experience.Level}");
        float fill = _image.Fill = experience.GetPercentage();
        if (fill != _fillAmount)
        {
            _fillAmount = fill;
            _scale.Play();
        }

        // At 0.9 or more the glow is started only if it is not already playing.
        if (fill < NearlyFull)
        {
            _image.Color = _color;
            _animations.Stop();
        }
        else if (!_animations.Playing)
        {
            _animations.Play();
        }
    }
}
