using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillfen.Engine;

/// <summary>A box, sphere or capsule in the world: all three are a box-shaped core padded by a radius.</summary>
internal readonly struct Hull : ISupportMappable
{
    /// <summary>Shapes that reach into each other by less than this merely touch.</summary>
    public const float Graze = 0.001f;

    /// <summary>What rises less than this above a shape's underside is its floor, not a wall.</summary>
    private const float Kerb = 0.2f;

    private const float CastPrecision = Graze / 10;
    private const int CastRounds = 24;

    public readonly Bounds Bounds;
    public readonly Footprint Footprint;

    private readonly Vector3 _center;
    private readonly Vector3 _half;
    private readonly Quaternion _rotation;
    private readonly float _radius;
    private readonly bool _upright;

    private Hull(Vector3 center, Vector3 half, float radius)
    {
        (_center, _half, _rotation, _radius, _upright) = (center, half, Quaternion.Identity, radius, true);
        Bounds = Bounds.Around(center, half + new Vector3(radius));
        Footprint = new Footprint(Footprint.Flatten(center), Vector2.UnitX, Footprint.Flatten(half), radius);
    }

    private Hull(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        (_center, _half, _rotation, _upright) = (center, half, rotation, MathF.Abs(turn.M22) > 0.999999f);
        var reach = Bounds.Around(Vector3.Zero, half).Transformed(turn).Max;
        Bounds = Bounds.Around(center, reach);
        Footprint = new Footprint(
            Footprint.Flatten(center),
            _upright ? new Vector2(turn.M11, turn.M13).Unit() : Vector2.UnitX,
            Footprint.Flatten(_upright ? half : reach),
            0
        );
    }

    public static Hull Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        rotation.IsIdentity ? new(center, half, 0) : new(center, half, rotation);

    public static Hull Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, radius);

    public static Hull Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public Hull Shifted(Vector3 way) =>
        _rotation.IsIdentity ? new(_center + way, _half, _radius) : new(_center + way, _half, _rotation);

    /// <summary>Whether the two stand at the same height, so that one could be a wall to the other.</summary>
    public bool IsLevelWith(in Hull other) =>
        Bounds.Max.Y > other.Bounds.Min.Y + Kerb && other.Bounds.Max.Y > Bounds.Min.Y + Kerb;

    public bool Overlaps(in Hull other)
    {
        if (_half == Vector3.Zero)
            return other.DistanceFromCore(_center) < _radius + other._radius - Graze;
        if (!_upright || !other._upright)
            return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

        // Nearly everything stands upright, and then the gap in plan and the gap in height give the exact answer.
        float radii = _radius + other._radius;
        float level = Footprint.GapTo(other.Footprint).Width + radii;
        float vertical = MathF.Abs(_center.Y - other._center.Y) - _half.Y - other._half.Y;
        float cores = level > 0 && vertical > 0 ? new Vector2(level, vertical).Length() : MathF.Max(level, vertical);
        return cores < radii - Graze;
    }

    /// <summary>Where a ball that flies along a ray first touches; never, if it touches from the start.</summary>
    public bool Cast(Ray ray, float radius, float length, out float distance, out Vector3 point)
    {
        var inverse = Quaternion.Conjugate(_rotation);
        var (position, direction) = (inverse.Turn(ray.Origin - _center), inverse.Turn(ray.Direction));
        (distance, point) = (0, default);

        // A convex shape lies wholly behind the plane through its nearest point, so each round may fly up to that plane.
        for (int round = 0; round < CastRounds && distance <= length; round++)
        {
            var nearest = Vector3.Clamp(position, -_half, _half);
            var normal = (position - nearest).Unit();
            float gap = Vector3.Distance(position, nearest) - _radius - radius;
            if (gap <= CastPrecision)
            {
                point = _center + _rotation.Turn(nearest + normal * _radius);
                return round > 0;
            }

            float closing = -Vector3.Dot(direction, normal);
            if (closing <= 0)
                return false;
            distance += gap / closing;
            position += direction * (gap / closing);
        }
        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(_rotation).Turn(direction);
        result = _center + _rotation.Turn(Vector3.CopySign(_half, local)) + Vector3.Normalize(direction) * _radius;
    }

    public void GetCenter(out JVector point) => point = _center;

    /// <summary>Below zero inside the core.</summary>
    private float DistanceFromCore(Vector3 point)
    {
        var beyond = Vector3.Abs(Quaternion.Conjugate(_rotation).Turn(point - _center)) - _half;
        return Vector3.LessThanAll(beyond, Vector3.Zero)
            ? MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z))
            : Vector3.MaxNative(beyond, Vector3.Zero).Length();
    }
}
