namespace Rookfall.Playtest;

internal static class Every
{
    /// <summary>One of each class in this program that is a <typeparamref name="T"/>, so that adding one takes only its own file.</summary>
    public static IEnumerable<T> Kind<T>() => typeof(Every).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
