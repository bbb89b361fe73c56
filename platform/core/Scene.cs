namespace Rookfall.Platform;

/// <summary>An entry of the scene list. <paramref name="Build"/> makes the objects; no callback runs until it has returned.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A loaded scene: the objects that go when it goes.</summary>
public sealed class Scene(int index, string name)
{
    internal List<SceneObject> RootList { get; } = [];

    public int Index => index;
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => RootList;
}
