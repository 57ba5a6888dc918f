using System.Buffers;
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>The texture of an atlas page, which catches up with the page whenever it is bound.</summary>
sealed unsafe class PageTexture
{
    private const int Levels = 3;

    private readonly GL _gl;
    private readonly AtlasPage _page;
    private readonly uint _handle;
    private int _uploaded;

    public PageTexture(GL gl, AtlasPage page, Quality quality)
    {
        (_gl, _page, _handle) = (gl, page, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        gl.SetTexture(
            TextureParameterName.TextureMinFilter,
            quality.SoftFiltering ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest
        );

        // Leaning toward the larger level keeps small lettering crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        for (int level = 0; level < Levels; level++)
        {
            uint size = (uint)AtlasPage.Size >> level;
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                size,
                size,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
    }

    public void Bind()
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        for (; _uploaded < _page.Patches.Count; _uploaded++)
        {
            var (x, y, width, height) = _page.Patches[_uploaded];
            Upload(x, y, width, height, _page.Pixels.AsSpan(y * AtlasPage.Size + x), AtlasPage.Size, level: 0);
        }
    }

    // The smaller levels are made patch by patch: having the driver redo the whole page for one new letter would stutter.
    private void Upload(int x, int y, int width, int height, ReadOnlySpan<uint> pixels, int stride, int level)
    {
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, stride);
        fixed (uint* first = pixels)
        {
            _gl.TexSubImage2D(
                TextureTarget.Texture2D,
                level,
                x,
                y,
                (uint)width,
                (uint)height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        }
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (level + 1 == Levels)
            return;

        // Only the page keeps its pixels, so the smaller level's are made on borrowed memory.
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        uint[] halved = ArrayPool<uint>.Shared.Rent(halfWidth * halfHeight);
        for (int row = 0; row < halfHeight; row++)
        {
            for (int column = 0; column < halfWidth; column++)
            {
                int corner = 2 * row * stride + 2 * column;
                halved[row * halfWidth + column] = Mean(
                    Mean(pixels[corner], pixels[corner + 1]),
                    Mean(pixels[corner + stride], pixels[corner + stride + 1])
                );
            }
        }
        Upload(x / 2, y / 2, halfWidth, halfHeight, halved, halfWidth, level + 1);
        ArrayPool<uint>.Shared.Return(halved);
    }

    /// <summary>The mean of two packed colours, all four bytes at once.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
}
