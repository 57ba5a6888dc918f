namespace Quillfen.Content;

/// <summary>Covers a button in a scrolling list, and passes on only those touches that end without having scrolled it.</summary>
sealed class TapInList : Component, ITouchable
{
    private const float Slack = 8;

    private float? _touchedAt;

    public required UI_Button Button { get; init; }

    private float Scroll => Owner.FindAbove<ScrollList>()!.Content.Owner.LocalPosition.Y;

    public void OnTouchDown() => _touchedAt = Scroll;

    public void OnTouchExit() => _touchedAt = null;

    public void OnTouchUp()
    {
        if (_touchedAt is { } start && MathF.Abs(Scroll - start) < Slack)
            Button.OnTouchDown();
    }
}
