namespace Quillfen.Engine;

/// <summary>A perspective view along its object's forward.</summary>
public sealed class Camera : Component
{
    private static readonly SceneLocal<List<Camera>> Attached = new(() => []);

    /// <summary>The camera that the scene is drawn with: the first in play.</summary>
    public static Camera? Main => Attached.Value is [var first, ..] ? first : null;

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            if (changed && Owner is { IsLive: true })
                Canvases.FitScreen();
        }
    } = 43;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 250;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Width over height.</summary>
    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The width and height of what is seen at a depth.</summary>
    public Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (2 * depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    /// <summary>The point of the world that lies under a screen point, at a depth along the camera's forward.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth)
    {
        var offset = (screenPoint / Screen.Size - new Vector2(0.5f)) * ViewSizeAt(depth);
        return Owner.Position + Owner.Rotation.Turn(new Vector3(offset, depth));
    }

    /// <summary>Where a point of the world shows, in pixels, with its depth as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        return new Vector3((seen.AsVector2() / ViewSizeAt(seen.Z) + new Vector2(0.5f)) * Screen.Size, seen.Z);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint, Near);
        return new Ray(origin, (origin - Owner.Position).Unit());
    }

    private protected override void OnAttach()
    {
        Attached.Value.Add(this);
        Owner.Moved += Canvases.FitScreen;
        Canvases.FitScreen();
    }

    private protected override void OnDetach()
    {
        Attached.Value.Remove(this);
        Owner.Moved -= Canvases.FitScreen;
    }
}
