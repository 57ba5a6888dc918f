/*
 * SetNumber tells the listeners first and then has the subclass draw the value through
 * UpdateLabel. AnimateLabel calls it again at each step, so listeners hear the values in between
 * too.
 */
namespace Quillfen;

/// <summary>A way to show any number, at once or by counting up to it.</summary>
abstract class UI_NumberLabel : Component
{
    private PercentageAnimation? _count;

    public event Action<float>? OnUpdated;

    public void SetLabel(float value) => SetNumber(value);

    public void SetNumber(float value)
    {
        OnUpdated?.Invoke(value);
        UpdateLabel(value);
    }

    public void AnimateLabel(float from, float to, float duration, Curve curve, Action? onCompleted = null)
    {
        // Stops an unfinished count, or both would write to the label in turn.
        _count?.Stop();
        _count = new PercentageAnimation(this);
        _count.OnUpdated += value => SetNumber(Maths.Mix(from, to, value));
        _count.Animate(duration, curve, DeltaTime.Scaled, loop: false, onCompleted);
    }

    protected abstract void UpdateLabel(float amount);
}
