namespace Rookfall.Platform;

/// <summary>A component that plays clips in the frame's animation phase.</summary>
public abstract class Animated : Component
{
    /// <summary>Whether it goes on at full pace while the game is paused or slowed.</summary>
    public bool UsesRealTime;

    private protected float Delta => UsesRealTime ? Time.RealDelta : World.Time.Delta;

    internal abstract void Animate();

    protected override void OnEnable()
    {
        World.Use<AnimationSystem>();
        Roster<Animated>.Current.Enter(this);
    }

    protected override void OnDisable() => Roster<Animated>.Current.Leave(this);
}

internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animated> due = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Run()
    {
        // Listed first, because a clip or an event may switch others on and off.
        foreach (var animated in Roster<Animated>.Current)
            due.Add(animated);

        foreach (var animated in due)
        {
            if (animated.IsRunning)
                animated.World.Guard(animated, static each => each.Animate());
        }

        due.Clear();
    }
}
