namespace Rookfall.Platform;

/// <summary>Sources that share a volume, which the mixer exposes under the name <see cref="Parameter"/>.</summary>
public sealed class AudioGroup(string parameter)
{
    /// <summary>At this volume and below, the group is wholly silent.</summary>
    public const float SilentDecibels = -80;

    public string Parameter => parameter;
    public float Decibels { get; set; }

    // The margin lets a volume that was worked out through a logarithm count as the floor.
    internal float Gain => Decibels > SilentDecibels + 0.01f ? MathF.Pow(10, Decibels / 20) : 0;
}
