namespace Quillfen;

/// <summary>Switches between a fixed set of states. A state may switch the machine from inside its own begin.</summary>
sealed class StateMachine(IState[] states, IState @default) : StateMachineBase(states, @default)
{
    /// <summary>After every switch, once the new state has begun.</summary>
    public event Action? OnStateUpdated;

    /// <summary>Before a switch by index.</summary>
    public event Action<int>? OnUpdated;

    protected override void SwitchingTo(int index) => OnUpdated?.Invoke(index);

    protected override void Switched() => OnStateUpdated?.Invoke();
}
