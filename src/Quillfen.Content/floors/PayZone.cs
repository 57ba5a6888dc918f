/*
 * Builds the pad on which the hero pays, and animates its filling. Both templates come from Build
 * and differ only in how long the pad stays hidden. The entrance and the payment bounce scale two
 * nested objects, so neither animation overwrites the other's scale. ConstructionZone holds the
 * payment state, and PayZone only reads its percentage to move the picture.
 */
namespace Quillfen.Content;

/// <summary>The dashed pad on which a land or a building is paid for. It fills up as the price comes in.</summary>
sealed class PayZone : Component
{
    public const float Side = 3.4f;

    /// <summary>Less than the pad, so that a hero who only brushes past it pays nothing.</summary>
    private const float TriggerSide = Side - 1.2f;

    private const float FillsPerSecond = 2;
    private const float PopTime = 0.35f;
    private const float Overshoot = 1.15f;

    /// <summary>
    /// Runs as a share of Overshoot: at 60% of the time the pad stands at 1.15, and it ends at 1 /
    /// 1.15 of that, which is exactly its full size.
    /// </summary>
    private static readonly Curve Pop = Curve.Through((0, 0), (0.6f, 1), (1, 1 / Overshoot));

    public static readonly Template<ConstructionZone> Template = new(() => Build(delay: 0));

    /// <summary>It waits to be seen until the land that it lies on has risen.</summary>
    public static readonly Template<ConstructionZone> OnNewLand = new(() => Build(Upheaval.Duration));

    public required ConstructionZone Zone { get; init; }

    public required Picture Filling { get; init; }

    /// <summary>
    /// The fill climbs by at most 2 a second, so going from empty to full takes half a second even
    /// if the price is paid at once. If the percentage falls, the minimum drops the fill to it in
    /// the same frame.
    /// </summary>
    protected override void OnFrame() =>
        Filling.Fill = MathF.Min(Zone.Percentage, Filling.Fill + FillsPerSecond * Clock.Delta);

    private static ConstructionZone Build(float delay)
    {
        var top = new SceneObject("Pay zone");
        // The box is 3.4 - 1.2 = 2.2 wide and so ends 0.6 inside each edge of the pad.
        top.Add(new CollisionBox { Size = new Vector3(TriggerSide, 6, TriggerSide) }.ForHero());

        var entrance = top.AddChild("Entrance");
        // The share of the animation spent waiting. With the 0.75 s of a rising land it is 0.75 /
        // 1.1, about 0.68, which leaves the last 0.35 s for the pop; without a delay it is 0.
        float wait = delay / (delay + PopTime);
        var pop = new Curve(time => Pop.At(Maths.Progress(wait, 1, time)));
        Animations.Scale(entrance, 0, Overshoot, new(delay + PopTime, pop)).Automatic();
        var bounce = entrance.AddChild("Bounce");
        var pad = bounce.AddGroundCanvas(Vector3.Zero, Side / Framing.WorldUnit, Side / Framing.WorldUnit).AddPayPad();
        top.Adopt(Twinkles(delay));

        var zone = top.Add(
            new ConstructionZone
            {
                _text = pad.Price,
                _image = pad.Icon,
                _icon = pad.Icon.Owner,
                _animations = Animations.Scale(bounce, 1, 1.09f, new(ConstructionZone.RATE, Curve.ThereAndBack)),
            }
        );
        top.Add(new PayZone { Zone = zone, Filling = pad.Filling });
        return zone;
    }

    private static Emitter Twinkles(float delay)
    {
        var twinkles = new SceneObject("Twinkles");
        twinkles.Add(
            new EmitterView
            {
                Material = new Material { Sprite = Signs.Star, Blending = Blending.Alpha },
            }
        );
        // The duration covers the delay as well, so that the burst, which comes when the pop
        // begins, still falls within it.
        return twinkles.Add(
            new Emitter
            {
                PlayOnEnable = true,
                Duration = delay + PopTime,
                Bursts = [new Burst(8, delay)],
                Shape = Spray.Ring(Side / 2, tilt: 65),
                Lifetime = (0.5f, 0.8f),
                Speed = (4, 7),
                Drag = 3,
                Size = (0.5f, 0.9f),
                Spin = (-200, 200),
                SizeOverLife = Curve.ThereAndBack,
            }
        );
    }
}
