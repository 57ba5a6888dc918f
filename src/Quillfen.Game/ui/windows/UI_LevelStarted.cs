namespace Quillfen;

/// <summary>The banner that sweeps one line of text across the screen.</summary>
sealed class UI_LevelStarted : MonoService
{
    internal required Animations _animations;
    internal required Animations _fadeAnimations;
    internal required Label _text;
    internal required Opacity _group;

    public void Show(string text)
    {
        _text.Text = text;
        _animations.Play();
        _fadeAnimations.Play();
    }

    protected override void Initialization() => _group.Alpha = 0;
}
