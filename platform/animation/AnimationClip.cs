namespace Rookfall.Platform;

/// <summary>A named moment of a clip; <paramref name="At"/> is its progress, from 0 to 1.</summary>
public readonly record struct AnimationEvent(float At, string Name);

/// <summary>What all clips have: a length in seconds and the events on the way.</summary>
public abstract class Motion(float length)
{
    public float Length => length;
    public bool Loops { get; init; }
    public AnimationEvent[] Events { get; init; } = [];
}

/// <summary>A clip for UI and props: code that shows the state of things at a progress from 0 to 1.</summary>
public sealed class AnimationClip(float length, Action<float> show) : Motion(length)
{
    internal void Show(float progress) => show(progress);
}
