using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>A corner on the game's screen. The colour has straight alpha and multiplies the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles from one page, shown only within <paramref name="Clip"/>, at a place among the cameras.</summary>
public record struct UiBatch(int Order, int Page, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>Newly painted pixels for a part of a page, top row first.</summary>
public readonly record struct UiPatch(int Page, int Left, int Top, int Width, int Height, int FirstPixel);

/// <summary>
/// One picture of the whole UI, back to front: three vertices to a triangle. It is filled anew for each picture and allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>Sprites and letters lie on square textures of this size. Only the window keeps their pixels.</summary>
    public const int PageSide = 2048;

    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    /// <summary>To be copied onto the pages before the batches are drawn.</summary>
    public List<UiPatch> Patches { get; } = [];

    /// <summary>The patches' pixels, as premultiplied RGBA.</summary>
    public List<uint> Pixels { get; } = new(PageSide * PageSide / 4);

    /// <summary>Keeps the atlas that the batches draw from, so that it lasts as long as the window and not only one launch.</summary>
    internal UiPainter Painter => field ??= new(this);

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        Patches.Clear();
        Pixels.Clear();
    }

    public void AddTriangle(int order, int page, Rect clip, UiVertex a, UiVertex b, UiVertex c)
    {
        if (Batches is [.., var last] && last.Order == order && last.Page == page && last.Clip == clip)
            Batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            Batches.Add(new(order, page, clip, Vertices.Count, 3));
        Vertices.AddRange(a, b, c);
    }
}
