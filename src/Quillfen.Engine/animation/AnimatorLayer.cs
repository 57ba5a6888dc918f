namespace Quillfen.Engine;

/// <summary>A web of states, of which one plays at a time. It holds nothing live, so animators can share it.</summary>
public sealed class AnimatorLayer(AnimatorState first)
{
    private readonly List<Transition> _interruptions = [];

    internal AnimatorState First { get; } = first;

    /// <summary>A way into a state from every other, tried before their own ways out.</summary>
    public AnimatorLayer Interrupt(AnimatorState next, params When[] conditions)
    {
        _interruptions.Add(new Transition(next, 0, conditions));
        return this;
    }

    internal AnimatorState? Successor(AnimatorState state, float progress, AnimatorParameters parameters)
    {
        foreach (var interruption in _interruptions)
        {
            // One that still holds keeps its state playing, and so shuts out those listed after it.
            if (interruption.IsOpen(progress, parameters))
                return interruption.Next != state || interruption.Restarts ? interruption.Next : null;
        }
        foreach (var exit in state.Exits)
        {
            if (exit.IsOpen(progress, parameters))
                return exit.Next;
        }
        return null;
    }
}
