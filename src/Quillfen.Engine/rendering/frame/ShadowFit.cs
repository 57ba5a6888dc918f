namespace Quillfen.Engine;

/// <summary>The part of the world that the shadow map covers: the ground in view, as the sun sees it.</summary>
/// <param name="Extent">Its width and height in units.</param>
public readonly record struct ShadowFit(Quaternion ToSun, Vector3 Center, Vector2 Extent)
{
    /// <summary>Shadows fall on nothing lower than this.</summary>
    internal const float Floor = -4;

    private const float Ceiling = 8;
    private const float Depth = 240;
    private const float ExtentStep = 8;

    /// <summary>From the world to the cube within -1..1, for a square map with so many texels to a side.</summary>
    public Matrix4x4 ToClip(int resolution)
    {
        // The map moves by whole texels, so that the edges of shadows hold still while the camera glides.
        var texel = new Vector3(Extent / resolution, 1);
        return Matrix4x4.CreateFromQuaternion(ToSun)
            * Matrix4x4.CreateTranslation(-Vector3.Round(Center / texel) * texel)
            * Matrix4x4.CreateScale(new Vector3(2) / new Vector3(Extent, Depth));
    }

    internal static ShadowFit Around(in Viewpoint view, Vector3 sunDirection)
    {
        var toSun = Quaternion.Conjugate(Rotations.Facing(sunDirection));

        // A view that takes in the horizon would spread the map too thin, so its shadows end at a distance.
        float farthest = 30 + 2 * MathF.Abs(view.Position.Y);
        Bounds? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector2((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1);
            var ray = view.Rotation.Turn(new Vector3(side * view.Slope, 1));
            float drop = view.Position.Y - ((corner & 4) == 0 ? Floor : Ceiling);
            float depth = Math.Clamp(drop / MathF.Max(-ray.Y, 0.01f), 0, farthest);
            var point = toSun.Turn(view.Position + ray * depth);
            seen = seen?.Including(point) ?? new Bounds(point, point);
        }

        // The size changes in steps too, and so only when the framing does.
        var (center, size) = (seen!.Value.Center, seen.Value.Size);
        var steps = new Vector2(Maths.RoundUp(size.X / ExtentStep), Maths.RoundUp(size.Y / ExtentStep));
        return new ShadowFit(toSun, center, steps * ExtentStep);
    }
}
