namespace Quillfen.Engine;

/// <summary>Where a frame is seen from.</summary>
public readonly struct Viewpoint
{
    internal Viewpoint(Camera camera, Vector2 shake = default)
    {
        Rotation = camera.Owner.Rotation;
        Position = camera.Owner.Position + Rotation.Turn(new Vector3(shake, 0));
        Slope = camera.ViewSizeAt(1) / 2;
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        var toLocal = Quaternion.Conjugate(Rotation);

        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / Slope.X,
            M22 = 1 / Slope.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(toLocal) * projection;
    }

    public Vector3 Position { get; }

    /// <summary>From the world to the cube within -1..1.</summary>
    public Matrix4x4 ToClip { get; }

    internal Quaternion Rotation { get; }

    internal Vector3 Right { get; }

    internal Vector3 Up { get; }

    internal Vector3 Forward { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    internal Vector2 Slope { get; }

    internal float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False only when the box is surely off to one side of the picture, or behind it.</summary>
    internal bool Sees(Bounds box)
    {
        var (center, half) = (box.Center - Position, box.Size / 2);
        var (wide, tall) = (Forward * Slope.X, Forward * Slope.Y);
        return Reaches(wide + Right) && Reaches(wide - Right) && Reaches(tall + Up) && Reaches(tall - Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(half, Vector3.Abs(inward)) >= 0;
    }
}
