namespace Rookfall.Platform;

/// <summary>Wakes, calls, disables and destroys a world's components.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly Queue<Component> assembled = new();
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly CallbackList physicsStep = new(Callback.PhysicsStep, FrameCallbacks.PhysicsStep);
    private readonly CallbackList frame = new(Callback.Frame, FrameCallbacks.Frame);
    private readonly CallbackList afterFrame = new(Callback.AfterFrame, FrameCallbacks.AfterFrame);
    private int assemblyDepth;

    // So that a bullet or a spark that ends in a fight makes no garbage. An OnDestroy that destroys more makes a list of its own.
    private List<Component>? spareComponents;

    /// <summary>Holds back the waking of new components until the returned scope ends, so that all their fields are filled first.</summary>
    public AssemblyScope Assemble()
    {
        assemblyDepth++;
        return new(this);
    }

    /// <summary>Runs the callbacks that bring a component in line with its own switch and its object's.</summary>
    public void Reconcile(Component component)
    {
        if (component is Transform || component.IsDestroyed)
            return;

        if (!component.IsCreated)
        {
            if (!component.Object.IsActive)
                return;

            if (assemblyDepth > 0)
            {
                assembled.Enqueue(component);
                return;
            }

            component.IsCreated = true;
            component.Call(Callback.Create);
        }

        bool shouldRun = component.Enabled && component.Object.IsActive;
        if (shouldRun == component.IsRunning)
            return;

        component.IsRunning = shouldRun;
        if (shouldRun)
            List(component);
        component.Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            component.ListedIn &= ~FrameCallbacks.FirstFrame;
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            component.HadFirstFrame = true;
            component.Call(Callback.FirstFrame);
        }
    }

    public void RunPhysicsStep() => physicsStep.Run();

    public void RunFrame() => frame.Run();

    public void RunAfterFrame() => afterFrame.Run();

    public void NotifyAppPause(bool isPaused) => CallEveryRunning(Callback.AppPause, () => world.IsAppPaused == isPaused);

    public void NotifyAppFocus(bool hasFocus) => CallEveryRunning(Callback.AppFocus, () => world.Input.HasFocus == hasFocus);

    public void NotifyAppQuit() => CallEveryRunning(Callback.AppQuit, static () => true);

    public void DestroyLater(SceneObject tree) => doomed.Enqueue(tree);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var tree))
        {
            if (!tree.IsDestroyed)
                DestroyNow([tree]);
        }
    }

    public void DestroyNow(ReadOnlySpan<SceneObject> trees)
    {
        var components = spareComponents ?? [];
        spareComponents = null;
        foreach (var tree in trees)
            tree.Collect(components);

        End(components);
        foreach (var component in components)
        {
            if (component is Transform transform)
                transform.Object.IsDestroyed = true;
        }

        foreach (var tree in trees)
            tree.Transform.Unlink();
        components.Clear();
        spareComponents = components;
    }

    // All are disabled before any is destroyed, so that an OnDisable still finds its neighbours.
    private static void End(List<Component> components)
    {
        foreach (var component in components)
        {
            component.StopAllRoutines();
            if (component.IsRunning)
            {
                component.IsRunning = false;
                component.Call(Callback.Disable);
            }
        }

        foreach (var component in components)
        {
            if (component.IsCreated)
                component.Call(Callback.Destroy);
            component.IsRunning = false;
            component.IsDestroyed = true;
        }
    }

    private void CallEveryRunning(Callback callback, Func<bool> isStillDue)
    {
        foreach (var component in world.Scenes.FindAll<Component>().ToList())
        {
            if (component.IsRunning && isStillDue())
                component.Call(callback);
        }
    }

    private void List(Component component)
    {
        var wanted = CallbackList.OverriddenBy(component);
        physicsStep.Offer(component, wanted);
        frame.Offer(component, wanted);
        afterFrame.Offer(component, wanted);

        if ((wanted & FrameCallbacks.FirstFrame) == 0)
        {
            component.HadFirstFrame = true;
        }
        else if (!component.HadFirstFrame && (component.ListedIn & FrameCallbacks.FirstFrame) == 0)
        {
            component.ListedIn |= FrameCallbacks.FirstFrame;
            awaitingFirstFrame.Enqueue(component);
        }
    }

    private void EndAssembly()
    {
        if (--assemblyDepth > 0)
            return;

        // Taken out first: a template that one of them copies must wake alone, not the rest of these with it.
        var waking = assembled.ToArray();
        assembled.Clear();
        foreach (var component in waking)
            Reconcile(component);
    }

    internal readonly struct AssemblyScope(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.EndAssembly();
    }
}
