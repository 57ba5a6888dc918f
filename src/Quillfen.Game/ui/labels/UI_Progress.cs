/*
 * Sets caption and fill together; the percentage goes to the picture as given.
 */
namespace Quillfen;

/// <summary>A bar with a caption.</summary>
sealed class UI_Progress : Component
{
    internal required Label _text;
    internal required Picture _image;

    public void Set(float percentage, string text) => (_text.Text, _image.Fill) = (text, percentage);
}
