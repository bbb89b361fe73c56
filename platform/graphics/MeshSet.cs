namespace Rookfall.Platform;

/// <summary>
/// Meshes that are built together when the first of them is needed, such as the chunks of a map. They are let go together once no
/// loaded scene holds them, so that a place that is not being played takes no memory, and built anew when a scene shows them again.
/// </summary>
/// <remarks>
/// A set let go while a thread is still building it keeps what that thread builds, until its next holder is destroyed.
/// </remarks>
public sealed class MeshSet
{
    private readonly Func<MeshData[]> build;
    private readonly Lock building = new();
    private readonly List<SceneObject> holders = [];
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

    /// <summary>Keeps the meshes for as long as an object of the scene being built lasts, switched on yet or not.</summary>
    public void HoldWhile(SceneObject holder)
    {
        lock (holders)
            holders.Add(holder);
        holder.Add(new Holder { Set = this });
    }

    private void LetGoIfUnheld(SceneObject? leaving = null)
    {
        lock (holders)
        {
            holders.RemoveAll(holder => holder == leaving || holder.IsDestroyed);
            if (holders.Count == 0)
                built = null;
        }
    }

    private sealed class Holder : Component
    {
        public MeshSet? Set;

        // The scene that replaces this one may show the same meshes, so a load lets them go only once it has built that scene.
        protected override void OnDestroy()
        {
            var (set, leaving, scenes) = (Set!, Object, World.Scenes);
            if (!scenes.HasJustLoaded)
            {
                set.LetGoIfUnheld(leaving);
                return;
            }

            void AfterLoad(Scene _)
            {
                scenes.SceneLoaded -= AfterLoad;
                set.LetGoIfUnheld(leaving);
            }

            scenes.SceneLoaded += AfterLoad;
        }
    }
}
