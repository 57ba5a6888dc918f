/*
 * Describes a box by its two extreme corners, with each operation returning a new value. The tests
 * compare all three axes at once and expect Min not to exceed Max.
 */
namespace Quillfen.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Padded(float padding) => new(Min - new Vector3(padding), Max + new Vector3(padding));

    /// <summary>
    /// Boxes that merely share a face count as touching.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Holds(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>The smallest box along the axes that holds this one after the matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is where one axis lands, so summing their absolute values, weighted by
        // the half size, gives the reach: half (2, 1, 1) turned 90 degrees about y becomes (1, 1,
        // 2). Translation enters only through the centre.
        var half = Size / 2;
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
