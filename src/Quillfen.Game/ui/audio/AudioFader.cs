namespace Quillfen;

/// <summary>Takes a sound from one loudness to another along a curve.</summary>
sealed class AudioFader : Component
{
    internal required AudioVolume _volume;

    private PercentageAnimation? _fade;

    public void Begin(float from, float to, float duration, Curve curve)
    {
        _fade?.Stop();
        _fade = new PercentageAnimation(this);
        _fade.OnUpdated += value => _volume.Set(Maths.Mix(from, to, value));
        _fade.Animate(duration, curve, DeltaTime.Scaled, loop: false);
    }
}
