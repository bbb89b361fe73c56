using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>A corner on the game's screen. The colour has straight alpha and multiplies the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture, shown only within <paramref name="Clip"/>, at a place among the cameras.</summary>
public record struct UiBatch(int Order, Texture Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>
/// One picture of the whole UI, back to front: three vertices to a triangle. It is filled anew for each picture and allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    /// <summary>Keeps the atlas that the batches draw from, so that it lasts as long as the window and not only one launch.</summary>
    internal UiPainter Painter => field ??= new(this);

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    public void AddTriangle(int order, Texture texture, Rect clip, UiVertex a, UiVertex b, UiVertex c)
    {
        if (Batches is [.., var last] && last.Order == order && last.Texture == texture && last.Clip == clip)
            Batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            Batches.Add(new(order, texture, clip, Vertices.Count, 3));
        Vertices.AddRange(a, b, c);
    }
}
