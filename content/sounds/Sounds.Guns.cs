/*
 * Synthesises the sounds of guns: shots, draws and reloads. A Shot record describes a gun in four
 * numbers and a Signature, and Fire turns it into a report, a rolling tail and that signature; the
 * lists run each record through Fire, and the elemental shots lay further layers over it. Draws
 * and reloads are instead timed sequences of small mechanical noises. Lists are matched to guns by
 * position, so entries must keep their order. None of these clips reads another, so the order in
 * which the parts of this class are initialised does not matter to them.
 */
using Rookfall.Content.Synthesis;
using static Rookfall.Content.Synthesis.Synth;

namespace Rookfall.Content;

public static partial class Sounds
{
    /// <summary>One for each pistol, in the shop's order.</summary>
    public static IReadOnlyList<AudioClip> PistolShots { get; } = Each<Shot>(
    [
        new(Crack: 2600, Body: 105, Punch: 0.16f, Tail: 0.6f, () => Clack(2300).At(0.06f, 0.2f)),
        new(Crack: 1700, Body: 82, Punch: 0.24f, Tail: 0.85f, () => Metal(0.45f, 1250).At(0.005f, 0.12f)),
        new(Crack: 5200, Body: 150, Punch: 0.08f, Tail: 0.25f, () => Noise(0.14f).BandPass(new(4500, 700, 0.1f), 4).Struck().At(0, 1.1f)),
        new(Crack: 3600, Body: 128, Punch: 0.11f, Tail: 0.5f, () => Run("A6 E7", 0.035f, Clack).At(0.035f, 0.3f)),
        new(Crack: 1300, Body: 62, Punch: 0.32f, Tail: 1, () => Clack(1400).At(0.1f, 0.25f)),
        new(Crack: 3000, Body: 74, Punch: 0.24f, Tail: 0.9f, () => Zap(0.3f, 3200, 260).At(0, 0.5f)),
    ], 0.8f, 0.8f, Fire);

    /// <summary>One for each sniper rifle, in the shop's order.</summary>
    public static IReadOnlyList<AudioClip> RifleShots { get; } = Each<Shot>(
    [
        new(Crack: 2100, Body: 72, Punch: 0.3f, Tail: 1.5f, () => Bolt(1500).At(0.5f, 0.22f)),
        new(Crack: 3200, Body: 88, Punch: 0.22f, Tail: 1.3f, () => Metal(0.3f, 3400).At(0.35f, 0.07f)),
        new(Crack: 2600, Body: 60, Punch: 0.36f, Tail: 1.8f, () => Bolt(1900).At(0.55f, 0.22f)),
        new(Crack: 4800, Body: 98, Punch: 0.15f, Tail: 0.9f, () => Noise(0.3f).BandPass(new(5200, 500, 0.22f), 4).Struck().At(0, 1.1f)),
        new(Crack: 1200, Body: 46, Punch: 0.52f, Tail: 2.2f, () => Metal(0.5f, 520).At(0.09f, 0.2f)),
        new(Crack: 3800, Body: 52, Punch: 0.42f, Tail: 2, () => Zap(0.8f, 4800, 130).At(0, 0.6f)),
    ], 1.6f, Loud, Fire);

    /// <summary>
    /// One for each kind of AI gun, in the order of their numbers. They are duller than the agent's, as things far off are.
    /// </summary>
    public static IReadOnlyList<AudioClip> AiShots { get; } = Each<Shot>(
    [
        new(Crack: 1900, Body: 120, Punch: 0.1f, Tail: 0.4f, () => Clack(1300).At(0.04f, 0.25f)),
        new(Crack: 1400, Body: 100, Punch: 0.12f, Tail: 0.45f, () => Metal(0.12f, 700).At(0.02f, 0.25f)),
        new(Crack: 900, Body: 66, Punch: 0.28f, Tail: 0.7f, () => Crackle(0.25f, 500).BandPass(2500).Struck().At(0.01f, 0.6f)),
        new(Crack: 1600, Body: 90, Punch: 0.19f, Tail: 0.65f, () => Metal(0.3f, 1500).At(0, 0.1f)),
        new(Crack: 2900, Body: 145, Punch: 0.09f, Tail: 0.4f, () => Clack(2500).At(0.05f, 0.2f)),
        new(Crack: 2400, Body: 84, Punch: 0.14f, Tail: 0.55f, () => Clack(1700).At(0.03f, 0.3f)),
        new(Crack: 3300, Body: 64, Punch: 0.3f, Tail: 1.1f, () => Whoosh(0.22f, 4200, 900).At(0, 0.5f)),
    ], 0.65f, Firm, shot => Fire(shot).LowPass(4200));

    /// <summary>
    /// The crackle is handed over as the Signature, so it passes through the room and drive at the
    /// end of Fire. The wash of flame is mixed in afterwards and stays out of both.
    /// </summary>
    public static AudioClip FireShot { get; } = Clip(0.9f, 0.8f, () => Mix(
        Fire(new(1500, 70, 0.25f, 0.7f, () => Crackle(0.8f, 70).HighPass(1500).Struck().At(0.08f, 0.5f))).At(0),
        Noise(0.7f).LowPass(new(2200, 260, 0.6f), 1.5f).Fluttering(23, 0.4f).Swelling(0.09f).At(0, 0.7f)));

    /// <summary>
    /// The four metal notes start 0.04 s apart, at 0.02, 0.06, 0.10 and 0.14 s. Each rings for 0.5
    /// s, so the last is over by 0.64 s, well within the clip.
    /// </summary>
    public static AudioClip IceShot { get; } = Clip(0.9f, 0.8f, () => Mix(
        Fire(new(4600, 115, 0.14f, 0.6f, () => Crackle(0.45f, 260).HighPass(4500).Struck().At(0.02f, 0.5f))).At(0),
        Run("B7 F#7 G#7 D#7", 0.04f, hertz => Metal(0.5f, hertz)).At(0.02f, 0.35f)));

