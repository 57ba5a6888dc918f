namespace Quillfen;

/// <summary>A way to show a press. It sits beside a button, and does nothing that it does not override.</summary>
abstract class UI_ButtonAnimationResponse : Component
{
    private readonly PercentageAnimation _percentage;

    protected UI_ButtonAnimationResponse() => _percentage = new PercentageAnimation(this);

    public virtual void AnimateDown(Action? onCompleted = null) { }

    public virtual void AnimateUp(Action? onCompleted = null) { }

    public virtual void ResetToDefault() { }

    public virtual void Stop() => _percentage.Stop();
}

sealed class UI_ButtonTransformPositionAnimationResponse : UI_ButtonAnimationResponse
{
    internal required PercentageBasedTransformPositionSetter _setter;

    public void Set(float percentage) => _setter.Set(percentage);
}

sealed class UI_ButtonTransformScaleAnimationResponse : UI_ButtonAnimationResponse;
