namespace Quillfen.Engine;

/// <summary>A light as a frame sees it. The colour has the intensity multiplied in.</summary>
public readonly record struct Beam(Vector3 Direction, Vector3 Color, Vector3 Position = default, float Reach = 0)
{
    public bool Shines => Color != Vector3.Zero;

    internal static Beam Of(Light? light, float share = 1) =>
        light is null
            ? new Beam(-Vector3.UnitY, Vector3.Zero)
            : new Beam(
                light.Owner.Forward,
                light.Color.ToVector().AsVector3() * light.Intensity * share,
                light.Owner.Position,
                light.Reach ?? 0
            );
}

/// <summary>All the light that falls on a frame's meshes.</summary>
public readonly record struct Illumination(Beam Sun, Beam Lamp, float Ambient, float Reflection)
{
    private static readonly Vector3 OverTheShoulder = new Vector3(0.4f, -0.55f, 0.75f).Unit();

    internal static Illumination OfWorld()
    {
        var (ambient, reflection) = (Lighting.Current.Ambient, Lighting.Current.Reflection);
        return new(Beam.Of(Light.Sun), Beam.Of(Light.Lamp, Maths.Saturate(1 - ambient)), ambient, reflection);
    }

    /// <summary>A showroom light that turns with the view, whatever the world is doing.</summary>
    internal static Illumination OfOverlay(in Viewpoint view) =>
        new(new Beam(view.Rotation.Turn(OverTheShoulder), Vector3.One), default, Ambient: 1, Reflection: 1);
}
