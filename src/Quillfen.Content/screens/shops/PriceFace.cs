namespace Quillfen.Content;

/// <summary>Keeps a buy button green while its price can be paid, and pale, for a red price to show on, while it can't.</summary>
sealed class PriceFace : Component
{
    private static readonly Color TooDear = Color.Hex(0xE4E0F0);

    public required Picture Face { get; init; }

    public required Func<bool> CanPay { get; init; }

    protected override void OnLateFrame() => Face.Color = CanPay() ? Tones.Accept : TooDear;
}
