namespace Quillfen;

/// <summary>Covers the screen at a stroke, and clears it gently.</summary>
sealed class UI_Fader : MonoService
{
    internal required Animations _animations;
    internal required Picture _image;
    internal SceneObject? _textObject;

    public void FadeInInstantly() => _image.Color = _image.Color with { A = 1 };

    /// <summary>Shows nothing, and calls back before it returns.</summary>
    public void FadeIn(Action? onCompleted = null) => onCompleted?.Invoke();

    public void FadeInWithLoading(bool enabled, Action? onCompleted = null)
    {
        _textObject?.Active = enabled;
        FadeIn(onCompleted);
    }

    public void FadeOut(Action? onCompleted = null) => _animations.Play(onCompleted);

    public void FadeOutSlower(Action? onCompleted = null) => FadeOut(onCompleted);
}
