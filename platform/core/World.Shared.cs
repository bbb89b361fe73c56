namespace Rookfall.Platform;

// What a process would keep in static fields, a world keeps here: one value for each type.
public sealed partial class World
{
    private const int SlotCount = 512;

    private static int slotsTaken;

    private readonly object?[] slots = new object?[SlotCount];
    private readonly List<IDisposable> disposables = [];

    /// <summary>This launch's one <typeparamref name="T"/>, made on first use.</summary>
    public T Use<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The service that was provided as <typeparamref name="T"/>.</summary>
    public T Service<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This launch was given no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)slots[Slot<T>.Index];

    /// <summary>Makes a value this launch's <typeparamref name="T"/>. A system starts to run; a disposable ends with the world.</summary>
    public T Provide<T>(T value) where T : class
    {
        Keep(value);
        if (value is IFrameSystem system && !systems[(int)system.Phase].Contains(system))
            systems[(int)system.Phase].Add(system);
        if (value is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return value;
    }

    internal void Keep<T>(T? value) where T : class => slots[Slot<T>.Index] = value;

    private void DisposeShared()
    {
        for (int i = disposables.Count - 1; i >= 0; i--)
            Guard(disposables[i].Dispose);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotsTaken);
    }
}
