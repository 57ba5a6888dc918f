namespace Quillfen.Content;

/// <summary>Keeps a counter's backing no longer than its number needs, so that it hides little of the world.</summary>
sealed class SnugPill : Component
{
    private const float Ends = 52;
    private const float DigitWidth = 16;

    // A longer number shrinks to fit.
    private const int MostDigits = 6;

    private Element _pill = null!;

    public required Label Amount { get; init; }

    protected override void OnCreate() => _pill = Owner.Require<Element>();

    protected override void OnLateFrame()
    {
        int digits = Math.Clamp(Amount.Text.IndexOf(' '), 2, MostDigits);
        var size = _pill.Size with { X = Ends + digits * DigitWidth };
        if (size != _pill.Size)
            _pill.Size = size;
    }
}
