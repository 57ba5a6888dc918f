namespace Quillfen.Engine;

/// <summary>So many particles at once, so many seconds into an emitter's cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);

public sealed partial class Emitter
{
    /// <summary>The shape rotation that sprays upward.</summary>
    public static readonly Quaternion Upward = Rotations.Facing(Vector3.UnitY);

    /// <summary>The seconds that one cycle of emission lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Starts by itself, later in the frame in which it comes into play.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Its particles move with its object. Otherwise they are left behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Runs on while game time is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the first burst, which leaves the moment the emitter is played.</summary>
    public int Count { get; set; }

    /// <summary>Further bursts, in time order.</summary>
    public Burst[] Bursts { get; init; } = [];

    public Spray Shape { get; init; } = Spray.Sphere();

    /// <summary>Turns the shape within the emitter's object.</summary>
    public Quaternion ShapeRotation { get; set; } = Upward;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; init; }

    /// <summary>A sprite's height in units, or a mesh's scale.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>The degrees by which a particle starts out turned.</summary>
    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>With this, each particle takes a colour somewhere between the two.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Downward, in units a second squared. Smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away: it falls to about a third every 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The height at which particles bounce and come to rest. Without it they fall through.</summary>
    public float? Ground { get; init; }

    /// <summary>The share of its speed that a particle keeps when it hits the ground.</summary>
    public float Bounce { get; init; } = 0.4f;

    public Curve? SizeOverLife { get; init; }

    public Gradient? ColorOverLife { get; init; }
}
