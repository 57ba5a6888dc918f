namespace Quillfen;

/// <summary>One delayed call in game time. It is dropped if its host leaves play.</summary>
sealed class WaitAndExecute(Component host)
{
    private Routine? _pending;
    private double _start;
    private float _duration;

    /// <summary>How much of the wait has passed, within 0..1, while a call is pending.</summary>
    public float? Progress =>
        _pending is { IsRunning: true } ? Maths.Saturate((float)(Clock.Elapsed - _start) / _duration) : null;

    /// <summary>Replaces the pending call. With no time to wait it calls at once and leaves the pending one be.</summary>
    public void Begin(float duration, Action? onCompleted)
    {
        if (duration <= float.Epsilon)
        {
            onCompleted?.Invoke();
            return;
        }
        Stop();
        (_start, _duration) = (Clock.Elapsed, duration);
        _pending = host.Run(Co_Wait(duration, onCompleted));
    }

    public void Stop() => _pending?.Stop();

    private static IEnumerator<Wait> Co_Wait(float duration, Action? onCompleted)
    {
        yield return Wait.Seconds(duration);
        onCompleted?.Invoke();
    }
}
