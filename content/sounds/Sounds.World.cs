/*
 * Synthesises the sounds of the world around the shooting: steps, hits, explosions, grenades,
 * ravens and the effects of fire, ice and lightning. Sounds that are heard again and again come
 * from Takes, which hands a pitch to one recipe and returns a list of variants; the others are
 * single clips. Blast, Arc and Caw at the end hold what several recipes share, and Arc also serves
 * the lightning shot among the guns.
 */
using Rookfall.Content.Synthesis;
using static Rookfall.Content.Synthesis.Synth;

namespace Rookfall.Content;

public static partial class Sounds
{
    /// <summary>
    /// The pitch scales frequencies and the length of the noise alike: at 1.1 the thump would sit
    /// at 104.5 Hz and the noise last 0.077 s. The grit keeps its length and ends at 0.165 s,
    /// inside the clip.
    /// </summary>
    public static IReadOnlyList<AudioClip> Steps { get; } = Takes(0.18f, Faint, pitch => Mix(
        Thump(0.08f, 95 * pitch).At(0, 0.8f),
        Noise(0.07f * pitch).BandPass(750 * pitch).Struck().At(0),
        Crackle(0.13f, 700 * pitch).BandPass(3200).Struck(0.01f).At(0.035f, 0.4f)));

    /// <summary>A bullet striking stone or earth.</summary>
    public static IReadOnlyList<AudioClip> Impacts { get; } = Takes(0.35f, Soft, pitch => Mix(
        Noise(0.06f * pitch).BandPass(1800 * pitch).Struck().At(0),
        Thump(0.08f, 140 * pitch).At(0, 0.6f),
        Crackle(0.33f, 160 * pitch).BandPass(3500).Struck().At(0.02f, 0.5f)).Driven(2.5f));

    /// <summary>A bullet glancing off the cover.</summary>
    public static IReadOnlyList<AudioClip> Ricochets { get; } = Takes(0.45f, Soft, pitch => Mix(
        Clack(2100 * pitch).At(0),
        Noise(0.44f * pitch).BandPass(new(4600 * pitch, 1500 * pitch, 0.4f), 30).Fluttering(55, 0.5f).Struck(0.02f).At(0.01f, 0.7f)));

    /// <summary>
    /// Only the thump's pitch and the noise's length vary between takes; the filter's sweep stays
    /// the same, so the hits remain recognisable as one sound.
    /// </summary>
    public static IReadOnlyList<AudioClip> BodyHits { get; } = Takes(0.2f, Firm, pitch => Mix(
        Thump(0.17f, 85 * pitch).At(0),
        Noise(0.12f * pitch).BandPass(new(1500, 400, 0.08f), 1.5f).Struck().At(0, 0.9f)).Driven(2));

    /// <summary>
    /// The bell is tuned to 4/3 of the metal, a perfect fourth above, so the two ring as an
    /// interval and not as a clash.
    /// </summary>
    public static AudioClip Headshot { get; } = Clip(0.6f, Firm, () =>
        Mix(Wood(0.1f, 420).At(0), Metal(0.6f, 1980).At(0.01f, 0.7f), Bell(0.5f, 2640).At(0.05f, 0.5f)));

    /// <summary>
    /// After the blast, four scraps of metal land at 0.6, 0.77, 0.94 and 1.11 s, kept very quiet
    /// beneath its rumble.
    /// </summary>
    public static AudioClip BarrelBlast { get; } = Clip(2.2f, Loud, () =>
        Mix(Blast(2.2f, 42).At(0), Metal(0.7f, 230).At(0, 0.3f), Run("G4 D5 A#4 F5", 0.17f, hertz => Metal(0.25f, hertz)).At(0.6f, 0.07f)));

    /// <summary>
    /// Shorter and higher than the barrel's blast, with a brief burst of high noise to sharpen its
    /// start.
    /// </summary>
    public static AudioClip GrenadeBlast { get; } = Clip(1.8f, Loud, () =>
        Mix(Blast(1.7f, 52).At(0), Noise(0.09f).HighPass(1200).Struck().At(0, 0.6f)));

    /// <summary>The pin being pulled.</summary>
    public static AudioClip GrenadeDraw { get; } = Clip(0.5f, Soft, () =>
        Mix(Clack(2400).At(0, 0.7f), Scrape(0.08f, 3000, 5200).At(0.04f, 0.4f), Metal(0.38f, 3300).At(0.12f)));

    public static AudioClip GrenadeThrow { get; } = Clip(0.5f, Soft, () =>
        Mix(Whoosh(0.45f, 450, 1900).At(0), Metal(0.2f, 2700).At(0.2f, 0.3f)));

