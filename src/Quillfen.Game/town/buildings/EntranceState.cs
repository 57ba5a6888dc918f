namespace Quillfen;

/// <summary>The working state of a building that the hero walks into. It watches the door whatever state is current.</summary>
abstract class EntranceState : StateBase, IDisposable
{
    private readonly PlayerDetection _detection;

    protected EntranceState(PlayerDetection detection)
    {
        _detection = detection;
        detection.OnEntered += Entered;
        detection.OnClosed += Exited;
    }

    public event Action? OnExited;

    public virtual void Dispose()
    {
        _detection.OnEntered -= Entered;
        _detection.OnClosed -= Exited;
    }

    protected abstract void Entered();

    private void Exited() => OnExited?.Invoke();
}
