/*
 * Saves a state's name after each switch and looks that name up again when the machine begins. An
 * unknown name, or a state that is not loadable now, falls back to the default state.
 */
namespace Quillfen;

/// <summary>A state that a later run can start in.</summary>
interface ISaveableState : IState
{
    string Name { get; }

    bool Saveable { get; }

    bool Loadable();
}

/// <summary>A machine that starts again in the last saveable state it was in.</summary>
sealed class SaveableStateMachine(ISaveableState[] states, IStringPersistence persistence, ISaveableState @default)
    : StateMachineBase([.. states], @default)
{
    private readonly Dictionary<string, ISaveableState> _nameDictionary = [];

    public override void Begin()
    {
        if (_nameDictionary.TryGetValue(persistence.Load(), out var saved) && saved.Loadable())
            Set(saved, starting: true);
        else
            base.Begin();
    }

    /// <summary>
    /// The base constructor calls this for each state, which works because the dictionary's
    /// initializer runs before that constructor. Of two equal names, the first is kept.
    /// </summary>
    protected override bool Add(IState state)
    {
        bool added = base.Add(state);
        if (!added)
            Debugger.Warn("State Already Exists In SaveableStateMachine. Must Fix.");
        else if (state is ISaveableState saveable)
            _nameDictionary.TryAdd(saveable.Name, saveable);
        else
            Debugger.Warn("Saveable state convertion failed. Must Fix.");
        return added;
    }

    protected override void Switched()
    {
        // Passing through an unsaveable state leaves the earlier name stored, so the next run
        // resumes there.
        if (Current is ISaveableState { Saveable: true } state)
            persistence.Save(state.Name);
    }
}