    /// <summary>A flock coming down: wings and caws.</summary>
    public static AudioClip RavenAttack { get; } = Clip(2.4f, Firm, () => Mix(
        Noise(2.4f).BandPass(600, 0.8f).Fluttering(9, 0.95f).Swelling(0.7f).At(0, 0.5f),
        Noise(2.1f).BandPass(1300).Fluttering(12.5f, 0.95f).Swelling(1).At(0.1f, 0.3f),
        Caw(520).At(0.02f),
        Caw(500).At(0.4f, 0.9f),
        Caw(630).At(0.68f, 0.5f),
        Caw(450).At(1, 0.8f),
        Caw(580).At(1.45f, 0.45f)).InRoom(1, 0.35f));

    /// <summary>
    /// Crackle runs until 1.95 s, almost the full clip, while the roar beneath it fades over its
    /// last second.
    /// </summary>
    public static AudioClip Burning { get; } = Clip(2, Soft, () => Mix(
        Noise(2).LowPass(new(1400, 380, 0.5f)).Fluttering(11, 0.35f).Faded(0.08f, 1).At(0, 0.8f),
        Crackle(1.9f, 38).BandPass(2600, 0.7f).At(0.05f)));

    /// <summary>
    /// The filter climbs from 2000 to 7000 Hz as the ice spreads. The last metal note starts at 0.1
    /// + 4 * 0.07 = 0.38 s, and the dull knock at 0.45 closes the freeze.
    /// </summary>
    public static AudioClip Freezing { get; } = Clip(1, Soft, () => Mix(
        Crackle(0.55f, 420).BandPass(new(2000, 7000, 0.5f), 2).Faded(0.1f, 0.2f).At(0),
        Run("E7 B7 G7 D8 A7", 0.07f, hertz => Metal(0.45f, hertz)).At(0.1f, 0.6f),
        Wood(0.15f, 300).At(0.45f, 0.7f)).InRoom(0.7f, 0.4f));

    public static AudioClip Arcing { get; } = Clip(1.2f, Soft, () => Arc(1.2f).Faded(0.01f, 0.5f));

    /// <summary>Time thickening around the last bullet, for as long as it flies.</summary>
    public static AudioClip SlowMotion { get; } = Clip(1.5f, Firm, () => Mix(
        Saw(1.3f, new(220, 38, 0.9f)).LowPass(new(1400, 160, 0.9f), 2).Faded(0.03f, 0.6f).At(0, 0.7f),
        Noise(1.15f).BandPass(new(300, 2800, 1), 2).Fluttering(16, 0.5f).Swelling(0.95f).At(0),
        Thump(0.3f, 50).At(0.25f, 0.6f),
        Thump(0.3f, 44).At(0.47f, 0.5f)).InRoom(1, 0.4f));

    /// <summary>
    /// The bells start at 0.08, 0.16, 0.24 and 0.32 s, after a short hiss.
    /// </summary>
    public static AudioClip Heal { get; } = Clip(0.9f, Soft, () => Mix(
        Noise(0.3f).HighPass(4000).Swelling(0.04f).At(0, 0.4f),
        Run("G4 C5 E5 G5", 0.08f, hertz => Bell(0.6f, hertz)).At(0.08f)).InRoom(0.8f, 0.4f));

    /// <summary>
    /// All parts scale with the length: for 2.2 s the burst lasts 1.32 s, its filter closes within
    /// 0.77 s and the thump lasts 1.1 s. Only the burst and the thump are driven, in their own
    /// inner mix; driving the whole would bring the quiet rumble and debris up with them.
    /// </summary>
    private static Signal Blast(float seconds, float hertz) => Mix(
        Mix(Noise(seconds * 0.6f).LowPass(new(5000, 220, seconds * 0.35f)).Struck().At(0), Thump(seconds / 2, hertz).At(0, 0.7f))
            .Driven(4).At(0),
        Noise(seconds).LowPass(190).Fluttering(6, 0.4f).Struck(0.1f).At(0.05f, 0.6f),
        Crackle(seconds * 0.8f, 90).BandPass(2200, 0.7f).Struck(0.2f).At(0.15f, 0.16f)).InRoom(seconds, 0.3f);

    /// <summary>
    /// The high-pass takes away the saw's 112 Hz base and leaves a buzz of harmonics. Two flutters
    /// at 13 and 31, which share no factor, keep the sputter from settling into a steady pulse.
    /// </summary>
    private static Signal Arc(float seconds) => Mix(
        Saw(seconds, 112, 0.08f).HighPass(700).Driven(5).Fluttering(13, 0.7f).Fluttering(31, 0.5f).At(0, 0.7f),
        Crackle(seconds, 240).HighPass(2800).At(0));

    /// <summary>
    /// The high-pass lies above the pitches used here, 450 to 630 Hz, so the overtones carry the
    /// call and it sounds thin and harsh. The fast flutter roughens it further.
    /// </summary>
    private static Signal Caw(float hertz) => Speech.Say("kAAaa", 0.3f, hertz, size: 0.68f, rasp: 1).Fluttering(72, 0.65f).HighPass(700);
}
