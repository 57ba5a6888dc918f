namespace Quillfen;

/// <summary>One way of behaving. The machine never raises its events: a state that has news raises them itself.</summary>
interface IState
{
    event Action? OnBegin;
    event Action? OnEnd;

    void Set(IStateMachine states);

    /// <param name="starting">True only for the state that the machine starts in.</param>
    void Begin(bool starting);

    void Tick();

    void End();
}
