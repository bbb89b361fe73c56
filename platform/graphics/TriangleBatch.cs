using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>Triangles in world space that are made anew for each picture, such as ribbons and particles. It keeps its memory.</summary>
public sealed class TriangleBatch
{
    private readonly List<Vertex> vertices = new(4096);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Add(in Vertex vertex) => vertices.Add(vertex);

    /// <summary>Adds four corners, given in order around the edge.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a rectangle that reaches as far as <paramref name="right"/> and <paramref name="up"/> to either side.</summary>
    /// <param name="center">Its middle.</param>
    /// <param name="right">Half its width.</param>
    /// <param name="up">Half its height.</param>
    /// <param name="uv">The piece of the texture that it shows.</param>
    /// <param name="color">Multiplies the texture.</param>
    /// <param name="glow">From 0, covering what lies behind, to 1, only adding light to it.</param>
    public void AddCard(Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color, float glow = 0)
    {
        var corner = new Vertex { Color = color.Packed, Glow = (byte)(glow * byte.MaxValue) };
        AddQuad(
            corner with { Position = center - right - up, Uv = new(uv.Min.X, uv.Max.Y) },
            corner with { Position = center - right + up, Uv = uv.Min },
            corner with { Position = center + right + up, Uv = new(uv.Max.X, uv.Min.Y) },
            corner with { Position = center + right - up, Uv = uv.Max });
    }

    public MeshData ToMesh() => new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
}
