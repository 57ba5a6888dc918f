namespace Quillfen;

/// <summary>A state that knows its machine, and does nothing that it does not override.</summary>
abstract class StateBase : IState
{
    public event Action? OnBegin;
    public event Action? OnEnd;

    protected IStateMachine Machine { get; private set; } = null!;

    public void Set(IStateMachine states) => Machine = states;

    public virtual void Begin(bool starting) { }

    public virtual void Tick() { }

    public virtual void End() { }

    protected void RaiseBegin() => OnBegin?.Invoke();

    protected void RaiseEnd() => OnEnd?.Invoke();
}

/// <summary>Where a machine rests once it has nothing left to do.</summary>
sealed class NothingState : StateBase;
