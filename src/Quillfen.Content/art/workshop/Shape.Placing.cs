namespace Quillfen.Content;

// Everything here works about the origin, in the order written: scale and turn a shape first, then put it somewhere.
sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Positive pitch tips the top toward +z, yaw turns +z toward +x, and roll tips the top toward -x.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>Its mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image, left for right.</summary>
    public Shape Mirrored() => Join([this, Flipped()]);

    /// <summary>Itself and its mirror image, front for back.</summary>
    public Shape MirroredInDepth() => Join([this, Scaled(1, 1, -1)]);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Copies a step apart, centred on where it is now.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Narrows or widens it toward the y axis, from as it is at its foot to these factors at its top.</summary>
    public Shape Tapered(float x, float? z = null)
    {
        var (foot, top) = Bounds;
        var factors = new Vector3(x, 1, z ?? x);
        return Warped(point => point * Vector3.Lerp(Vector3.One, factors, Maths.Progress(foot.Y, top.Y, point.Y)));
    }

    /// <summary>Nudges every corner by up to that much. Corners that meet move together, so no cracks open.</summary>
    public Shape Jittered(float amount, int seed = 0) => Warped(point => point + Scatter.Offset(point, seed) * amount);

    public Shape Warped(Func<Vector3, Vector3> move) =>
        EachCorner(corner => corner with { Position = move(corner.Position) });
}
