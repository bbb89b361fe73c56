namespace Rookfall.Platform;

/// <summary>
/// Meshes that are built together when the first of them is needed, such as the chunks of a map, and let go together.
/// </summary>
/// <remarks>A set let go while a thread is still building it keeps what that thread builds, until it is let go again.</remarks>
public sealed class MeshSet
{
    private readonly Func<MeshData[]> build;
    private readonly Lock building = new();
    private volatile MeshData[]? built;

    /// <param name="build">Makes all <paramref name="count"/> meshes at once, in their order.</param>
    public MeshSet(int count, Func<MeshData[]> build)
    {
        this.build = build;
        Meshes = [.. Enumerable.Range(0, count).Select(i => new Mesh(this, i))];
    }

    public IReadOnlyList<Mesh> Meshes { get; }

    internal bool IsBuilt => built is not null;

    internal MeshData[] All
    {
        get
        {
            if (built is { } all)
                return all;

            lock (building)
                return built ??= build();
        }
    }

    /// <summary>Forgets the meshes, to be built anew when they are next needed.</summary>
    public void LetGo() => built = null;
}
