namespace Rookfall.Platform;

/// <summary>A range from which each particle draws its own value. A plain number is a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

public enum ParticleFacing
{
    /// <summary>A card that faces the camera.</summary>
    Camera,

    /// <summary>A card drawn out along the particle's way; the top of its picture leads.</summary>
    Motion,

    /// <summary>A card that lies level.</summary>
    Ground,
}

/// <summary>
/// One kind of particle in an effect: when they are born, how they fly and how they look. Lengths follow the effect's scale.
/// </summary>
public sealed record Emitter
{
    /// <summary>How many are born in a burst, or are alive at once in a stream.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Whether each particle is born again when it dies, for as long as the effect is enabled.</summary>
    public bool IsStream { get; init; }

    public Between Delay { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>The middle of where particles are born, in the effect's own space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The way they set off, in the effect's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off <see cref="Direction"/>; from 0 to 180 is every way.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; }

    /// <summary>How quickly the first speed dies away: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How far below the effect's origin falling particles come to rest.</summary>
    public float Floor { get; init; } = float.MaxValue;

    /// <summary>The width in metres.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The share of its size that a particle has, at even steps through its life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Its colours, at even steps through its life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>From 0, covering what lies behind, to 1, only adding light; at even steps through its life.</summary>
    public float[] Glow { get; init; } = [0];

    /// <summary>The pieces of the effect's texture, of which each particle shows one.</summary>
    public Rect[] Pictures { get; init; } = [new(0, 0, 1, 1)];

    /// <summary>A convex solid that tumbles, in place of a card. It takes its colour from the middle of the picture.</summary>
    public Mesh? Solid { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A card's height as a multiple of its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The first turn, in degrees.</summary>
    public Between Roll { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>How much nearer to the camera it is drawn, looking the same, so that what it stands in does not cut it.</summary>
    public float Lift { get; init; }

    /// <summary>The seconds after which nothing is left to see.</summary>
    public float Duration => IsStream ? float.PositiveInfinity : Delay.Max + Life.Max;

    /// <summary>No particle shows farther than this from the effect's origin.</summary>
    internal float Reach => Offset.Length() + Scatter.Length() + Size.Max * Stretch
        + Speed.Max * Flown(Life.Max) + MathF.Abs(Gravity) * Life.Max * Life.Max / 2;

    /// <summary>The distance flown after some seconds, for a first speed of 1.</summary>
    internal float Flown(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
}
