namespace Quillfen;

/// <summary>A delayed call that hosts itself. While out of play it cannot wait, so it calls at once.</summary>
sealed class WaitTime : Component
{
    private readonly WaitAndExecute _wait;

    public WaitTime() => _wait = new WaitAndExecute(this);

    public void Begin(float wait, Action? OnCompleted) => _wait.Begin(Owner.IsLive ? wait : 0, OnCompleted);

    public void Stop() => _wait.Stop();
}
