namespace Rookfall.Platform;

/// <summary>The scenes that a world has loaded, and the loads that wait for the end of the frame.</summary>
public sealed class SceneStack
{
    private readonly World world;
    private readonly IReadOnlyList<SceneDefinition> definitions;
    private readonly List<Scene> loaded = [];
    private readonly Queue<(int Index, bool IsAdditive)> pending = new();
    private Scene? building;

    internal SceneStack(World world, IReadOnlyList<SceneDefinition> definitions)
    {
        this.world = world;
        this.definitions = definitions;
    }

    /// <summary>Raised when a scene stands and its active objects have been created and enabled.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; } = new(-1, "Persistent");

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that was last loaded on its own.</summary>
    public Scene Main => loaded.Count > 0 ? loaded[0] : Persistent;

    /// <summary>Whether the last frame ended with a load, so that the new scene has not yet had its first frame.</summary>
    public bool HasJustLoaded { get; private set; }

    /// <summary>Where a new object without a parent goes.</summary>
    internal Scene Receiving => building ?? Main;

    public void Load(int index)
    {
        pending.Clear();
        Request(index, isAdditive: false);
    }

    public void Add(int index) => Request(index, isAdditive: true);

    /// <summary>
    /// Every component of a type in every scene, active or not. It walks all objects: for tools and tests, not for a frame.
    /// </summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        loaded.Prepend(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInTree<T>());

    /// <summary>Adds what <see cref="FindAll{T}"/> finds to a list, for a frame that must make no garbage.</summary>
    public void CollectAll<T>(List<T> found) where T : class
    {
        foreach (var root in Persistent.RootList)
            root.Collect(found);
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
                root.Collect(found);
        }
    }

    internal void LoadPending()
    {
        HasJustLoaded = pending.Count > 0;

        // A load that a new scene asks for while it wakes waits for the next frame.
        for (int count = pending.Count; count > 0 && pending.TryDequeue(out var request); count--)
        {
            if (!request.IsAdditive)
                UnloadLoaded();
            Build(request.Index);
        }
    }

    internal void UnloadAll()
    {
        UnloadLoaded();
        Unload(Persistent);
    }

    private void Request(int index, bool isAdditive)
    {
        if (index < 0 || index >= definitions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no scene of this index.");
        pending.Enqueue((index, isAdditive));
    }

    private void Build(int index)
    {
        var scene = building = new Scene(index, definitions[index].Name);
        loaded.Add(scene);
        using (world.Lifecycle.Assemble())
        {
            world.Guard(definitions[index].Build);
            building = null;
        }

        SceneLoaded?.Invoke(scene);
    }

    private void UnloadLoaded()
    {
        for (int i = loaded.Count - 1; i >= 0; i--)
            Unload(loaded[i]);
        loaded.Clear();
    }

    private void Unload(Scene scene)
    {
        while (scene.RootList.Count > 0)
            world.Lifecycle.DestroyNow([.. scene.RootList]);
    }
}
