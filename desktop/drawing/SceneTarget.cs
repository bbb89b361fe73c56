using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>
/// Where a camera draws, with four samples to a pixel, before its picture is laid onto the window. The UI is smooth by itself and
/// is spared that cost.
/// </summary>
internal sealed class SceneTarget(Gpu gpu)
{
    // Blurring edges afterwards is a third cheaper in software, but railings and window frames then crawl.
    private const uint Samples = 4;
    private const TextureTarget Sampled = TextureTarget.Texture2DMultisample;

    private readonly GL gl = gpu.Gl;
    private readonly Shader resolve = new(gpu.Gl, "resolve");
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private readonly uint frameBuffer = gpu.Gl.GenFramebuffer();
    private readonly uint colors = gpu.Gl.GenTexture();
    private readonly uint depths = gpu.Gl.GenTexture();
    private PixelSize size;

    public void Begin(PixelSize wanted, bool isOpaque)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        if (size != wanted)
        {
            size = wanted;
            Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }

        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.DepthBufferBit | (isOpaque ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Show(PixelArea area, bool isOpaque)
    {
        gpu.AimAtWindow(area);
        gpu.Switch(EnableCap.Blend, !isOpaque);
        resolve.Use();
        gl.BindTexture(Sampled, colors);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(Sampled, texture);
        gl.TexImage2DMultisample(Sampled, Samples, format, (uint)size.Width, (uint)size.Height, fixedsamplelocations: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Sampled, texture, 0);
    }
}
