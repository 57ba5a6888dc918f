namespace Quillfen.Content;

/// <summary>What characters and crystals are painted over with, for a moment or for a power-up.</summary>
static class Coats
{
    public static readonly Material Struck = new() { Coat = Palette.White with { A = 0.62f }, Glow = 0.4f };
    public static readonly Material Alarm = new() { Coat = Palette.Red with { A = 0.75f }, Glow = 0.7f };
    public static readonly Material Gold = new() { Coat = Palette.Gold with { A = 0.85f }, Glow = 0.4f };
}
