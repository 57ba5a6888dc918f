namespace Quillfen;

/// <summary>The game's button. It answers the touch going down, after its press animation if it has one.</summary>
sealed class UI_Button : Component, ITouchable
{
    internal Animations? _animations;
    internal Picture? _foreground;
    internal Picture? _background;

    private Color? _defaultForegroundColor;

    // A touch-down already is the press, so there is never a separate one to report.
    public event Action? OnDown
    {
        add { }
        remove { }
    }

    public event Action? OnUp;
    public event Action? OnPressed;

    public void OnTouchDown()
    {
        if (_animations.Exists())
            _animations.Play(Press);
        else
            Press();
    }

    /// <summary>A press from code, which makes no sound.</summary>
    public void InvokePressed()
    {
        OnUp?.Invoke();
        OnPressed?.Invoke();
    }

    public void JustAnimate() { }

    public void SetColorTo(Color color)
    {
        RememberColor();
        if (_foreground is not null && _background is not null)
            _foreground.Color = color;
    }

    public void SetColorDefault()
    {
        if (_defaultForegroundColor is { } color)
            SetColorTo(color);
    }

    protected override void OnCreate() => RememberColor();

    // A screen may tint its tabs before they were ever shown, and so before they are created.
    private void RememberColor() => _defaultForegroundColor ??= _foreground?.Color;

    private void Press()
    {
        OnPressed?.Invoke();
        MonoServices.GetOptional<ButtonClickAudio>()?.Play();
    }
}
