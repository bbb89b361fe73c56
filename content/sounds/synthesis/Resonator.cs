namespace Rookfall.Content.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Resonator
{
    /// <summary>Retuning is costly, and this many samples apart is often enough for the ear.</summary>
    public const int TuningInterval = 16;

    private const float HighestHertz = 0.45f * AudioClip.SampleRate;

    private float gain, damping, scale, bandState, lowState;

    public void Tune(float hertz, float sharpness)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / AudioClip.SampleRate);
        damping = 1 / sharpness;
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <returns>The input's low, middle and high band as X, Y and Z.</returns>
    public Vector3 Split(float input)
    {
        float high = (input - (damping + gain) * bandState - lowState) * scale;
        float band = gain * high + bandState;
        float low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return new Vector3(low, band, high);
    }
}
