/*
 * Gives each reward a name and two icons, drawn only when something asks for them. A RewardLook
 * keeps a function that makes the shape, not the shape itself; the first read of Small or Portrait
 * runs it, passes the result to Icon.Of and stores the sprite for later reads. RewardLooks holds
 * one shared instance for each reward, and its private shapes supply the power-ups, the badges and
 * the pile of coins. Badged joins a power-up to a badge at a fixed size, so models of different
 * dimensions fill their icons alike.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A reward's name, its icon on a card, and its large picture in the popup.</summary>
sealed class RewardLook(string name, Func<Shape> shape, IconView? view = null)
{
    private const int PortraitSize = 320;

    /// <summary>
    /// A reward that passes no view gets this slight turn and pitch. Coins passes its own, with no
    /// yaw and a steeper pitch.
    /// </summary>
    private readonly IconView _view = view ?? new IconView(Yaw: 14, Pitch: 12);

    public string Name => name;

    /// <summary>
    /// Small and Portrait each call shape, so a reward shown at both sizes builds its shape twice,
    /// once for each sprite.
    /// </summary>
    public Sprite Small => field ??= Icon.Of(shape, _view);

    /// <summary>
    /// The with expression makes a changed copy, so the view that Small uses keeps its own size and
    /// outline.
    /// </summary>
    public Sprite Portrait => field ??= Icon.Of(shape, _view with { Size = PortraitSize, Outline = 0.022f });
}

/// <summary>How each reward looks. A lasting boost is its power-up, with a badge that says what grows.</summary>
static class RewardLooks
{
    /// <summary>
    /// The lambdas matter: filling these fields builds no model, because each body waits until an
    /// icon is read.
    /// </summary>
    public static readonly RewardLook Coins = new("Gold", () => Hoard, new IconView(Yaw: 0, Pitch: 22));
    public static readonly RewardLook Apples = new("Apples", () => ResourceLooks.Apple.Shape);
    public static readonly RewardLook Key = new("Key", () => Shape.From(PrizeModels.Key).Turned(roll: -40));

    public static readonly RewardLook Capacity = new("Bag level", () => Emblems.Improved(Emblems.Bag));
    public static readonly RewardLook Power = new(
        "Power level",
        () => Emblems.Improved(Emblems.Sword.Turned(roll: -30))
    );
    public static readonly RewardLook Health = new("Health level", () => Emblems.Improved(Emblems.Heart));
    public static readonly RewardLook Speed = new("Speed level", () => Emblems.Improved(Bolt));

    public static readonly RewardLook GoldenBag = new("Golden bag", () => Bag);
    public static readonly RewardLook GoldenSword = new("Golden sword", () => Sword);
    public static readonly RewardLook MegaBomb = new("Mega bomb", () => Bomb);

    /// <summary>
    /// The badge tells which figure grows: a watch for time, an arrow for yield or damage, a target
    /// for radius.
    /// </summary>
    public static readonly RewardLook LongerBag = new("Golden bag time", () => Badged(Bag, Watch));
    public static readonly RewardLook RicherBag = new("Golden bag yield", () => Badged(Bag, More));
    public static readonly RewardLook LongerSword = new("Golden sword time", () => Badged(Sword, Watch));
    public static readonly RewardLook StrongerSword = new("Golden sword damage", () => Badged(Sword, More));
    public static readonly RewardLook StrongerBomb = new("Mega bomb damage", () => Badged(Bomb, More));
    public static readonly RewardLook WiderBomb = new("Mega bomb radius", () => Badged(Bomb, Target));

    private static Shape Bag => Shape.From(PrizeModels.GoldenBag);

    private static Shape Sword => Shape.From(PrizeModels.GoldenSword);

    private static Shape Bomb => Shape.From(PrizeModels.Bomb);

    private static Shape Hoard =>
        Group(
            Stack(5).At(-0.55f, 0, 0.6f),
            Stack(7).At(0.55f, 0, 0.9f),
            Stack(3).At(0.95f, 0, -0.1f),
            Emblems.Coin.Turned(pitch: 14).At(-0.25f, 0.62f, -0.55f)
        );

    private static Shape Bolt =>
        Cutout(
            Lemon,
            0.24f,
            0.05f,
            (-0.3f, -0.8f),
            (0.52f, 0.18f),
            (0.1f, 0.18f),
            (0.3f, 0.8f),
            (-0.52f, -0.14f),
            (-0.1f, -0.14f)
        );

    private static Shape More => Emblems.Arrow(Lime);

    private static Shape Watch =>
        Group(
            Plate(0.7f, Blue, 0),
            Plate(0.54f, White, 1),
            Box(0.12f, 0.46f, 0.1f, Ink).At(0, -0.05f, -0.3f),
            Block(0.36f, 0.12f, 0.1f, Ink).At(0.12f, 0, -0.3f)
        );

    private static Shape Target => Group(Plate(0.7f, Red, 0), Plate(0.48f, White, 1), Plate(0.26f, Red, 2));

    /// <summary>
    /// Each coin is 0.22 thick and sits 0.22 above the last, so they touch. The sideways shift runs
    /// 0, 0.05, 0.1 and starts again, which keeps a tall stack from leaning away.
    /// </summary>
    private static Shape Stack(int coins) =>
        Many(coins, i => Prism(0.58f, 0.22f, i % 2 == 0 ? Gold : Amber, 10, 0.05f).At(0.05f * (i % 3), 0.22f * i, 0));

    /// <summary>
    /// A higher layer is thicker and so stands further forward once turned to the south: layers 0,
    /// 1 and 2 reach 0.15, 0.2 and 0.25. Without that step the discs would share one front plane.
    /// </summary>
    private static Shape Plate(float radius, Color color, int layer) =>
        Prism(radius, 0.15f + 0.05f * layer, color, 14).Turned(pitch: -90);

    private static Shape Badged(Shape powerUp, Shape badge)
    {
        // The larger of width and height becomes 1.6, so a model 2 wide and 3.2 high is scaled by
        // 0.5. Depth is left out of the measure, and a shape without width and height would give a
        // division by zero.
        var size = powerUp.Bounds.Size;
        return Group(
            powerUp.Centered().Scaled(1.6f / MathF.Max(size.X, size.Y)),
            badge.Scaled(0.62f).At(0.62f, -0.42f, -0.8f)
        );
    }
}
