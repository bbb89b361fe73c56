using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint handle = Create(gl, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    private int? version;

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

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == source.Version)
            return;

        version = source.Version;
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
