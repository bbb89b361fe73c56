namespace Rookfall.Content.Synthesis;

/// <summary>The raw sounds that recipes start from. The same recipe always gives the same samples.</summary>
internal static class Synth
{
    public static Signal Sine(float seconds, Glide hertz) => Oscillate(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <param name="vibrato">How far the pitch wavers once the note has settled, as a share of it.</param>
    public static Signal Saw(float seconds, Glide hertz, float vibrato = 0) => Oscillate(seconds, hertz, vibrato, SawAt);

    public static Signal Square(float seconds, Glide hertz) =>
        Oscillate(seconds, hertz, 0, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>White noise. Each length has a grain of its own, so the layers of a sound do not cancel or double each other.</summary>
    public static Signal Noise(float seconds)
    {
        var signal = new Signal(seconds);
        var random = new SeededRandom(signal.Samples.Length);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Scattered pops, as of sparks, grit or splinters.</summary>
    public static Signal Crackle(float seconds, float popsPerSecond)
    {
        const float PopDecay = 0.96f;
        var signal = Noise(seconds);
        var random = new SeededRandom((long)popsPerSecond);
        float level = 0.5f;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            level = random.Chance(popsPerSecond / Signal.Rate) ? random.Range(0.2f, 1) : level * PopDecay;
            sample *= level;
        }

        return signal;
    }

    /// <summary>A drum-like push of air that drops in pitch.</summary>
    public static Signal Thump(float seconds, float hertz) => Sine(seconds, new(hertz * 2.5f, hertz, seconds / 5)).Struck();

    public static Signal Whoosh(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds).BandPass(new(fromHertz, toHertz, seconds), 1.6f).Swelling(seconds * 0.45f);

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public static Signal Metal(float seconds, float hertz) => Ring(seconds, hertz, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.6f);

    public static Signal Bell(float seconds, float hertz) => Ring(seconds, hertz, 1, 2.003f, 3.01f, 4.2f, 5.43f);

    public static Signal Wood(float seconds, float hertz) =>
        Mix(Ring(seconds, hertz, 1, 2.57f, 3.93f).At(0), Noise(0.012f).BandPass(hertz * 3).Struck().At(0, 0.4f));

    /// <summary>Two parts of a mechanism meeting.</summary>
    public static Signal Clack(float hertz) =>
        Mix(Noise(0.035f).BandPass(hertz * 1.4f, 1.5f).Struck().At(0),
            Metal(0.07f, hertz).At(0, 0.55f),
            Thump(0.05f, hertz / 8).At(0, 0.4f));

    /// <summary>One part of a mechanism sliding on another.</summary>
    public static Signal Scrape(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds).BandPass(new(fromHertz, toHertz, seconds), 3).Fluttering(90, 0.5f).Faded(seconds / 2, 0.01f);

    /// <summary>A plucked string: each harmonic dies sooner than the one below it.</summary>
    public static Signal Pluck(float seconds, float hertz) => Ring(seconds, hertz, 1, 2, 3, 4, 5, 6, 7, 8, 9);

    public static Signal Mix(params ReadOnlySpan<Layer> layers)
    {
        int length = 0;
        foreach (var (signal, time) in layers)
            length = Math.Max(length, Signal.CountOf(time) + signal.Samples.Length);

        float[] mix = new float[length];
        foreach (var (signal, time) in layers)
        {
            int start = Signal.CountOf(time);
            for (int i = 0; i < signal.Samples.Length; i++)
                mix[start + i] += signal.Samples[i];
        }

        return new Signal(mix);
    }

    /// <summary>Notes such as "C5 E5 G5", one after the other.</summary>
    public static Signal Run(string notes, float interval, Func<float, Signal> play) =>
        Mix([.. notes.Split(' ').Select((note, index) => play(Notes.Hertz(note)).At(index * interval))]);

    /// <summary>One sample of a rising saw, with its edge rounded off so that it does not alias.</summary>
    public static float SawAt(float phase, float step)
    {
        float afterEdge = MathF.Max(0, 1 - phase / step);
        float beforeEdge = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }

    private static Signal Ring(float seconds, float hertz, params float[] overtones) =>
        Mix([.. overtones
            .Where(ratio => hertz * ratio < Signal.Rate / 2)
            .Select(ratio => Sine(seconds / MathF.Sqrt(ratio), hertz * ratio).Struck().At(0, 1 / ratio))]);

    private static Signal Oscillate(float seconds, Glide hertz, float vibrato, Func<float, float, float> wave)
    {
        const float VibratoHertz = 5.5f, SettlingSeconds = 0.3f;
        var signal = new Signal(seconds);
        float phase = 0, step = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            if (i % Resonator.TuningInterval == 0)
            {
                float time = i / (float)Signal.Rate;
                float waver = vibrato * Maths.Clamp01(time / SettlingSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
                step = hertz.At(time) * (1 + waver) / Signal.Rate;
            }

            signal.Samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return signal;
    }
}
