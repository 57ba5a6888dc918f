namespace Quillfen;

/// <summary>A label that collects whatever is added to it.</summary>
sealed class AnalyticsTesting : Component
{
    internal required Label _text;

    public void Add(string text) => _text.Text += text;
}
