/*
 * Every switch, whether by class, by index or from Begin, ends in Set(IState, bool), which ends
 * the old state, begins the new one and calls Switched. The constructor hands each state its
 * machine and files it by class through Add. Failed lookups warn and leave the current state
 * running.
 */
namespace Quillfen;

/// <summary>The switching and the lookups that all machines share.</summary>
abstract class StateMachineBase : IStateMachine
{
    private readonly Dictionary<Type, IState> _dictionary = [];
    private readonly IState[] _states;
    private IState _default;

    protected StateMachineBase(IState[] states, IState @default)
    {
        _states = states;
        _default = @default;
        foreach (var state in states)
        {
            state.Set(this);
            Add(state);
        }
    }

    public IState? Current { get; private set; }

    public void Tick() => Current?.Tick();

    public virtual void Begin() => Set(_default, starting: true);

    /// <summary>
    /// Takes effect at the next Begin; the current state stays.
    /// </summary>
    public void ChangeDefaultState(IState state) => _default = state;

    public void Set(IState state, bool starting)
    {
        Current?.End();
        // Current changes before Begin so that a state may switch from inside it. If A's Begin
        // sets B, A is ended, B begins, and Switched runs twice, both times with B current.
        Current = state;
        state.Begin(starting);
        Switched();
    }

    public void Set(Type type)
    {
        if (_dictionary.TryGetValue(type, out var state))
            Set(state, starting: false);
        else
            WarnOfMissing(type.FullName);
    }

    public void Set(int index)
    {
        if (index < 0 || index >= _states.Length)
        {
            WarnOfMissing(index);
            return;
        }
        // Runs while the old state is still current and not yet ended.
        SwitchingTo(index);
        Set(_states[index], starting: false);
    }

    public T? State<T>()
        where T : class, IState
    {
        // Matches the exact class: asking for a base class or interface finds nothing.
        if (!_dictionary.TryGetValue(typeof(T), out var state))
            Debugger.Warn($"State Doesn't Exist. {GetType().Name} Returning Null. Must Fix.");
        return (T?)state;
    }

    /// <summary>Of two states of one class, only the first is found by class.</summary>
    protected virtual bool Add(IState state) => _dictionary.TryAdd(state.GetType(), state);

    protected virtual void SwitchingTo(int index) { }

    protected abstract void Switched();

    private static void WarnOfMissing(object? state) =>
        Debugger.Warn($"State :: {state} Doesn't Exist. Exiting. Must Fix.");
}
