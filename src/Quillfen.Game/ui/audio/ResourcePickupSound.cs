/*
 * Plays pick-up sounds and keeps a rising pitch for the hero's: TryPlay raises it and restarts the
 * timer, and OnFrame puts it back to 1 after 0.75 seconds without a call.
 */
namespace Quillfen;

/// <summary>Plays the pick-up sound, a little higher each time while pick-ups follow each other closely.</summary>
sealed class ResourcePickupSound : MonoService
{
    private const float PITCH_INCREASE = 0.035f;
    private const float QuietSpell = 0.75f;

    internal required ITemplate<Audio> _audio;
    internal required ITemplate<Audio> _workerAudio;

    private float _pitch = 1;
    private float _timer;

    public void TryPlay()
    {
        var audio = _audio.Get();
        audio.Source.Pitch = _pitch;
        audio.Play();
        _timer = 0;
        // Raised after playing, so a run of pick-ups sounds at 1, then 1.035, then 1.07.
        _pitch += PITCH_INCREASE;
    }

    public void TryPlayWorker(SceneObject? to)
    {
        if (to.Exists())
            _workerAudio.PlayAt(to.Position);
        else
            _workerAudio.Play();
    }

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer >= QuietSpell)
            (_pitch, _timer) = (1, 0);
    }
}
