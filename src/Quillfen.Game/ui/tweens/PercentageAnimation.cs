namespace Quillfen;

/// <summary>Runs a percentage over a duration and reports a curve's value at it, once a frame.</summary>
sealed class PercentageAnimation(Component host)
{
    private Routine? _run;
    private bool _neverStarted;

    public event Action<float>? OnUpdated;

    public float Percentage { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>A run that was asked of a host out of play counts too, until it is stopped or replaced.</summary>
    public bool Playing => _neverStarted || _run is { IsRunning: true };

    public bool ShouldReturn => !host.Owner.IsLive;

    public void Animate(PercentageAnimationReferenceSettings reference, Action? onCompleted = null) =>
        Animate(reference.Settings, onCompleted);

    public void Animate(PercentageAnimationStructSettings settings, Action? onCompleted = null) =>
        Animate(settings.Duration, settings.Curve, settings.DeltaTime, settings.Loop, onCompleted);

    /// <summary>Replaces the current run, whose callback is lost. A loop goes to and fro and never completes.</summary>
    public void Animate(float duration, Curve curve, DeltaTime deltaTime, bool loop, Action? onCompleted = null)
    {
        Stop();
        if (ShouldReturn)
        {
            _neverStarted = true;
            onCompleted?.Invoke();
            return;
        }

        Percentage = 0;
        _run = host.Run(loop ? Co_Loop(duration, curve, deltaTime) : Co_Once(duration, curve, deltaTime, onCompleted));
    }

    public void Stop()
    {
        _run?.Stop();
        (_run, _neverStarted) = (null, false);
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    private IEnumerator<Wait> Co_Once(float duration, Curve curve, DeltaTime deltaTime, Action? onCompleted)
    {
        while (Percentage <= 1)
        {
            if (!Paused)
                Advance(deltaTime.Get(), duration, curve);
            yield return Wait.Frame;
        }

        onCompleted?.Invoke();
    }

    private IEnumerator<Wait> Co_Loop(float duration, Curve curve, DeltaTime deltaTime)
    {
        bool forward = true;
        while (true)
        {
            if (!Paused)
            {
                Advance(forward ? deltaTime.Get() : -deltaTime.Get(), duration, curve);
                forward = forward ? Percentage < 1 : Percentage <= 0;
            }

            yield return Wait.Frame;
        }
    }

    private void Advance(float seconds, float duration, Curve curve)
    {
        // No time at all must leave the percentage alone, even over no duration.
        if (seconds != 0)
            Percentage += seconds / duration;
        OnUpdated?.Invoke(curve.At(Percentage));
    }
}
