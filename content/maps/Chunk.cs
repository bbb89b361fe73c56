namespace Rookfall.Content;

/// <summary>Everything of one finish in one square of a map: one draw call, and one thing to cull.</summary>
internal sealed record Chunk(Finish Finish, Mesh Mesh)
{
    public static IReadOnlyList<Chunk> Split(IEnumerable<Drawing> drawings, Overlay? overlay)
    {
        var groups = drawings
            .GroupBy(drawing => (drawing.Finish, Square: Vector2.Round(drawing.Site.Position.XZ / drawing.Finish.ChunkSize)))
            .ToArray();

        // Whoever wants one chunk is about to want them all, so all cores build them together.
        var built = new Lazy<MeshData[]>(() =>
        {
            var meshes = new MeshData[groups.Length];
            using var buffers = new ThreadLocal<MeshBuffer>(() => new());
            Parallel.For(0, groups.Length,
                i => meshes[i] = Merge(groups[i], groups[i].Key.Finish.TakesOverlay ? overlay : null, buffers.Value!));
            return meshes;
        });
        return [.. groups.Select((group, i) => new Chunk(group.Key.Finish, new Mesh(() => built.Value[i])))];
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
