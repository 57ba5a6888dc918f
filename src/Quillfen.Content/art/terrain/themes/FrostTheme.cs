/*
 * Supplies the frost theme's colours and builds its firs, snowy bushes, stones and ice. The
 * remainder of the seed chooses the kind, and the seed then varies it. Snow is mostly added with
 * Topped once a shape is complete, so that it covers the whole of it.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Snow on blue ice, in a cold, deep sea.</summary>
sealed class FrostTheme : Theme
{
    public override Color Water => Color.Hex(0x2F74CC);
    public override Color Sunlight => new(0.96f, 0.97f, 1);
    public override Color Ground => Color.Hex(0xD5E5F6);
    public override Color LightGround => Color.Hex(0xEEF6FF);
    public override Color DarkGround => Color.Hex(0xB7D1EE);
    public override Color Lip => Palette.Snow;
    public override Color UpperCliff => Color.Hex(0x8FD8F5);
    public override Color LowerCliff => Color.Hex(0x58A9E4);
    public override Color Beach => Color.Hex(0xC4ECFB);
    public override Color Trail => Color.Hex(0xA3BCE2);
    public override Color Rock => Palette.Steel;

    /// <summary>
    /// Odd seeds shrink the fir from 4.25 to 3.4 tall.
    /// </summary>
    public override Shape Tree(int seed) =>
        Fir(Color.Hex(0x1F7F80), Palette.Snow, seed).Scaled(seed % 2 == 0 ? 1 : 0.8f);

    /// <summary>
    /// The second bush is lifted by 0.3, while the last keeps its centre at ground level: half of
    /// it is buried, and what shows is a low mound about 0.54 high.
    /// </summary>
    public override Shape Shrub(int seed) =>
        (seed % 3) switch
        {
            0 => Boulder(0.75f, Palette.Slate, seed).Topped(Palette.Snow, 0.5f),
            1 => Foliage(0.75f, Palette.Teal.Darker(), Palette.Teal, seed).Topped(Palette.Snow).At(0, 0.3f, 0),
            _ => Foliage(0.85f, DarkGround, Palette.Snow, seed).Scaled(1, 0.7f, 1),
        };

    public override Shape Sprig(int seed) =>
        (seed % 7) switch
        {
            0 or 4 => Pebbles(Palette.Slate.Lighter(), seed).Topped(Palette.Snow, 0.9f),
            2 or 5 => Stone(0.5f, Palette.Snow, seed).Scaled(1.3f, 0.8f, 1),
            3 => Flowers(Palette.Red, Palette.Coral, Palette.Teal.Darker(), seed).Scaled(0.7f),
            _ => Tuft(0.6f, Palette.Teal.Darker(), Palette.Snow, seed),
        };

    /// <summary>
    /// The crack is at 2 Layers because the puddle fills 0 and 1. Straight through the middle the
    /// puddle measures at most 1.84 * 1.9, about 3.5, since the threefold wave in Blot cancels out
    /// on opposite sides.
    /// </summary>
    public override Shape Marking(int seed) =>
        Group(
            Puddle(1.9f, Palette.Snow, Palette.Ice.Darker(0.03f), seed),
            Crack(1.1f, 0.09f, Palette.Snow, seed).At(0, 2 * Layer, 0)
        );

    public override Shape Flotsam(int seed) => Stone(0.5f, seed % 2 == 0 ? Palette.Snow : Palette.Ice, seed);

    /// <summary>
    /// The upper stone's base, at about 0.6, is sunk into the lower one's top at about 0.77. The
    /// seeds are fixed, so there is one reef, and its colour is Ice, so a change to Rock doesn't
    /// reach it.
    /// </summary>
    public override Shape Reef() =>
        Group(Stone(1.6f, Palette.Ice, 1), Stone(0.8f, Palette.Ice, 2).At(0.3f, 0.7f, 0.1f))
            .Topped(Palette.Snow, 0.85f);
}
