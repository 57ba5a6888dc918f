namespace Quillfen.Engine;

/// <summary>One live particle.</summary>
public struct Mote
{
    /// <summary>In the world, or in the emitter's own space if that is <see cref="Emitter.Local"/>.</summary>
    public Vector3 Position;

    public Vector3 Velocity;

    /// <summary>The seconds it has left. Set it to 0 to end it.</summary>
    public float Life;

    internal float Lifetime;
    internal float Size;
    internal Color Color;
    internal Vector3 Axis;
    internal float Angle;
    internal float Spin;

    /// <summary>How much of its life has passed, within 0..1.</summary>
    internal readonly float Progress => 1 - Life / Lifetime;
}
