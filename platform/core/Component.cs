namespace Rookfall.Platform;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. <see cref="OnCreate"/> and then <see cref="OnEnable"/> run when the object first becomes
/// active; <see cref="OnFirstFrame"/> runs once before the first <see cref="OnFrame"/>.
/// </summary>
public abstract class Component : ISceneNode
{
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Object.Transform;
    public World World => Object.World;

    /// <summary>This component's own switch. A disabled component gets no frames, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            owner?.World.Lifecycle.Reconcile(this);
        }
    } = true;

    /// <summary>Whether the component is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner is not null;
    internal bool IsCreated { get; set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>The per-frame lists that hold this component at the moment.</summary>
    internal FrameCallbacks ListedIn { get; set; }

    /// <summary>Raised to end all routines at once: a routine runs only while it has the number that it started with.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine Start(IEnumerator<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Makes a call after some game time. It survives deactivation, but not this component.</summary>
    public void CallAfter(float seconds, Action call) => World.Scheduler.CallAfter(this, seconds, call);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Scheduler.CancelCalls(this, call);

    public override string ToString() => $"{GetType().Name} on {owner}";

    internal virtual void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.AppPause: OnAppPause(World.IsAppPaused); break;
                case Callback.AppFocus: OnAppFocus(World.Input.HasFocus); break;
                case Callback.AppQuit: OnAppQuit(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's <see cref="OnFrame"/>, the routines and the animation.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>The player has left the app, or has come back to it.</summary>
    protected virtual void OnAppPause(bool isPaused) { }

    /// <summary>The window has lost the player's attention to another, or has it back. It is told before the frame that follows.</summary>
    protected virtual void OnAppFocus(bool hasFocus) { }

    /// <summary>The game is being closed. What is set now is in the last save; nothing after this runs a frame.</summary>
    protected virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
