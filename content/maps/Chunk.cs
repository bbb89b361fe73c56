namespace Rookfall.Content;

/// <summary>Everything of one finish in one square of a map: one draw call, and one thing to cull.</summary>
internal sealed record Chunk(Finish Finish, Mesh Mesh)
{
    /// <summary>Sorts the drawings into chunks, whose meshes are all built together, on all cores.</summary>
    /// <returns>The chunks, and the set of their meshes.</returns>
    public static (IReadOnlyList<Chunk> Chunks, MeshSet Meshes) Split(IEnumerable<Drawing> drawings, Overlay? overlay)
    {
        var groups = drawings
            .GroupBy(drawing => (drawing.Finish, Square: Vector2.Round(drawing.Site.Position.XZ / drawing.Finish.ChunkSize)))
            .ToArray();

        // Whoever wants one chunk is about to want them all.
        var meshes = new MeshSet(groups.Length, () =>
        {
            var built = new MeshData[groups.Length];
            using var buffers = new ThreadLocal<MeshBuffer>(() => new());
            Parallel.For(0, groups.Length,
                i => built[i] = Merge(groups[i], groups[i].Key.Finish.TakesOverlay ? overlay : null, buffers.Value!));
            return built;
        });
        return ([.. groups.Select((group, i) => new Chunk(group.Key.Finish, meshes.Meshes[i]))], meshes);
    }

    private static MeshData Merge(IEnumerable<Drawing> drawings, Overlay? overlay, MeshBuffer buffer)
    {
        foreach (var (_, site, draw) in drawings)
            draw(new Model(buffer).At(site.Position).Yaw(site.Heading));

        var mesh = buffer.Take();
        if (overlay is not null)
        {
            foreach (ref var vertex in mesh.Vertices.AsSpan())
                vertex.Uv = Project(vertex.Position, Vector3.Abs(vertex.Normal)) / overlay.Metres;
        }

        return mesh;
    }

    // On walls the texture stands upright, with its bottom row on the ground.
    private static Vector2 Project(Vector3 point, Vector3 facing) =>
        facing.Y > 0.7f ? point.XZ : new(facing.X > facing.Z + 0.01f ? point.Z : point.X, -point.Y);
}
