using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Short forms of the OpenGL calls that every pass makes.</summary>
static unsafe class GlExtensions
{
    /// <summary>Binds a buffer and replaces what it holds.</summary>
    public static void Upload<T>(
        this GL gl,
        BufferTargetARB target,
        uint buffer,
        ReadOnlySpan<T> data,
        BufferUsageARB usage
    )
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, usage);
    }

    /// <summary>Points an attribute at floats within the records of the bound buffer.</summary>
    public static void Floats<T>(this GL gl, uint attribute, int count, int offset)
        where T : unmanaged =>
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);

    /// <summary>Points an attribute at a packed colour within the records of the bound buffer.</summary>
    public static void Bytes<T>(this GL gl, uint attribute, int offset)
        where T : unmanaged =>
        gl.VertexAttribPointer(
            attribute,
            4,
            VertexAttribPointerType.UnsignedByte,
            true,
            (uint)sizeof(T),
            (void*)offset
        );

    public static void EnableAttributes(this GL gl, uint first, uint count, bool perInstance = false)
    {
        for (uint attribute = first; attribute < first + count; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, perInstance ? 1u : 0);
        }
    }

    public static void SetTexture(this GL gl, TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
