namespace Quillfen;

/// <summary>One delayed call in game time. It is dropped if its host leaves play.</summary>
sealed class WaitAndExecute(Component host)
{
    private Routine? _pending;

    /// <summary>Replaces the pending call. With no time to wait it calls at once and leaves the pending one be.</summary>
    public void Begin(float duration, Action? onCompleted)
    {
        if (duration <= float.Epsilon)
        {
            onCompleted?.Invoke();
            return;
        }
        Stop();
        _pending = host.Run(Co_Wait(duration, onCompleted));
    }

    public void Stop() => _pending?.Stop();

    private static IEnumerator<Wait> Co_Wait(float duration, Action? onCompleted)
    {
        yield return Wait.Seconds(duration);
        onCompleted?.Invoke();
    }
}
