/*
 * Lets KeyboardDirector hold a list of whichever action kind through the non-generic base, while
 * the generic layer keeps each array to one kind.
 */
namespace Quillfen;

/// <summary>An authored list of keyboard actions.</summary>
abstract class KeyboardActions : Component
{
    public abstract IReadOnlyList<KeyboardAction> Get();
}

abstract class KeyboardActions<T> : KeyboardActions
    where T : KeyboardAction
{
    internal required T[] _actions;

    /// <summary>
    /// Returns the array itself, so a replaced element shows through.
    /// </summary>
    public override IReadOnlyList<KeyboardAction> Get() => _actions;
}

sealed class KeyboardIncreaseTimeScaleActions : KeyboardActions<KeyboardIncreaseTimeScaleAction>;

sealed class KeyboardDecreaseTimeScaleActions : KeyboardActions<KeyboardDecreaseTimeScaleAction>;

sealed class KeyboardEventActions : KeyboardActions<KeyboardEventAction>;
