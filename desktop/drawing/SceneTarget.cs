using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>Where a camera draws before its picture, with its edges smoothed, is laid onto the window.</summary>
internal sealed unsafe class SceneTarget(Gpu gpu)
{
    private const uint Samples = 4;

    private readonly GL gl = gpu.Gl;
    private readonly Shader resolve = new(gpu.Gl, "resolve");
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private readonly uint sampled = gpu.Gl.GenFramebuffer();
    private readonly uint resolved = gpu.Gl.GenFramebuffer();
    private readonly uint colors = gpu.Gl.GenRenderbuffer();
    private readonly uint depths = gpu.Gl.GenRenderbuffer();
    private readonly uint picture = GpuTexture.Create(gpu.Gl, GLEnum.ClampToEdge);
    private PixelSize size;

    public void Begin(PixelArea area)
    {
        if (size != area.Size)
            Allocate(area.Size);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Show(PixelArea area, bool isOpaque)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(area.X, area.Y, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gpu.Switch(EnableCap.Blend, !isOpaque);
        resolve.Use();
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Allocate(PixelSize newSize)
    {
        size = newSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
