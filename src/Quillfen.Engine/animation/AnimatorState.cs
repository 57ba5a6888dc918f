namespace Quillfen.Engine;

/// <summary>A clip in a layer, and the ways out of it. Without a clip it lets the layers below show.</summary>
public sealed class AnimatorState(Clip? clip = null)
{
    public string Name { get; init; } = clip?.Name ?? "";

    /// <summary>How many seconds it takes to blend in.</summary>
    public float FadeIn { get; init; } = 0.12f;

    /// <summary>The parameter that multiplies its speed, once that has been set.</summary>
    public string? SpeedFrom { get; init; }

    public Action<Animator>? Entered { get; init; }

    internal Clip? Clip { get; } = clip;

    internal List<Transition> Exits { get; } = [];

    /// <summary>Leaves as soon as all the conditions hold. Of several ways out, the first that is open is taken.</summary>
    public AnimatorState To(AnimatorState next, params When[] conditions) => After(0, next, conditions);

    /// <summary>Leaves once the clip has played through and all the conditions hold.</summary>
    public AnimatorState Then(AnimatorState next, params When[] conditions) => After(1, next, conditions);

    /// <summary>Leaves once that many lengths of the clip have gone by and all the conditions hold.</summary>
    public AnimatorState After(float lengths, AnimatorState next, params When[] conditions)
    {
        Exits.Add(new Transition(next, lengths, conditions));
        return this;
    }
}

internal sealed record Transition(AnimatorState Next, float Earliest, When[] Conditions)
{
    public bool Restarts { get; } = Conditions.Any(condition => condition.IsMomentary);

    public bool IsOpen(float progress, AnimatorParameters parameters)
    {
        if (progress < Earliest)
            return false;
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters))
                return false;
        }
        return true;
    }
}
