/*
 * Renders a stage into off-screen buffers and reads the result back as a Photo. Develop fits the
 * buffers to the stage's screen size, has the painter draw into one framebuffer with the quality's
 * samples, copies that into a second one without multisampling, and reads the copy. The painter,
 * framebuffers and renderbuffers are made once and shared by all calls, so the GL context must be
 * current from construction on.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Playtest;

/// <summary>Draws a stage with the game's own painter, off screen, so that a picture can have any size.</summary>
sealed class Darkroom(GL gl, Quality quality)
{
    private readonly Painter _painter = new(gl, quality);
    private readonly uint _drawn = gl.GenFramebuffer();
    private readonly uint _resolved = gl.GenFramebuffer();
    private readonly uint[] _buffers = [gl.GenRenderbuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer()];

    public int DrawCalls => _painter.DrawCalls;

    public Photo Develop(Stage stage)
    {
        var (width, height) = ((int)stage.ScreenSize.X, (int)stage.ScreenSize.Y);
        // This one is attached first so that _drawn is the framebuffer left bound when painting
        // starts.
        Attach(_resolved, FramebufferAttachment.ColorAttachment0, _buffers[0], InternalFormat.Rgb8, samples: 0);
        Attach(_drawn, FramebufferAttachment.ColorAttachment0, _buffers[1], InternalFormat.Rgb8, quality.Samples);
        Attach(
            _drawn,
            FramebufferAttachment.DepthAttachment,
            _buffers[2],
            InternalFormat.DepthComponent24,
            quality.Samples
        );
        _painter.Paint(stage.Draw(), stage.ScreenSize, _drawn);

        // Multisampled pixels can't be read directly, so the blit merges the samples. Only the
        // draw side is bound here: the blit reads from whatever is bound for reading, which has to
        // be _drawn still.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        var photo = new Photo(width, height, new uint[width * height]);
        // OpenGL counts rows from the bottom and Photo from the top, so at a height of 100 row 0
        // is read from y = 99.
        for (int y = 0; y < height; y++)
            gl.ReadPixels(0, height - 1 - y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, photo.Row(y));
        // One check at the end covers the whole sequence, as OpenGL keeps an error until it is
        // asked for.
        return gl.GetError() is var error and not GLEnum.NoError
            ? throw new InvalidOperationException($"OpenGL: {error}")
            : photo;

        void Attach(uint framebuffer, FramebufferAttachment slot, uint buffer, InternalFormat format, int samples)
        {
            // Storage is allocated anew for each picture, which lets the size differ from one call
            // to the next.
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                format,
                (uint)width,
                (uint)height
            );
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
