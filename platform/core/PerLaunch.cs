namespace Rookfall.Platform;

/// <summary>State that reads like a static field but belongs to the launch: <c>PerLaunch&lt;Flags&gt;.Value.IsAdShowing</c>.</summary>
public static class PerLaunch<T> where T : class, new()
{
    public static T Value => World.Current.Use<T>();
}

/// <summary>The single instance of a component in this launch. It reads null once the component is destroyed.</summary>
public static class SingleInstance<T> where T : Component
{
    public static T? Value
    {
        get => World.Current.Find<T>().IfAlive;
        set => World.Current.Keep(value);
    }
}
