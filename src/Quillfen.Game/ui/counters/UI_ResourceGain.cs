/*
 * Shows a total that Set replaces and Add builds on, until WaitAndReturn gives it back to the
 * pool.
 */
namespace Quillfen;

/// <summary>A small running total of gains, beside a counter.</summary>
sealed class UI_ResourceGain : Poolable
{
    private const float ReturnDelay = 0.28f;

    internal required UI_DefaultIntLabel _label;
    internal Animations? _animations;

    private readonly WaitAndExecute _waitAndExecute;
    private int _gain;

    public UI_ResourceGain() => _waitAndExecute = new WaitAndExecute(this);

    public void Set(int gain) => _label.Set(_gain = gain, 0);

    /// <summary>
    /// After Set(5), Add(3) shows 8. Reset leaves the total alone, so start a new count with Set.
    /// </summary>
    public void Add(int gain) => Set(_gain + gain);

    public void WaitAndReturn() => _waitAndExecute.Begin(ReturnDelay, Return);

    public void Reset() => Owner.Require<Element>().ResetOffsets();

    protected override void OnDisabled() => _animations?.Stop();
}
