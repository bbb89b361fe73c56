namespace Rookfall.Content.Synthesis;

/// <summary>A frequency that slides evenly in pitch to another and stays there. A plain number is a frequency that holds still.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
