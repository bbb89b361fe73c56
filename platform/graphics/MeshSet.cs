namespace Rookfall.Platform;

/// <summary>
/// Meshes that are built together when the first of them is needed, such as the chunks of a map. They are let go together once no
/// loaded scene holds them, so that a place that is not being played takes no memory, and built anew when a scene shows them again.
/// </summary>
public sealed class MeshSet
{
    private readonly Func<MeshData[]> build;
    private readonly Lock building = new();
    private MeshData[]? built;
    private int holders;

    /// <param name="build">Makes all <paramref name="count"/> meshes at once, in their order.</param>
    public MeshSet(int count, Func<MeshData[]> build)
    {
        this.build = build;
        Meshes = [.. Enumerable.Range(0, count).Select(i => new Mesh(() => All[i]))];
    }

    public IReadOnlyList<Mesh> Meshes { get; }

    private MeshData[] All
    {
        get
        {
            lock (building)
                return built ??= build();
        }
    }

    /// <summary>Keeps the meshes for as long as an object of the scene being built lasts.</summary>
    public void HoldWhile(SceneObject holder) => holder.Add(new Holder { Set = this });

    private void LetGoIfUnheld()
    {
        lock (building)
        {
            if (holders > 0)
                return;

            built = null;
            foreach (var mesh in Meshes)
                mesh.Release();
        }
    }

    private sealed class Holder : Component
    {
        public MeshSet? Set;

        protected override void OnCreate() => Interlocked.Increment(ref Set!.holders);

        // The scene that replaces this one may show the same meshes, so a load lets them go only once it has built that scene.
        protected override void OnDestroy()
        {
            if (Interlocked.Decrement(ref Set!.holders) > 0)
                return;

            var scenes = World.Scenes;
            if (!scenes.HasJustLoaded)
            {
                Set.LetGoIfUnheld();
                return;
            }

            var set = Set;
            void AfterLoad(Scene _)
            {
                scenes.SceneLoaded -= AfterLoad;
                set.LetGoIfUnheld();
            }

            scenes.SceneLoaded += AfterLoad;
        }
    }
}