    /// <summary>
    /// The zap is the shot's own signature, while the arc starts 0.03 s later and sputters on until
    /// 0.63 s.
    /// </summary>
    public static AudioClip LightningShot { get; } = Clip(0.9f, 0.8f, () => Mix(
        Fire(new(3600, 80, 0.18f, 0.8f, () => Zap(0.25f, 6000, 300).At(0, 0.7f))).At(0),
        Arc(0.6f).Struck().At(0.03f, 0.8f)));

    /// <summary>
    /// Bolt brings its own delays of 0.07 and 0.19 s, so starting it at 0.14 puts its two clacks at
    /// 0.21 and 0.33 s, just after the whoosh ends at 0.18.
    /// </summary>
    public static AudioClip PistolDraw { get; } = Clip(0.45f, Soft, () =>
        Mix(Whoosh(0.18f, 700, 1800).At(0, 0.4f), Bolt(2300).At(0.14f)));

    public static AudioClip RifleDraw { get; } = Clip(0.65f, Soft, () =>
        Mix(Whoosh(0.3f, 400, 1300).At(0, 0.5f), Wood(0.09f, 240).At(0.22f, 0.6f), Bolt(1500).At(0.32f)));

    /// <summary>
    /// The magazine slides out on a falling scrape and in on a rising one. The second scrape ends
    /// at 0.36 + 0.09 = 0.45 s, exactly where the clack seats it, so these times must move
    /// together.
    /// </summary>
    public static AudioClip PistolReload { get; } = Clip(1, Firm, () => Mix(
        Clack(2700).At(0, 0.5f),
        Scrape(0.13f, 2600, 1400).At(0.04f, 0.3f),
        Scrape(0.09f, 1300, 2300).At(0.36f, 0.3f),
        Clack(1250).At(0.45f),
        Bolt(2200).At(0.64f, 0.9f)));

    /// <summary>
    /// Both scrapes run into a clack: 0.08 + 0.18 = 0.26 s and 1.3 + 0.14 = 1.44 s. Between them
    /// three rising clacks fall at 0.6, 0.8 and 1.0 s.
    /// </summary>
    public static AudioClip RifleReload { get; } = Clip(1.9f, Firm, () => Mix(
        Clack(1800).At(0, 0.7f),
        Scrape(0.18f, 1900, 900).At(0.08f, 0.4f),
        Clack(1200).At(0.26f, 0.7f),
        Run("C7 C#7 D7", 0.2f, Clack).At(0.6f, 0.5f),
        Scrape(0.14f, 900, 2000).At(1.3f, 0.4f),
        Clack(1050).At(1.44f),
        Clack(1600).At(1.58f, 0.8f)));

    /// <summary>The crack of the bullet, the body of the blast, and the tail that the street throws back.</summary>
    private static Signal Fire(Shot shot)
    {
        // Three layers start together and are driven as one sum. For the first pistol, with a
        // Punch of 0.16, the crack lasts 0.03 + 0.02 = 0.05 s, and the blast lasts 0.224 s while
        // its filter closes from 5200 to 525 Hz within 0.16 s.
        var report = Mix(
            Noise(0.03f + shot.Punch / 8).BandPass(shot.Crack, 0.6f).Struck(0.0002f).At(0, 1.2f),
            Noise(shot.Punch * 1.4f).LowPass(new(shot.Crack * 2, shot.Body * 5, shot.Punch), 1.2f).Struck().At(0),
            Thump(shot.Punch, shot.Body).At(0, 0.75f)).Driven(3);
        // The filter slides from half the crack down to 220 Hz. It falls for all the shots here,
        // as even the dullest crack, 900, starts at 450; a Crack below 440 would make the tail
        // rise instead.
        var tail = Noise(shot.Tail).BandPass(new(shot.Crack / 2, 220, shot.Tail), 0.6f).Fluttering(7, 0.35f).Struck(0.03f);
        // The square root keeps long tails from swamping the report: a Tail of 0.25 gives a level
        // of 0.14 and a Tail of 1, four times as long, only 0.28. The signature's delay counts
        // from the trigger, since it joins the same mix as the report.
        return Mix(report.At(0), tail.At(0.02f, 0.28f * MathF.Sqrt(shot.Tail)), shot.Signature()).InRoom(shot.Tail, 0.3f).Driven(1.5f);
    }

    /// <summary>A slide or bolt, pulled back and let go.</summary>
    private static Signal Bolt(float hertz) =>
        Mix(Scrape(0.07f, hertz * 0.7f, hertz * 1.3f).At(0, 0.35f), Clack(hertz).At(0.07f, 0.7f), Clack(hertz * 0.72f).At(0.19f));

    /// <summary>
    /// The sweep takes half the length: Zap(0.3, 3200, 260) has reached 260 Hz after 0.15 s. The
    /// low-pass comes after the flutter and takes the edge off the saw's upper harmonics.
    /// </summary>
    private static Signal Zap(float seconds, float fromHertz, float toHertz) =>
        Saw(seconds, new(fromHertz, toHertz, seconds / 2)).Fluttering(70, 0.5f).LowPass(6000).Struck();

    /// <param name="Crack">The pitch of the crack, in hertz.</param>
    /// <param name="Body">The pitch of the blast, in hertz.</param>
    /// <param name="Punch">How long the blast lasts.</param>
    /// <param name="Tail">How long it rolls on.</param>
    /// <param name="Signature">What only this gun does: its action, its ring, its silencer.</param>
    private sealed record Shot(float Crack, float Body, float Punch, float Tail, Func<Layer> Signature);
}
