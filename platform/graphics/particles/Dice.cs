namespace Rookfall.Platform;

/// <summary>The chance of one particle: the same seed throws the same numbers in every picture.</summary>
internal struct Dice(uint seed)
{
    private const uint Step = 0x9E3779B9;

    private uint state = Mix(seed);

    public static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }

    /// <summary>From 0 up to but excluding 1.</summary>
    public float Fraction() => (Mix(state += Step) >> 8) / (float)(1 << 24);

    public float Within(Between range) => float.Lerp(range.Min, range.Max, Fraction());

    /// <summary>A direction some degrees off the forward axis, evenly over that band of the sphere.</summary>
    public Vector3 Direction(Between degrees)
    {
        float z = float.Lerp(Maths.Cos(degrees.Min), Maths.Cos(degrees.Max), Fraction());
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    public Vector3 AnyDirection() => Direction((0, 180));
}
