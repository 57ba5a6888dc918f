/*
 * Turns a DrawList into a picture in a fixed order: the shadow map, the world, the interface, then
 * the overlay. The order matters, since the shadow pass computes the matrix that the world's
 * shaders borrow, and later passes cover earlier ones. Passes set their own depth, blend and cull
 * state before drawing, and add their draw calls to a count that the shadow pass starts afresh.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Draws a frame, pass by pass. What it puts on the graphics card lives as long as the context does.</summary>
sealed class Painter
{
    /// <summary>How far behind a surface a figure must be to show through it, which spares its own limbs and pile.</summary>
    private const float FigureDepth = 2.2f;

    private readonly GL _gl;
    private readonly MeshDrawer _meshes;
    private readonly QuadDrawer _quads;
    private readonly ShadowMap _shadows;
    private readonly ShaderProgram _surface;
    private readonly ShaderProgram _lamplitSurface;
    private readonly ShaderProgram _water;
    private readonly ShaderProgram _figure;

    public Painter(GL gl, Quality quality)
    {
        _gl = gl;
        _meshes = new MeshDrawer(gl);
        _quads = new QuadDrawer(gl, quality);
        _shadows = new ShadowMap(gl, quality.ShadowResolution);

        string[] switches = quality.SoftFiltering ? ["SOFT_SHADOWS"] : [];
        _surface = new ShaderProgram(gl, "surface", switches);
        _lamplitSurface = new ShaderProgram(gl, "surface", [.. switches, "LAMP"]);
        _water = new ShaderProgram(gl, "water", switches);
        _figure = new ShaderProgram(gl, "figure");
        // Colours are expected with alpha already multiplied in: 0.5 at alpha 0.5 over 1.0 gives
        // 0.5 + 1.0 * 0.5 = 1.0, while alpha 0 purely adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many draw calls the last frame took, over all passes.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="framebuffer">Where to draw; by default, in the window.</param>
    public void Paint(DrawList frame, Vector2 size, uint framebuffer = 0)
    {
        // The last frame ended with depth writes off, and a depth clear obeys that mask, so
        // without this the shadow map would keep its old contents.
        SetState(testDepth: true, writeDepth: true, blend: false, cull: true);
        DrawCalls = _shadows.Draw(frame, _meshes);

        // The shadow pass leaves its own framebuffer and viewport in place, so both are set again.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        _gl.ClearColor(frame.Background.R, frame.Background.G, frame.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        PaintWorld(frame);
        PaintInterface(frame, size);
        PaintOverlay(frame);
    }

    private void PaintWorld(DrawList frame)
    {
        var surface = frame.WorldLight.Lamp.Shines ? _lamplitSurface : _surface;
        Prepare(surface, frame.View, frame.WorldLight, shadows: true);
        DrawCalls += _meshes.Draw(frame.Solids);

        // Water is the costliest to shade, so it waits until the land has covered what it can.
        Prepare(_water, frame.View, frame.WorldLight, shadows: true);
        _water.Set("time", frame.WaterTime);
        DrawCalls += _meshes.Draw(frame.Water);
        PaintFigures(frame);

        // Translucent meshes are hidden by what stands before them, but write no depth and so
        // cannot hide one another.
        SetState(testDepth: true, writeDepth: false, blend: true, cull: true);
        // A program keeps its uniforms, so the view and light from the first Prepare still hold.
        surface.Use();
        DrawCalls += _meshes.Draw(frame.Translucent);

        SetState(testDepth: true, writeDepth: false, blend: true, cull: false);
        DrawCalls += _quads.Draw(frame.WorldQuads, frame.View.ToClip);
    }

    private void PaintFigures(DrawList frame)
    {
        if (frame.Figures.Batches.IsEmpty)
            return;
        SetState(testDepth: true, writeDepth: false, blend: false, cull: true);
        // With the test reversed, only what lies behind the depth drawn so far passes, which is
        // why land and water come first.
        _gl.DepthFunc(DepthFunction.Greater);
        _figure.Use();
        _figure.Set("toClip", frame.View.ToClip);
        _figure.Set("eye", frame.View.Position);
        _figure.Set("pull", FigureDepth);
        DrawCalls += _meshes.Draw(frame.Figures);
        // SetState does not cover the depth function, so leaving it reversed would spoil the
        // depth-tested passes that follow.
        _gl.DepthFunc(DepthFunction.Less);
    }

    private void PaintInterface(DrawList frame, Vector2 size)
    {
        SetState(testDepth: false, writeDepth: false, blend: true, cull: false);
        DrawCalls += _quads.Draw(frame.FloatingQuads, frame.View.ToClip);
        // One unit is one pixel, counted from the bottom left: at a width of 540, x = 270 lands at
        // clip 0, the middle.
        DrawCalls += _quads.Draw(frame.ScreenQuads, Matrix4x4.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1));
    }

    private void PaintOverlay(DrawList frame)
    {
        if (!frame.OverlayMeshes.Batches.IsEmpty)
        {
            SetState(testDepth: true, writeDepth: true, blend: true, cull: true);
            // Dropping the world's depth puts these meshes before all of it, while they still hide
            // one another. The clear needs the depth writes just enabled.
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            // This replaces the world's view and light in _surface, so it must stay after the
            // translucent pass.
            Prepare(_surface, frame.SteadyView, frame.OverlayLight, shadows: false);
            DrawCalls += _meshes.Draw(frame.OverlayMeshes);
        }
        SetState(testDepth: false, writeDepth: false, blend: true, cull: false);
        DrawCalls += _quads.Draw(frame.OverlayQuads, frame.SteadyView.ToClip);
    }

    private void Prepare(ShaderProgram shader, in Viewpoint view, in Illumination light, bool shadows)
    {
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", view.Position);
        shader.Set("toSun", -light.Sun.Direction);
        shader.Set("sunColor", light.Sun.Color);
        shader.Set("ambient", light.Ambient);
        shader.Set("reflection", light.Reflection);
        shader.Set("toLamp", -light.Lamp.Direction);
        shader.Set("lampColor", light.Lamp.Color);
        shader.Set("lampPosition", light.Lamp.Position);
        shader.Set("lampReach", light.Lamp.Reach);
        _shadows.Lend(shader, shadows);
    }

    private void SetState(bool testDepth, bool writeDepth, bool blend, bool cull)
    {
        _gl.Switch(EnableCap.DepthTest, testDepth);
        _gl.DepthMask(writeDepth);
        _gl.Switch(EnableCap.Blend, blend);
        _gl.Switch(EnableCap.CullFace, cull);
    }
}
