/*
 * Callers pass a number and its maximum to Set, and the subclass decides how to show them: as text
 * alone, or as a filled picture with text.
 */
namespace Quillfen;

/// <summary>A way to show a whole number, out of so many.</summary>
abstract class UI_IntLabel : Component
{
    public abstract void Set(int number, int max);
}

sealed class UI_DefaultIntLabel : UI_IntLabel
{
    internal required Label _text;
    internal string _extra = "";
    internal bool _showTotal;
    internal bool _showMaxOnly;

    /// <summary>
    /// _showMaxOnly wins over _showTotal, and _extra is written only when both are off. For 3 of 5
    /// that gives "5", "3/5", or _extra followed by "3".
    /// </summary>
    public override void Set(int number, int max)
    {
        if (_showMaxOnly)
            _text.Write(max);
        else if (_showTotal)
            _text.Write($"{number}/{max}");
        else
            _text.Write($"{_extra}{number}");
    }

    public void Set(ResourceType type, int number) => _text.Write($"{number} {type.UpgradeIconText}");
}

sealed class UI_SliderIntLabel : UI_IntLabel
{
    internal required Picture _image;
    internal required Label _text;

    public override void Set(int number, int max)
    {
        _image.Fill = Maths.Progress(0, max, number);
        _text.Write($"{number}/{max}");
    }
}
