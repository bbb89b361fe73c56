namespace Rookfall.Platform;

/// <summary>Plays one clip at a time, when told to.</summary>
public sealed class ClipPlayer : Animated
{
    /// <summary>What <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip;

    public bool PlaysOnEnable;

    private readonly Playhead<AnimationClip> playhead = new();

    public bool IsPlaying => playhead.IsPlaying;

    public void Play() => Play(Clip);

    /// <summary>Plays a clip from its start. On an inactive object it waits until that is shown.</summary>
    public void Play(AnimationClip? clip)
    {
        playhead.Start(clip);
        clip?.Show(0);
    }

    internal override void Animate()
    {
        if (!playhead.IsPlaying)
            return;

        playhead.Advance(Delta);
        playhead.Clip!.Show(playhead.Progress);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }
}
