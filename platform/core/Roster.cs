namespace Rookfall.Platform;

/// <summary>
/// The running components of one kind in a launch, in the order in which they were enabled. They enter and leave it themselves.
/// </summary>
public sealed class Roster<T> where T : Component
{
    private readonly List<T> members = [];

    public static Roster<T> Current => World.Current.Use<Roster<T>>();

    public int Count => members.Count;

    public T this[int index] => members[index];

    public void Enter(T member) => members.Add(member);

    public void Leave(T member) => members.Remove(member);

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();
}
