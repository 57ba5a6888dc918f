namespace Quillfen.Content;

/// <summary>The shortest and the longest wait, in seconds, before what was mined is back.</summary>
static class Regrowth
{
    public static readonly Vector2 CrystalsAtHome = new(8, 12);
    public static readonly Vector2 Crystals = new(14, 20);
    public static readonly Vector2 Rocks = new(16, 22);
    public static readonly Vector2 AppleTrees = new(25, 35);
}
