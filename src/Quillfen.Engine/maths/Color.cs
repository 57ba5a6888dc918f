namespace Quillfen.Engine;

/// <summary>A display colour with straight alpha, each channel within 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0.22f, 0.22f);
    public static readonly Color Green = new(0.3f, 0.87f, 0.3f);
    public static readonly Color Yellow = new(1, 0.87f, 0.2f);

    /// <summary>An opaque colour from its 0xRRGGBB code.</summary>
    public static Color Hex(uint code) => new((code >> 16 & 255) / 255f, (code >> 8 & 255) / 255f, (code & 255) / 255f);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is held within 0..1.</summary>
    public static Color Mix(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Saturate(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Unpack(uint bytes) =>
        From(new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255);

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Pack()
    {
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
