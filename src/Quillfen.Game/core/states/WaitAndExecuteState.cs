namespace Quillfen;

/// <summary>Switches to the state at an index after a wait, even if it has been left in the meantime.</summary>
sealed class WaitAndExecuteState(Component host, int state, float amount) : StateBase
{
    private readonly WaitAndExecute _waitAndExecute = new(host);

    public override void Begin(bool starting) => _waitAndExecute.Begin(amount, Transition);

    public void Transition() => Machine.Set(state);
}
