namespace Quillfen;

/// <summary>A fixed set of states, of which one is current.</summary>
interface IStateMachine
{
    /// <summary>Null until the first switch.</summary>
    IState? Current { get; }

    void Tick();

    /// <summary>Ends the current state and begins this one, even if the two are the same.</summary>
    void Set(IState state, bool starting);

    void Set(Type type);

    void Set(int index);

    void Begin();

    void ChangeDefaultState(IState state);

    T? State<T>()
        where T : class, IState;
}

static class StateMachineExtensions
{
    public static void Set<T>(this IStateMachine machine)
        where T : IState => machine.Set(typeof(T));
}
