namespace Rookfall.Platform;

/// <summary>A named thing in a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : ISceneNode
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Makes an active object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        World = World.Current;
        Name = name;
        Layer = parent?.Object.Layer ?? 0;
        IsActive = parent?.Object.IsActive ?? true;
        Transform = new Transform(this, parent);
        components.Add(Transform);
    }

    public World World { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public IReadOnlyList<Component> Components => components;
    public Scene Scene => Transform.Root.RootScene!;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; internal set; }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActiveSelf || IsDestroyed)
            return;

        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>
    /// Attaches a component whose fields are filled. On an active object it wakes at once, unless a scene or template is being built.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        World.Lifecycle.Reconcile(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child at this object's origin.</summary>
    public SceneObject AddChild(string name) => new(name, Transform);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component of a type that this object is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Child(i).Object.GetInTree<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, active or not, parents first.</summary>
    public List<T> GetAllInTree<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public void SetLayerOfTree(int layer)
    {
        foreach (var transform in GetAllInTree<Transform>())
            transform.Object.Layer = layer;
    }

    /// <summary>Lets this object, taken from its parent if it has one, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Transform.MoveToScene(World.Scenes.Persistent);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    /// <summary>The object's path in its scene.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void RefreshActivity()
    {
        // The whole tree learns its new state first, so that no callback sees it half switched.
        if (SpreadActivity())
            ReconcileTree();
    }

    private bool SpreadActivity()
    {
        bool isActive = IsActiveSelf && (Transform.Parent?.Object.IsActive ?? true);
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        if (!isActive)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }

        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.SpreadActivity();
        return true;
    }

    private void ReconcileTree()
    {
        for (int i = 0; i < components.Count; i++)
            World.Lifecycle.Reconcile(components[i]);

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if (child.Object.IsActiveSelf)
                child.Object.ReconcileTree();

            // A callback may have moved the child away, and the next one into its place.
            if (child.Parent != Transform)
                i--;
        }
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.Collect(found);
    }
}
