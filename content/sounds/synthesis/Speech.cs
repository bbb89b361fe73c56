namespace Rookfall.Content.Synthesis;

/// <summary>
/// A voice: a buzzing throat, shaped by three resonances of the mouth that glide from one sound to the next. Words are spelt by ear, a
/// letter for each sound in <see cref="Of"/>; a doubled letter lasts twice as long, and a space is a stop.
/// </summary>
internal static class Speech
{
    // How far the mouth and the loudness move towards their next shape in one sample.
    private const float MouthAgility = 1 / (0.022f * Signal.Rate);
    private const float BreathAgility = 1 / (0.007f * Signal.Rate);

    /// <param name="hertz">The pitch at the stressed syllable. The voice leaps up to it and sinks afterwards.</param>
    /// <param name="size">Of the speaker: 1 is a man, more is a giant.</param>
    /// <param name="rasp">From 0 for a clear voice to 1 for a growl.</param>
    public static Signal Say(string words, float seconds, float hertz, float size = 1, float rasp = 0.3f)
    {
        var sounds = words.Select(Of).ToArray();
        var throat = Throat(seconds, hertz, rasp).Samples;
        var air = Synth.Noise(seconds).Samples;
        var speech = new Signal(seconds);
        float samplesPerWeight = throat.Length / sounds.Sum(sound => sound.Weight);

        var mouth = sounds.First(sound => sound.Mouth is not null).Mouth!.Value;
        var levels = Vector3.Zero;
        Resonator jaw = new(), tongue = new(), lips = new(), teeth = new();
        int i = 0;
        float end = 0;
        foreach (var sound in sounds)
        {
            end += sound.Weight * samplesPerWeight;
            teeth.Tune(sound.HissHertz, 2);
            for (; i < MathF.Min(end, throat.Length); i++)
            {
                mouth = Vector3.Lerp(mouth, sound.Mouth ?? mouth, MouthAgility);
                levels = Vector3.Lerp(levels, new Vector3(sound.Voice, sound.Breath, sound.Hiss), BreathAgility);
                if (i % Resonator.TuningInterval == 0)
                {
                    jaw.Tune(mouth.X / size, 6);
                    tongue.Tune(mouth.Y / size, 10);
                    lips.Tune(mouth.Z / size, 12);
                }

                float source = throat[i] * levels.X + air[i] * (levels.Y + 0.25f * rasp * levels.X);
                float voiced = jaw.Split(source).Y - 0.9f * tongue.Split(source).Y + 0.55f * lips.Split(source).Y;
                speech.Samples[i] = voiced + teeth.Split(air[i]).Y * levels.Z;
            }
        }

        return speech.LowPass(5500).Driven(1.5f + rasp).Faded(0.008f, seconds / 4);
    }

    private static Signal Throat(float seconds, float hertz, float rasp)
    {
        const float Stress = 0.25f;
        var throat = new Signal(seconds);
        var random = new SeededRandom((long)hertz);
        float phase = 0, jitter = 1, strength = 1;
        for (int i = 0; i < throat.Samples.Length; i++)
        {
            float progress = i / (float)throat.Samples.Length;
            float melody = 0.8f + 0.2f * Maths.SmoothStep(progress / Stress) - 0.33f * MathF.Pow(Maths.Progress(Stress, 1, progress), 2);
            float step = hertz * melody * jitter / Signal.Rate;
            throat.Samples[i] = Synth.SawAt(phase, step) * strength;
            phase += step;
            if (phase < 1)
                continue;

            // No two beats of a real throat are alike.
            phase--;
            jitter = 1 + random.Range(-0.07f, 0.07f) * rasp;
            strength = 1 - random.Range(0, 0.7f) * rasp;
        }

        return throat;
    }

    private static Sound Of(char letter) => letter switch
    {
        'a' => Vowel(780, 1200, 2550), // father
        'A' => Vowel(700, 1700, 2450), // cat
        'e' => Vowel(560, 1820, 2500), // get
        'i' => Vowel(360, 2150, 2800), // he
        'o' => Vowel(540, 900, 2450), // more
        'u' => Vowel(370, 850, 2300), // you
        'U' => Vowel(620, 1220, 2450), // up
        'r' => Hum(460, 1250, 1600, 0.8f),
        'l' => Hum(360, 1050, 2800, 0.6f),
        'w' => Hum(310, 650, 2200, 0.6f),
        'y' => Hum(280, 2200, 2950, 0.6f),
        'm' => Hum(250, 1000, 2200, 0.3f),
        'n' => Hum(250, 1550, 2600, 0.3f),
        'g' => Hum(230, 1950, 2400, 0.12f) with { Hiss = 0.15f, HissHertz = 2000 },
        'd' => Hum(230, 1650, 2650, 0.15f) with { Hiss = 0.12f, HissHertz = 3800 },
        'v' => Hum(260, 1100, 2200, 0.2f) with { Hiss = 0.1f, HissHertz = 4500 },
        'h' => new(null, 0.6f, Breath: 0.55f),
        'f' => new(null, 0.7f, Hiss: 0.2f, HissHertz: 4200),
        's' => new(null, 0.8f, Hiss: 0.45f, HissHertz: 5600),
        't' => new(null, 0.25f, Hiss: 0.6f, HissHertz: 4200),
        'k' => new(null, 0.3f, Hiss: 0.6f, HissHertz: 1900),
        ' ' => new(null, 0.45f),
        _ => throw new ArgumentException($"The voice cannot say '{letter}'.", nameof(letter)),
    };

    private static Sound Vowel(float jaw, float tongue, float lips) => new(new Vector3(jaw, tongue, lips), 1, Voice: 1);

    private static Sound Hum(float jaw, float tongue, float lips, float voice) => new(new Vector3(jaw, tongue, lips), 0.6f, voice);

    /// <param name="Mouth">Its three resonances in hertz; without them the mouth stays as it is.</param>
    /// <param name="Weight">How long the sound lasts, against a vowel.</param>
    private sealed record Sound(Vector3? Mouth, float Weight, float Voice = 0, float Breath = 0, float Hiss = 0, float HissHertz = 4000);
}
