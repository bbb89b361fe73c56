using System.Runtime.InteropServices;

namespace Rookfall.Platform;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>See <see cref="Platform.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>In a skinned mesh, the bone that carries the vertex.</summary>
    public byte Bone;

    public byte SecondBone;

    /// <summary>How much of the vertex follows <see cref="SecondBone"/>, from 0 to 255.</summary>
    public byte SecondWeight;

    /// <summary>How much the vertex shines by itself, whatever the light, from 0 to 255.</summary>
    public byte Glow;
}

/// <summary>Triangles. For a triangle (a, b, c), <c>Cross(b - a, c - a)</c> points out of its front.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}

/// <summary>
/// A model that is built when it is first needed, on whichever thread asks, so a game without a window builds none. It never changes,
/// so every launch in the process may share it. One of a <see cref="MeshSet"/> lives as long as its set keeps it, and is built again,
/// the same, when it is next needed.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<MeshData>? own;
    private readonly MeshSet? set;
    private readonly int index;

    public Mesh(Func<MeshData> build) => own = new(build);

    internal Mesh(MeshSet set, int index) => (this.set, this.index) = (set, index);

    public MeshData Data => own?.Value ?? set!.All[index];

    public bool IsBuilt => own?.IsValueCreated ?? set!.IsBuilt;
}
