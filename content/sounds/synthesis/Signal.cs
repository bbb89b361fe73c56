namespace Rookfall.Content.Synthesis;

/// <summary>A stretch of mono sound in the making. Each step of a recipe changes it in place and passes it on.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    private const float Flat = 0.707f;

    // How many times a dying sound falls by a factor of e before it is cut: 48 decibels.
    private const float DecayDepth = 5.5f;

    public Signal(float seconds) : this(new float[CountOf(seconds)]) { }

    public float[] Samples => samples;
    public float Seconds => samples.Length / (float)Rate;

    public static int CountOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public Signal LowPass(Glide hertz, float sharpness = Flat) => Filter(hertz, sharpness, Vector3.UnitX);

    public Signal BandPass(Glide hertz, float sharpness = 1) => Filter(hertz, sharpness, Vector3.UnitY);

    public Signal HighPass(Glide hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    /// <summary>Starts at once and dies away over the whole length, as something struck does.</summary>
    public Signal Struck(float attack = 0.001f) => Shape(time => MathF.Exp(-DecayDepth * time / Seconds)).Faded(attack, Seconds / 5);

    /// <summary>Grows until a moment and then sinks again, as something passing by does.</summary>
    public Signal Swelling(float peakTime) =>
        Shape(time => MathF.Pow(time < peakTime ? time / peakTime : (Seconds - time) / (Seconds - peakTime), 2));

    public Signal Faded(float attack, float release) =>
        Shape(time => MathF.Min(1, MathF.Min(time / attack, (Seconds - time) / release)));

    public Signal Fluttering(float hertz, float depth) => Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    /// <summary>Squashes the peaks, which makes a sound denser and rougher.</summary>
    public Signal Driven(float amount)
    {
        foreach (ref float sample in Peaking(amount).Samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    public Signal Peaking(float level)
    {
        float peak = float.Epsilon;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        foreach (ref float sample in samples.AsSpan())
            sample = sample / peak * level;
        return this;
    }

    /// <summary>Makes this a layer of a mix: when it enters, and how high its peak is.</summary>
    public Layer At(float time, float level = 1) => new(Peaking(level), time);

    /// <summary>A longer signal: this one with its reverberation, which lasts for the given time.</summary>
    public Signal InRoom(float seconds, float wetness)
    {
        var room = Reverb.Of(this, seconds);
        for (int i = 0; i < room.Samples.Length; i++)
            room.Samples[i] = room.Samples[i] * wetness + (i < samples.Length ? samples[i] : 0);
        return room;
    }

    private Signal Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i / (float)Rate);
        return this;
    }

    private Signal Filter(Glide hertz, float sharpness, Vector3 band)
    {
        var filter = new Resonator();
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Resonator.TuningInterval == 0)
                filter.Tune(hertz.At(i / (float)Rate), sharpness);
            samples[i] = Vector3.Dot(filter.Split(samples[i]), band);
        }

        return this;
    }
}

internal readonly record struct Layer(Signal Signal, float Time);
