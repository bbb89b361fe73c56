/*
 * Holds the players that a Score sequences, pairing recipes built from Synth's raw sounds and
 * Signal's shaping steps with a level, pan and wetness. Score runs a recipe the first time it
 * needs a note, scales its peak to Level and keeps the result under the player, key and length.
 * The players are made once, in property initialisers: a drum built anew on each access would hold
 * a new delegate, compare unequal and miss that store.
 */
using static Rookfall.Content.Synthesis.Synth;

namespace Rookfall.Content.Synthesis;

/// <summary>The instruments of the music and the jingles, each at its usual seat in the mix.</summary>
internal static class Band
{
    /// <summary>
    /// The pitch slides by ratio, so halfway, at 0.03 s, it is near 94 Hz, the root of 170 times
    /// 52. Driving after the mix squashes click and body together.
    /// </summary>
    public static Player Kick { get; } = Drum(0.8f, 0, 0.02f, () =>
        Mix(Sine(0.34f, new(170, 52, 0.06f)).Struck().At(0), Noise(0.015f).BandPass(2500).Struck().At(0, 0.3f)).Driven(1.6f));

    public static Player Snare { get; } = Drum(0.6f, 0, 0.4f, () =>
        Mix(Noise(0.26f).BandPass(3200, 0.5f).Struck().At(0), Thump(0.15f, 185).At(0, 0.8f)).Driven(1.5f));

    /// <summary>
    /// The flutter dips the gain to 0.3 and back 85 times a second, about 17 bursts in 0.2 s.
    /// </summary>
    public static Player Clap { get; } = Drum(0.45f, 0.15f, 0.6f, () =>
        Noise(0.2f).BandPass(1400, 1.4f).Fluttering(85, 0.7f).Struck());

    public static Player Rim { get; } = Drum(0.35f, -0.15f, 0.6f, () => Wood(0.07f, 820));
    public static Player Tom { get; } = Drum(0.5f, -0.3f, 0.4f, () => Thump(0.4f, 105).Driven(1.5f));
    public static Player Hat { get; } = Drum(0.2f, 0.35f, 0.1f, () => Noise(0.07f).HighPass(7500).Struck());
    public static Player OpenHat { get; } = Drum(0.15f, 0.35f, 0.2f, () => Noise(0.32f).HighPass(6500).Struck());
    public static Player Shaker { get; } = Drum(0.13f, -0.4f, 0.2f, () => Noise(0.09f).BandPass(6000, 1.5f).Swelling(0.02f));
    public static Player Anvil { get; } = Drum(0.2f, 0.5f, 0.7f, () => Metal(0.35f, 1046));

    public static Player Cymbal { get; } = Drum(0.25f, -0.25f, 0.4f, () =>
        Mix(Noise(2.2f).HighPass(4500).Struck().At(0), Metal(1.4f, 3100).At(0, 0.15f)));

    /// <summary>
    /// The release takes 60% of the length, so a half-second note starts to sink at 0.2 s.
    /// </summary>
    public static Player RoundBass { get; } = new(Level: 0.5f, Wetness: 0, Instrument: (hertz, seconds) =>
        Mix(Sine(seconds, hertz).At(0), Saw(seconds, hertz).LowPass(new(1100, 260, 0.2f)).At(0, 0.9f)).Faded(0.005f, seconds * 0.6f));

    public static Player GrowlBass { get; } = new(Level: 0.3f, Wetness: 0, Instrument: (hertz, seconds) =>
        Saw(seconds, hertz).LowPass(new(1900, 280, 0.14f), 1.8f).Driven(2).Faded(0.003f, 0.04f));

    /// <summary>
    /// A one-second note lasts 1.35 s and starts to fade at 0.9 s, so it overlaps the next.
    /// </summary>
    public static Player Strings { get; } = new(Level: 0.1f, Wetness: 0.8f, Instrument: (hertz, seconds) =>
        Section(seconds + 0.35f, hertz).LowPass(1700).Faded(0.25f, 0.45f));

    public static Player Stabs { get; } = new(Level: 0.17f, Wetness: 0.6f, Instrument: (hertz, seconds) =>
        Section(seconds + 0.2f, hertz).LowPass(new(4500, 900, 0.2f)).Struck(0.004f));

    /// <summary>
    /// The cutoff follows the pitch, opening from 330 to 1100 Hz for a note of 220 Hz.
    /// </summary>
    public static Player Brass { get; } = new(Level: 0.3f, Wetness: 0.6f, Instrument: (hertz, seconds) =>
        Section(seconds + 0.05f, hertz).LowPass(new(hertz * 1.5f, hertz * 5, 0.06f), 1.1f).Faded(0.02f, 0.09f));

    public static Player Lead { get; } = new(Level: 0.2f, Wetness: 0.7f, Instrument: (hertz, seconds) =>
        Mix(Square(seconds, hertz).At(0, 0.6f), Saw(seconds, hertz * 1.004f, 0.007f).At(0))
            .LowPass(new(4200, 1700, 0.3f), 1.2f).Faded(0.006f, 0.06f));

    public static Player Guitar { get; } = new(Level: 0.36f, Wetness: 0.7f, Instrument: (hertz, seconds) =>
        Pluck(2 * seconds + 0.5f, hertz).Driven(1.6f));

    public static Player Vibes { get; } = new(Level: 0.24f, Pan: 0.3f, Wetness: 0.8f, Instrument: (hertz, seconds) =>
        Bell(seconds + 1.1f, hertz).Fluttering(5, 0.3f));

    /// <summary>
    /// Score.Chords shifts the pan by up to 0.5 either way, so -0.5 just reaches -1; beyond that a
    /// gain would be the root of a negative number.
    /// </summary>
    public static Player Blips { get; } = new(Level: 0.12f, Pan: -0.5f, Wetness: 0.6f, Instrument: (hertz, _) =>
        Square(0.22f, hertz).LowPass(new(3800, 700, 0.12f), 1.5f).Struck(0.002f));

    /// <summary>Three players who are never quite in tune with each other.</summary>
    private static Signal Section(float seconds, float hertz) =>
        Mix(Saw(seconds, hertz, 0.005f).At(0), Saw(seconds, hertz * 1.005f).At(0, 0.6f), Saw(seconds, hertz * 0.994f).At(0, 0.6f));

    /// <summary>
    /// The stroke ignores pitch and length; Score.Beat passes zero for both, so one stored note
    /// serves all strokes of a drum.
    /// </summary>
    private static Player Drum(float level, float pan, float wetness, Func<Signal> stroke) => new((_, _) => stroke(), level, pan, wetness);
}
