/*
 * Describes chests by colours, size and trimmings, and builds their shape for any lid angle. Node
 * hands a function to NodeLook that turns a stage into an angle, and Opened then puts together
 * body, hoard and lid. Lid adds straps, latch and crest to a Vault, which is curved or flat
 * according to Domed. Parts are built around one common body size, and Size scales the finished
 * chest.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A kind of chest. It faces the camera, and each blow knocks its lid further open on the gold inside.</summary>
sealed record ChestLook(Color Boards, Color Bands, float Size)
{
    public static readonly ChestLook Simple = new(Plank, Bark, 0.9f) { Domed = false };
    public static readonly ChestLook Basic = new(Wood, Steel, 1);
    public static readonly ChestLook Epic = new(Purple, Silver, 1.1f) { Jewel = BlueCrystal };
    public static readonly ChestLook Legendary = new(Crimson, Gold, 1.2f) { Jewel = GreenCrystal, Crest = Crown };
    public static readonly ChestLook Golden = new(Gold, Copper.Darker(0.1f), 1.4f)
    {
        Jewel = BlueCrystal,
        Crest = Crown,
    };

    /// <summary>
    /// These differ in their boards alone, and the array keeps the order of the colours listed.
    /// </summary>
    public static readonly ChestLook[] OfBosses =
    [
        .. from boards in (Color[])[Forest, Brick, Navy, Plum, Charcoal]
        select new ChestLook(boards, Gold, 1.45f) { Jewel = Red, Crest = Horns },
    ];

    /// <summary>
    /// Sizes of the body before Size is applied. A closed domed lid ends at 0.92 + 0.62 = 1.54, so
    /// a chest of size 1.2 is about 1.85 tall without straps and crest.
    /// </summary>
    private const float Width = 2;
    private const float Depth = 1.35f;
    private const float Rim = 0.9f;

    public bool Domed { get; init; } = true;
    public Color? Jewel { get; init; }
    public Func<Shape>? Crest { get; init; }

    /// <summary>
    /// Made on first use and then kept. Stage 0 is shut, and stages 1, 2 and 3 open the lid by 36,
    /// 58 and 80 degrees.
    /// </summary>
    public NodeLook Node =>
        field ??= new(stage => Opened(stage == 0 ? 0 : 14 + 22 * stage))
        {
            Color = Gold,
            Chip = () => SparkShapes.Twinkle,
            Glitters = Jewel is not null,
        };

    /// <summary>
    /// The lid is moved so that its back edge lies on the axis, turned, then moved back; turned
    /// about its own middle, it would cut into the body. The upper hoop ends at 0.92, which is why
    /// the lid rests at Rim + 0.02. The hoard is left out while the chest is shut.
    /// </summary>
    public Shape Opened(float degrees) =>
        Group(
                Box(Width, Rim, Depth, Boards).Shaded(),
                Box(0.26f, Rim, Depth + 0.12f, Bands).Row(2, x: Width - 0.18f).Shaded(),
                Box(Width + 0.14f, 0.16f, Depth + 0.16f, Bands).Row(2, y: Rim - 0.14f).At(0, Rim / 2 - 0.07f, 0),
                degrees > 0 ? Hoard().At(0, Rim, 0) : Group(),
                Lid().At(0, 0, -Depth / 2).Turned(pitch: degrees).At(0, Rim + 0.02f, Depth / 2)
            )
            .Scaled(Size);

    /// <summary>
    /// The bed is 0.1 smaller than the body each way, and the heap, stretched to 0.9 on each side
    /// of the middle, also stays within the walls.
    /// </summary>
    private static Shape Hoard() =>
        Group(
            Tile(Width - 0.1f, Depth - 0.1f, Amber).At(0, 0.03f, 0),
            Dome(0.6f, Gold, 7).Scaled(1.5f, 0.6f, 1).Jittered(0.07f).Mottled(0.25f).Glowing(0.6f)
        );

    /// <summary>
    /// The spikes start at 0.15, a little inside the band of 0.2, so they don't float above it.
    /// </summary>
    private static Shape Crown() =>
        Group(Prism(0.36f, 0.2f, Amber, 5), Cone(0.15f, 0.42f, Lemon, 4).At(0, 0.15f, 0.28f).Around(5));

    /// <summary>
    /// The roots lie 0.35 below the lid's top and inside its ends, so the horns seem to grow out
    /// through the sides.
    /// </summary>
    private static Shape Horns() =>
        Tube(Bone, 5, (0.85f, -0.35f, 0, 0.24f), (1.3f, -0.15f, 0, 0.19f), (1.35f, 0.55f, 0, 0)).Mirrored();

    private Shape Lid()
    {
        float top = Domed ? 0.62f : 0.25f;
        // A jewel gets a square plate turned into a diamond, with the stone pushed forward.
        // Without one, the keyhole block is 0.02 deeper than its plate, so that it stands out from
        // the front.
        var latch = Jewel is { } jewel
            ? Group(Block(0.6f, 0.6f, 0.2f, Bands), Ball(0.26f, jewel, 6).Glowing(0.6f).At(0, 0, -0.1f))
                .Turned(roll: 45)
            : Group(Block(0.42f, 0.5f, 0.2f, Domed ? Gold : Steel), Block(0.1f, 0.2f, 0.22f, Ink));
        // The straps use the same outline as the boards but are deeper and higher, so they wrap
        // round them. With no Crest, the whole chain gives null and an empty group takes its
        // place.
        return Group(
            Vault(Width, Depth, top, Boards).Mottled(0.1f),
            Vault(0.28f, Depth + 0.14f, top + 0.07f, Bands).Row(2, x: Width - 0.18f),
            latch.At(0, 0, -Depth / 2 - 0.08f),
            Crest?.Invoke().At(0, top, 0) ?? Group()
        );
    }

    /// <summary>
    /// The curved outline is drawn in unit size, so it is scaled to depth and height first; only
    /// then does the turn lay its length along x. Turned first, the scale would stretch the wrong
    /// axes.
    /// </summary>
    private Shape Vault(float width, float depth, float height, Color color) =>
        Domed
            ? Cutout(color, width, 0, (-0.5f, 0), (0.5f, 0), (0.45f, 0.55f), (0.2f, 1), (-0.2f, 1), (-0.45f, 0.55f))
                .Scaled(depth, height, 1)
                .Turned(yaw: 90)
            : Box(width, height, depth, color);
}
