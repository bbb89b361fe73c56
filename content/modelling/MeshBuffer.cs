/*
 * Collects vertices and triangle indices in two lists while a Model draws, then hands them out as
 * one MeshData. AddFace and Append add at the end, and indices count from the start of the whole
 * vertex list. A shape that may be smoothed reads End before it draws and passes that mark to
 * SmoothSince, which rewrites everything after it, so smoothing has to come before the next shape.
 */
using System.Runtime.InteropServices;

namespace Rookfall.Content;

/// <summary>The triangles that pens have drawn so far.</summary>
public sealed class MeshBuffer
{
    /// <summary>
    /// Sets the grid on which corners count as one: a step is 1 / 20000 = 0.00005 units, so x = 1
    /// and x = 1.00001 both round to 20000.
    /// </summary>
    private const float WeldsPerMetre = 20000;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    internal (int Vertex, int Index) End => (vertices.Count, indices.Count);

    /// <summary>Hands out what was drawn, and is empty for the next mesh.</summary>
    public MeshData Take()
    {
        var mesh = new MeshData([.. vertices], [.. indices]);
        vertices.Clear();
        indices.Clear();
        return mesh;
    }

    /// <summary>Adds a flat polygon and returns its vertices. Corners that coincide count once, so a ring may shrink to a point.</summary>
    internal Span<Vertex> AddFace(scoped ReadOnlySpan<Vector3> corners, Matrix4x4 frame, Surface surface)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            // Compares each corner with the next, wrapping at the end, so a quad a, b, p, p
            // becomes the triangle a, b, p.
            if (corners[i] != corners[(i + 1) % corners.Length])
                points[count++] = Vector3.Transform(corners[i], frame);
        }

        // Sums the whole fan, so three corners in line do not spoil the normal. A 2 by 1 panel
        // gives (0, 0, 4), twice its area; zero means there is nothing to draw.
        var area = Vector3.Zero;
        for (int i = 2; i < count; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.LengthSquared() == 0)
            return [];

        // A mirroring frame turns the winding round, so both the normal and the order of each
        // triangle are reversed.
        bool isMirrored = IsMirrored(frame);
        int first = vertices.Count;
        var normal = Vector3.Normalize(isMirrored ? -area : area);
        foreach (var point in points[..count])
            vertices.Add(surface.VertexAt(point, normal));
        for (int i = 2; i < count; i++)
            AddTriangle(first, first + i - 1, first + i, isMirrored);
        // The span looks into the list's own storage, so callers must finish writing before
        // anything else is added.
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    internal void Append(MeshData mesh, in Matrix4x4 frame, in Surface surface)
    {
        // The inverse transpose keeps normals at right angles to their faces when the frame scales
        // unevenly.
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var source in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(source.Normal, normalFrame));
            var vertex = surface.VertexAt(Vector3.Transform(source.Position, frame), normal);
            vertex.Color = (Color.Unpack(source.Color) * Color.Unpack(vertex.Color)).Packed;
            vertex.Glow = Math.Max(vertex.Glow, source.Glow);
            vertex.Uv = source.Uv;
            vertices.Add(vertex);
        }

        bool isMirrored = IsMirrored(frame);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], isMirrored);
    }

    /// <summary>
    /// Averages the normals of the faces that meet at each corner drawn since a point, and shares the vertices that become alike.
    /// </summary>
    internal void SmoothSince((int Vertex, int Index) start, float creaseAngle)
    {
        var flat = vertices[start.Vertex..];
        var normalsAt = flat.ToLookup(Corner, vertex => vertex.Normal);
        // At 65 degrees this is about 0.42: box sides at 90 degrees (0) stay sharp, while
        // neighbours on a ten-sided cylinder at 36 degrees (0.81) blend.
        float leastCosine = Maths.Cos(creaseAngle);
        var shared = new Dictionary<(Vector3, Vector3, uint), int>();
        var newIndices = new int[flat.Count];
        vertices.RemoveRange(start.Vertex, flat.Count);
        foreach (var (i, vertex) in flat.Index())
        {
            var alike = normalsAt[Corner(vertex)].Where(normal => Vector3.Dot(normal, vertex.Normal) >= leastCosine);
            var rounded = vertex with { Normal = alike.Aggregate(Vector3.Add).Normalized };
            var key = (Corner(vertex), rounded.Normal, vertex.Color);
            if (shared.TryAdd(key, vertices.Count))
                vertices.Add(rounded);
            newIndices[i] = shared[key];
        }

        // Old indices are absolute, so the start is taken off first: with a start of 10, index 14
        // reads newIndices[4].
        for (int i = start.Index; i < indices.Count; i++)
            indices[i] = newIndices[indices[i] - start.Vertex];
    }

    private static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerMetre);

    private static bool IsMirrored(in Matrix4x4 frame) =>
        Vector3.Dot(Vector3.Cross(frame.X.AsVector3(), frame.Y.AsVector3()), frame.Z.AsVector3()) < 0;

    private void AddTriangle(int a, int b, int c, bool isMirrored) => indices.AddRange([a, isMirrored ? c : b, isMirrored ? b : c]);
}
