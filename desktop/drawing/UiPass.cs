/*
 * Builds the UI's draw list once per picture and then draws it in slices between the cameras.
 * Begin refills the list, uploads its changed pixels and its vertices, and rewinds the position;
 * each DrawBelow goes on from where the last one stopped. The batches must therefore be sorted by
 * order, and the calls must come with rising orders.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>Draws the UI straight onto the window, a stretch at a time, so that cameras can come between.</summary>
internal sealed unsafe class UiPass(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly Shader shader = new(gpu.Gl, "ui", $"SCREEN_SIZE vec2({Screen.Width}, {Screen.Height})");
    private readonly VertexBuffer buffer = VertexBuffer.ForUi(gpu.Gl);
    private readonly UiDrawList list = new();
    private readonly List<uint> pages = [];
    private int drawn;

    public void Begin(PixelArea area)
    {
        UiPainter.Fill(list, area.PixelsPerUnit);
        foreach (var patch in list.Patches)
            Upload(patch);
        buffer.Fill<UiVertex>(CollectionsMarshal.AsSpan(list.Vertices));
        drawn = 0;
    }

    /// <summary>Draws what has not been drawn yet and comes before an order.</summary>
    public void DrawBelow(long order, PixelArea area)
    {
        // The state is set anew on each call, since a camera may have drawn since the last one.
        gpu.AimAtWindow(area);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        shader.Use();
        // The comparison is strict: with batches at 1, 3 and 5, a camera at 3 gets only the first
        // beneath it, and the second goes on top.
        for (; drawn < list.Batches.Count && list.Batches[drawn].Order < order; drawn++)
        {
            var batch = list.Batches[drawn];
            var clip = area.ToPixels(batch.Clip);
            gl.Scissor(clip.X, clip.Y, (uint)clip.Size.Width, (uint)clip.Size.Height);
            gl.BindTexture(TextureTarget.Texture2D, pages[batch.Page]);
            gpu.Draw(buffer, batch.FirstVertex, batch.VertexCount);
        }

        // Left on, the scissor would also cut the clears and draws of the next camera.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Upload(UiPatch patch)
    {
        // Pages grow one at a time, so a patch may name an existing page or the very next one.
        if (patch.Page == pages.Count)
            AddPage();

        gl.BindTexture(TextureTarget.Texture2D, pages[patch.Page]);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, patch.Left, patch.Top, (uint)patch.Width, (uint)patch.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, CollectionsMarshal.AsSpan(list.Pixels)[patch.FirstPixel..]);
    }

    private void AddPage()
    {
        pages.Add(GpuTexture.Create(gl, GLEnum.ClampToEdge));
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, UiDrawList.PageSide, UiDrawList.PageSide, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }
}
