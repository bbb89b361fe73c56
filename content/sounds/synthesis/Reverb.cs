namespace Rookfall.Content.Synthesis;

/// <summary>A room made of parallel damped echoes, smeared by a chain of all-pass delays.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples. They are primes, so that the echoes never fall together and ring.
    private static ReadOnlySpan<int> Echoes => [811, 937, 1049, 1181, 1303, 1433];
    private static ReadOnlySpan<int> Smears => [401, 163, 59];

    /// <summary>The reverberation alone, which falls by 60 decibels in the given time.</summary>
    /// <param name="offset">Lengthens every delay by some samples, so that the two ears can hear different rooms.</param>
    public static Signal Of(Signal dry, float seconds, int offset = 0)
    {
        float[] wet = new float[dry.Samples.Length + Signal.CountOf(seconds)];
        foreach (int delay in Echoes)
            AddEcho(dry.Samples, wet, delay + offset, seconds);
        foreach (int delay in Smears)
            Diffuse(wet, delay + offset);
        return new Signal(wet);
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, float seconds)
    {
        float feedback = MathF.Pow(0.001f, delay / (seconds * Signal.Rate));
        float share = 1f / Echoes.Length;
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % delay];
            dulled += (slot - dulled) * Brightness;
            slot = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
            wet[i] += dulled * share;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float entering = samples[i] + slot * Smear;
            samples[i] = slot - entering * Smear;
            slot = entering;
        }
    }
}
