using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>The world's depth as the sun sees it.</summary>
sealed unsafe class ShadowMap
{
    private const int Unit = 1;

    // A surface looks its shadow up this many texels off itself, or it would shade itself in stripes.
    private const float LiftInTexels = 1.6f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly GL _gl;
    private readonly int _resolution;
    private readonly ShaderProgram _shader;
    private readonly uint _framebuffer;
    private Matrix4x4 _toMap;
    private float _lift;

    public ShadowMap(GL gl, int resolution)
    {
        (_gl, _resolution) = (gl, resolution);
        _shader = new ShaderProgram(gl, "shadow");

        // The map keeps a texture unit to itself, and stays bound there.
        uint texture = gl.GenTexture();
        uint size = (uint)resolution;
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            size,
            size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.PolygonOffset(1.5f, 2);
    }

    /// <returns>How many draw calls it took.</returns>
    public int Draw(DrawList frame, MeshDrawer meshes)
    {
        var toClip = frame.Shadows.ToClip(_resolution);
        _toMap = toClip * ClipToTexture;
        _lift = LiftInTexels * MathF.Max(frame.Shadows.Extent.X, frame.Shadows.Extent.Y) / _resolution;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_resolution, (uint)_resolution);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("toClip", toClip);

        // The outermost texels stay clear, so whatever lies beyond the map is in the sun.
        _gl.Scissor(1, 1, (uint)_resolution - 2, (uint)_resolution - 2);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        int calls = meshes.Draw(frame.Casters, shapeOnly: true);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
        return calls;
    }

    /// <summary>Tells the shader in use where the shadows fall. Without them, every point looks up a clear texel.</summary>
    public void Lend(ShaderProgram shader, bool shadows)
    {
        shader.Set("shadowMap", Unit);
        shader.Set("toShadowMap", shadows ? _toMap : default);
        shader.Set("shadowLift", _lift);
    }
}
