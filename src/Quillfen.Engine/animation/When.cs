namespace Quillfen.Engine;

/// <summary>A condition on one of an animator's parameters.</summary>
public sealed class When
{
    private readonly Func<AnimatorParameters, bool> _test;

    private When(Func<AnimatorParameters, bool> test) => _test = test;

    /// <summary>True of a single frame only, so it may restart the state that is already playing.</summary>
    internal bool IsMomentary { get; private init; }

    public static When On(string flag) => new(all => all.ValueOf(flag) != 0);

    public static When Off(string flag) => Is(flag, 0);

    public static When Is(string name, int value) => new(all => all.ValueOf(name) == value);

    public static When Above(string name, float value) => new(all => all.ValueOf(name) > value);

    public static When Below(string name, float value) => new(all => all.ValueOf(name) < value);

    /// <summary>A trigger was fired since the last frame, or a flag was switched on, even one that was on already.</summary>
    public static When Fired(string name) => new(all => all.HasFired(name)) { IsMomentary = true };

    internal bool Holds(AnimatorParameters parameters) => _test(parameters);
}
