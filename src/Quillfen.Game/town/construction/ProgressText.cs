namespace Quillfen;

/// <summary>A text such as "3 / 10" that is cheap to ask for on every frame: it is only rebuilt on a change.</summary>
sealed class ProgressText(string separator = " / ")
{
    private (int Current, int Total) _shown;
    private string? _text;

    public string Of(int current, int total)
    {
        if (_text is null || _shown != (current, total))
            (_shown, _text) = ((current, total), $"{current}{separator}{total}");
        return _text;
    }
}
