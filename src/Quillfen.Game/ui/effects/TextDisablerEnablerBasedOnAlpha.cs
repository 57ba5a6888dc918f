namespace Quillfen;

/// <summary>Shows a text only while the picture behind it is all but opaque.</summary>
sealed class TextDisablerEnablerBasedOnAlpha : Component
{
    private const float NearlyOpaque = 0.92f;

    internal required Label _text;
    internal required Picture _image;

    protected override void OnFrame() => _text.Enabled = _image.Color.A >= NearlyOpaque;
}
