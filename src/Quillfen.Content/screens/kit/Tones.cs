namespace Quillfen.Content;

/// <summary>What each colour means in the interface.</summary>
static class Tones
{
    public static readonly Color Window = Palette.Cream;
    public static readonly Color Card = Palette.White;
    public static readonly Color Well = Color.Hex(0xEBD3A6);
    public static readonly Color Title = Palette.Blue;

    /// <summary>Behind a number that floats over the world.</summary>
    public static readonly Color Smoke = Color.Hex(0x261A5C) with { A = 0.8f };
    public static readonly Color Dimmer = Color.Hex(0x1A1050) with { A = 0.72f };
    public static readonly Color Track = Color.Hex(0x4B4270);

    /// <summary>Buy, claim, go on.</summary>
    public static readonly Color Accept = Color.Hex(0x62D63F);

    /// <summary>Something special is on offer.</summary>
    public static readonly Color Offer = Color.Hex(0xFFC125);

    /// <summary>Opens a screen or picks a tab.</summary>
    public static readonly Color Open = Color.Hex(0x41A6FF);
    public static readonly Color Close = Color.Hex(0xFA5252);
    public static readonly Color Idle = Color.Hex(0xABA6C6);
}
