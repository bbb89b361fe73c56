namespace Rookfall.Platform;

public sealed partial class Transform
{
    private List<Transform>? children;

    /// <summary>Raised when this transform has got another parent or another place among its siblings.</summary>
    internal event Action? Rearranged;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];
    public int ChildCount => children?.Count ?? 0;

    /// <summary>The place among the parent's children. On the screen, later ones lie over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rearranged?.Invoke();
        }
    }

    /// <summary>The scene of the whole tree; only a root's counts.</summary>
    internal Scene? RootScene { get; private set; }

    public Transform Child(int index) => Children[index];

    /// <summary>The first object of this name below this one, or null.</summary>
    public Transform? Find(string name)
    {
        for (int i = 0; i < ChildCount; i++)
        {
            if ((Child(i).Object.Name == name ? Child(i) : Child(i).Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves this tree under another parent, or to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Object} cannot be put under itself.");

        var (oldPosition, oldRotation, oldScale, scene) = (Position, Rotation, Scale, Object.Scene);
        Unlink();
        Link(parent, scene);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(oldPosition, oldRotation);
            LocalScale = Unscale(oldScale, parent?.Scale ?? Vector3.One);
        }

        Rearranged?.Invoke();
        Object.RefreshActivity();
    }

    /// <summary>Moves this tree under a parent, at that parent's own position and rotation.</summary>
    public void SnapTo(Transform parent)
    {
        SetParent(parent, keepWorldPose: false);
        SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    internal void MoveToScene(Scene scene)
    {
        Unlink();
        Link(null, scene);
    }

    internal void Unlink()
    {
        if (Parent is null)
            RemoveFrom(RootScene!.RootList, Object);
        else
            RemoveFrom(Parent.children!, this);
    }

    // From the end, where an object that was only just made still is.
    private static void RemoveFrom<T>(List<T> list, T item)
    {
        if (list.LastIndexOf(item) is var index and >= 0)
            list.RemoveAt(index);
    }

    private void Link(Transform? parent, Scene scene)
    {
        Parent = parent;
        RootScene = scene;
        if (parent is null)
            scene.RootList.Add(Object);
        else
            (parent.children ??= []).Add(this);
    }
}
