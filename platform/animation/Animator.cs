namespace Rookfall.Platform;

/// <summary>
/// Plays clips as its named parameters ask. UI and props fill <see cref="StartClip"/> and <see cref="Triggered"/>; a character fills
/// <see cref="Bones"/> and <see cref="Layers"/>. Disabled, it leaves everything where it stands.
/// </summary>
public sealed partial class Animator : Animated
{
    /// <summary>Plays from its start whenever the animator is enabled. If it loops, it also follows every triggered clip.</summary>
    public AnimationClip? StartClip;

    /// <summary>The playback speed.</summary>
    public float Speed = 1;

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private readonly Playhead<AnimationClip> playhead = new();
    private readonly Queue<string> passedEvents = new();
    private readonly Dictionary<string, Action> listeners = [];

    /// <summary>The clip that each trigger plays from its start.</summary>
    public Dictionary<string, AnimationClip> Triggered { get; } = [];

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.TryGetValue(name, out float value) ? value : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a trigger, which is used up the next time the animator runs.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Calls <paramref name="listener"/> whenever a clip passes an event of this name.</summary>
    public void OnEvent(string name, Action listener) => listeners[name] = listeners.GetValueOrDefault(name) + listener;

    internal override void Animate()
    {
        foreach (string trigger in triggers)
            Fire(trigger);
        triggers.Clear();

        PlayClip(Delta * Speed);
        PoseBones(Delta);
        while (passedEvents.TryDequeue(out string? name))
        {
            if (listeners.TryGetValue(name, out var listener))
                World.Guard(listener);
        }

        if (IsRunning)
            ReachForGoals(Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playhead.Start(StartClip);
        StartClip?.Show(0);
        TakeFirstPose();
        FindIkPasses();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        triggers.Clear();
    }

    private void Fire(string trigger)
    {
        if (Triggered.TryGetValue(trigger, out var clip))
            playhead.Start(clip);
        foreach (var layer in Layers)
            layer.Fire(trigger, this);
    }

    private void PlayClip(float seconds)
    {
        if (!playhead.IsPlaying && StartClip is { Loops: true })
            playhead.Start(StartClip);
        if (!playhead.IsPlaying)
            return;

        playhead.Advance(seconds, passedEvents);
        playhead.Clip!.Show(playhead.Progress);
    }
}
