/*
 * Synthesises the human voices: cries of pain and death, shouts over the radio and the lines of a
 * boss. A Line holds sounds, length and pitch; Each passes every Line to Speech.Say, and Growl or
 * OverRadio shapes the result where a boss or a guard speaks. The clip length given beside each
 * list must cover its longest Line plus what the room or the radio adds.
 */
using Rookfall.Content.Synthesis;
using static Rookfall.Content.Synthesis.Speech;
using static Rookfall.Content.Synthesis.Synth;

namespace Rookfall.Content;

public static partial class Sounds
{
    // A voice stays near its peak throughout, so it needs a lower one than a shot does.
    private const float Spoken = 0.38f;

    public static IReadOnlyList<AudioClip> HurtCries { get; } = Each<Line>(
        [new("UUh", 0.22f, 165), new("hAAh", 0.28f, 205), new("uUf", 0.25f, 150), new("aaoh", 0.3f, 190)],
        0.32f, Spoken, line => Say(line.Words, line.Seconds, line.Hertz, rasp: 0.5f));

    public static IReadOnlyList<AudioClip> DeathCries { get; } = Each<Line>(
        [new("aaaaUrh", 0.75f, 235), new("gAAaaUh", 0.65f, 205), new("UUoouh", 0.6f, 170), new("waaaaoh", 0.78f, 265)],
        0.9f, Spoken, line => Say(line.Words, line.Seconds, line.Hertz, rasp: 0.6f).InRoom(0.5f, 0.25f));

    /// <summary>
    /// Set apart from the agents' cries by a higher pitch, a smaller size and less rasp. The
    /// longest lasts 0.55 s, which leaves 0.1 s for the room.
    /// </summary>
    public static IReadOnlyList<AudioClip> CivilianCries { get; } = Each<Line>(
        [new("AAaah", 0.5f, 430), new("noouu", 0.55f, 340), new("heeel", 0.45f, 390)],
        0.65f, Spoken, line => Say(line.Words, line.Seconds, line.Hertz, size: 0.88f, rasp: 0.2f).InRoom(0.5f, 0.25f));

    public static IReadOnlyList<AudioClip> BossHurtCries { get; } = Each<Line>(
        [new("grrUh", 0.38f, 105), new("hUUm", 0.32f, 92), new("raah", 0.4f, 118)],
        0.42f, Spoken, line => Growl(line));

    /// <summary>
    /// The cry takes 1.4 s of the 1.8, and the rest lets the room die away.
    /// </summary>
    public static AudioClip BossDeathCry { get; } = Clip(1.8f, Spoken, () => Growl(new("nooooouuUh", 1.4f, 135)).InRoom(1.2f, 0.4f));

    /// <summary>Overheard on the guards' radio: "Hey, you!", "Over there!", "Get him!", "Look out!" and "Contact!".</summary>
    public static IReadOnlyList<AudioClip> AlertShouts { get; } = Each<Line>(
    [
        new("heei yuuu", 0.7f, 225),
        new("ouvrdeeer", 0.75f, 205),
        new("gee thiim", 0.6f, 240),
        new("lu kaaau t", 0.7f, 215),
        new("kaan tAA k t", 0.75f, 195),
    ], 1, 0.3f, line => OverRadio(Say(line.Words, line.Seconds, line.Hertz, rasp: 0.4f)));

    /// <summary>A laugh, "You're mine!" and "No way out!".</summary>
    public static IReadOnlyList<AudioClip> BossLines { get; } = Each<Line>(
        [new("mwaa ha ha ha haa", 1.35f, 125), new("yoormaaaiin", 1.1f, 108), new("nouweei aaau t", 1.3f, 112)],
        1.7f, 0.5f, line => Growl(line).InRoom(1.1f, 0.4f));

    /// <summary>
    /// Shared by the boss's cries and lines, so that they keep one voice: larger and rougher than
    /// the other speakers here.
    /// </summary>
    private static Signal Growl(Line line) => Say(line.Words, line.Seconds, line.Hertz, size: 1.14f, rasp: 0.75f);

    /// <summary>
    /// A click with a beep opens the channel, the voice starts at 0.07 s, and a burst of noise
    /// closes it as the voice ends. The low-pass follows the drive so that it also cuts the
    /// harmonics the drive adds. A voice of 0.75 s ends at 0.82 and the burst at 0.91, inside the 1
    /// s clip.
    /// </summary>
    private static Signal OverRadio(Signal voice) => Mix(
        Mix(Noise(0.05f).BandPass(2400).Faded(0.002f, 0.01f).At(0, 0.6f), Sine(0.05f, 1750).Faded(0.003f, 0.01f).At(0)).At(0, 0.25f),
        voice.HighPass(380).Driven(2.5f).LowPass(3400).At(0.07f),
        Noise(0.09f).BandPass(2000).Faded(0.002f, 0.02f).At(0.07f + voice.Seconds, 0.3f));

    /// <summary>
    /// Words spells sounds for Say, not English, so it must be written as heard: "gee thiim" is
    /// "Get him!".
    /// </summary>
    private sealed record Line(string Words, float Seconds, float Hertz);
}
