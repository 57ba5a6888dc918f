/*
 * Pairs a key with the work it sets off: KeyboardActionProcessor polls Should on each pass and
 * calls Execute when it holds, which shifts the time scale through TimeScaler or invokes a
 * supplied delegate.
 */
namespace Quillfen;

/// <summary>Something that a developer sets off with a key.</summary>
abstract class KeyboardAction
{
    public required char Key { get; init; }

    public bool Should() => Keyboard.WentDown(Key);

    public abstract void Execute();
}

sealed class KeyboardIncreaseTimeScaleAction : KeyboardAction
{
    public float Amount { get; init; } = 0.2f;

    public override void Execute() => TimeScaler.Increase(Amount);
}

sealed class KeyboardDecreaseTimeScaleAction : KeyboardAction
{
    public float Amount { get; init; } = 0.2f;

    public override void Execute() => TimeScaler.Decrease(Amount);
}

sealed class KeyboardEventAction : KeyboardAction
{
    public required Action Event { get; init; }

    public override void Execute() => Event();
}
