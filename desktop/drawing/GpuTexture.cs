/*
 * Copies a texture's pixels to the graphics card and owns the handle until Dispose; Create also
 * serves the shadow map, which wants an empty texture with the same filters.
 */
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

internal sealed class GpuTexture : IDisposable
{
    // Any smaller, and the pictures in an atlas would run into one another.
    private const int SmallestLevel = 3;

    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl, Texture source, bool isSeenFromAfar)
    {
        this.gl = gl;
        handle = Create(gl, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Create leaves the new texture bound, and this call and those below act on whatever is
        // bound.
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        if (!isSeenFromAfar)
            return;

        // Level 3 has an eighth of the full width and height, so a picture 384 texels wide in an
        // atlas still has 48.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        // The bias favours the sharper copy: a level of 1.6 becomes 1.1 and is read from level 1
        // instead of 2.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Makes and binds an empty texture that is filtered smoothly.</summary>
    public static uint Create(GL gl, GLEnum wrap)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
