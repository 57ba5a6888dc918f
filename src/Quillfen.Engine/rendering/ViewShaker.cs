namespace Quillfen.Engine;

/// <summary>A jolt that dies away: how far it throws the view in units, for how many seconds, how often a second.</summary>
public sealed record ShakePreset(float Strength, float Duration, float Frequency = 18);

/// <summary>Shakes the picture of the camera on its object. The object stays where it is, and so does the interface.</summary>
public sealed class ViewShaker : Component
{
    private ShakePreset? _preset;
    private float _time;

    /// <summary>How far the view is thrown, along the camera's right and up.</summary>
    internal Vector2 Offset
    {
        get
        {
            // Two rates that never line up, so the view wanders instead of sliding along one line.
            float turn = _time * (_preset?.Frequency ?? 0) * MathF.Tau;
            return new Vector2(MathF.Sin(turn * 0.73f), MathF.Cos(turn)) * Strength;
        }
    }

    private float Strength =>
        _preset is null ? 0 : _preset.Strength * Curve.EaseIn.At(1 - Maths.Progress(0, _preset.Duration, _time));

    /// <summary>Starts a shake, unless a stronger one is under way: a flurry of hits never adds up to an earthquake.</summary>
    public void Shake(ShakePreset preset)
    {
        if (preset.Strength >= Strength)
            (_preset, _time) = (preset, 0);
    }

    // On real time, or a pause would hold the view askew.
    protected override void OnFrame()
    {
        _time += Clock.RealDelta;
        if (_time >= _preset?.Duration)
            _preset = null;
    }
}
