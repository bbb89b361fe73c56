namespace Rookfall.Platform;

/// <summary>
/// One animator's state on one layer. It rests in the clip that <see cref="State"/> picks from the parameters, until a trigger plays
/// another once. Every change is a cross-fade from the pose of that moment.
/// </summary>
public sealed class PoseLayer
{
    private const float WeightSeconds = 0.15f;
    private const float FastestGait = 2.2f;

    /// <summary>Asked in every frame. While it gives no clip, the layers below show through.</summary>
    public Func<Animator, PoseClip?> State = _ => null;

    /// <summary>Ends a triggered clip early.</summary>
    public Func<Animator, PoseClip, bool> Interrupts = (_, _) => false;

    /// <summary>The indices of the bones that this layer moves; all of them without it.</summary>
    public int[]? Mask;

    /// <summary>Whether its clips hold changes to the pose below, in place of poses.</summary>
    public bool IsAdditive;

    public float Weight = 1;

    private readonly Playhead<PoseClip> playhead = new();
    private BonePose[] own = [];
    private BonePose[] fadedFrom = [];
    private float fade;
    private float shownWeight;
    private bool isTriggered;
    private bool isFirstPose;

    /// <summary>The clip that each trigger plays.</summary>
    public Dictionary<string, Func<Animator, PoseClip>> Triggered { get; } = [];

    public PoseClip? Clip => playhead.Clip;

    internal void Reset(int boneCount)
    {
        (own, fadedFrom) = (new BonePose[boneCount], new BonePose[boneCount]);
        Mask ??= [.. Enumerable.Range(0, boneCount)];
        (shownWeight, isTriggered, isFirstPose) = (0, false, true);
        playhead.Start(null);
    }

    internal void Fire(string trigger, Animator animator)
    {
        if (!Triggered.TryGetValue(trigger, out var pick))
            return;

        FadeTo(pick(animator));
        isTriggered = true;
    }

    internal void Play(Animator animator, float seconds, Queue<string> events, BonePose[] pose)
    {
        isTriggered = isTriggered && playhead.IsPlaying && !Interrupts(animator, Clip!);
        if (!isTriggered && State(animator) is var state && state != Clip)
            FadeTo(state);

        float played = seconds * animator.Speed;
        shownWeight = Maths.MoveTowards(shownWeight, Clip is null ? 0 : Weight, isFirstPose ? 1 : played / WeightSeconds);
        isFirstPose = false;
        if (shownWeight == 0 && (Clip is null || Weight == 0))
            return;

        if (Clip is { } clip)
        {
            playhead.Advance(clip.Pace > 0 ? seconds * MathF.Min(animator.GroundSpeed / clip.Pace, FastestGait) : played, events);
            Sample(clip, played);
        }

        LayOver(pose);
    }

    private void FadeTo(PoseClip? clip)
    {
        own.CopyTo(fadedFrom, 0);
        fade = shownWeight > 0 ? 0 : 1;
        playhead.Start(clip);
    }

    private void Sample(PoseClip clip, float played)
    {
        clip.Sample(playhead.Progress, own);
        fade += played / clip.FadeIn;
        if (fade >= 1)
            return;

        float share = Maths.SmoothStep(fade);
        for (int i = 0; i < own.Length; i++)
            own[i] = BonePose.Blend(fadedFrom[i], own[i], share);
    }

    private void LayOver(BonePose[] pose)
    {
        foreach (int i in Mask!)
        {
            var wanted = IsAdditive ? pose[i] * own[i] : own[i];
            pose[i] = shownWeight < 1 ? BonePose.Blend(pose[i], wanted, shownWeight) : wanted;
        }
    }
}
