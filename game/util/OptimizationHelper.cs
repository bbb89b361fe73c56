/// <summary>Offers the garbage collector a small collection every few seconds, so that it never needs a large one in a fight.</summary>
public sealed class OptimizationHelper : Component
{
    public int Genration = 1;
    public GCCollectionMode GarbageCollectionMode = GCCollectionMode.Optimized;
    public int UpdateRefreshDelay = 5;

    /// <summary>The second of game time at which the next clean-up is due.</summary>
    public int NextRefreshTime { get; private set; } = -1;

    /// <summary>Absent until the helper's first frame.</summary>
    private static OptimizationHelper? Ready
    {
        get => SingleInstance<OptimizationHelper>.Value;
        set => SingleInstance<OptimizationHelper>.Value = value;
    }

    /// <param name="RefreshCalledFrom">Names the caller, for whoever stops here in a debugger.</param>
    public static void RefreshMemory(string RefreshCalledFrom)
    {
        if (Ready is not { } helper)
            return;

        helper.NextRefreshTime = (int)Math.Ceiling(Time.Now + helper.UpdateRefreshDelay);
        helper.DoGarbageCollection(helper.GarbageCollectionMode);
    }

    /// <summary>A full collection, done in the background so that no frame waits for it.</summary>
    public static void CollectEverything() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public void DoGarbageCollection(GCCollectionMode gcm) => GC.Collect(Genration, gcm);

    /// <summary>Every resource is a managed object, so those that are no longer used go with a full collection.</summary>
    public void DoResourcesUnload() => CollectEverything();

    protected override void OnFirstFrame()
    {
        Object.KeepAcrossScenes();
        Ready = this;
    }

    protected override void OnAfterFrame()
    {
        if (Time.Now >= NextRefreshTime)
            RefreshMemory(nameof(OptimizationHelper));
    }
}
