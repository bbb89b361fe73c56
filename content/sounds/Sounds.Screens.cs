/*
 * Synthesises the sounds of menus, rewards and results. Each clip gives its length in seconds, its
 * peak and a recipe that mixes layers, with At placing each layer in time and setting its level.
 * Short tunes go through Run, which starts one note per interval, and the small helpers at the end
 * fix the length of a pop, coin, chime or horn so that recipes need only name notes. Some recipes
 * borrow instruments from the music's Band, and ClickPlay and CashIn use the Bolt of the gun
 * sounds, so a change to either is heard here too.
 */
using Rookfall.Content.Synthesis;
using static Rookfall.Content.Synthesis.Synth;

namespace Rookfall.Content;

public static partial class Sounds
{
    /// <summary>
    /// Two falling notes. The second starts at 0.055 s and lasts 0.12, ending at 0.175, just inside
    /// the clip; a wider interval needs a longer clip.
    /// </summary>
    public static AudioClip ClickBack { get; } = Clip(0.18f, Soft, () => Run("A5 D5", 0.055f, hertz => Wood(0.12f, hertz)));

    /// <summary>
    /// Bolt's second clack falls 0.19 s in, and the thump and horns are placed on that same moment
    /// so that the three land as one blow.
    /// </summary>
    public static AudioClip ClickPlay { get; } = Clip(0.7f, Firm, () =>
        Mix(Bolt(1700).At(0), Thump(0.3f, 70).At(0.19f, 0.7f), Horns("E4 B4 E5", 0.2f).At(0.19f, 0.6f)).InRoom(0.6f, 0.3f));

    public static AudioClip ClickShopSelect { get; } = Clip(0.14f, Soft, () =>
        Mix(Wood(0.07f, 990).At(0), Bell(0.12f, 1480).At(0.02f, 0.5f)));

    public static AudioClip ClickShopEquip { get; } = Clip(0.4f, Soft, () =>
        Mix(Clack(1900).At(0, 0.7f), Clack(1250).At(0.08f), Bell(0.3f, 1319).At(0.09f, 0.4f)));

    public static AudioClip ClickShopBuy { get; } = Clip(0.55f, Soft, () =>
        Mix(Clack(1500).At(0, 0.7f), Run("B5 E6", 0.07f, hertz => Bell(0.5f, hertz)).At(0.02f), Coin(3500).At(0.1f, 0.4f)));

    public static AudioClip ClickSettings { get; } = Clip(0.12f, Soft, () => Mix(Clack(3000).At(0, 0.6f), Wood(0.08f, 620).At(0.035f)));

    public static AudioClip ClickFreeReward { get; } = Clip(0.55f, Soft, () =>
        Mix(Pop(500).At(0), Chimes("G5 B5 D6 G6", 0.045f).At(0.03f)));

    /// <summary>
    /// The knock at 0.1 s comes before the whoosh ends at 0.15, so the panel seems to arrive while
    /// still moving.
    /// </summary>
    public static AudioClip ClickShopPanel { get; } = Clip(0.22f, Soft, () =>
        Mix(Whoosh(0.15f, 900, 3600).At(0, 0.7f), Wood(0.08f, 740).At(0.1f)));

    public static AudioClip ClickFooter { get; } = Clip(0.13f, Soft, () => Mix(Pop(330).At(0), Wood(0.06f, 1250).At(0, 0.35f)));

    /// <summary>
    /// The saw is tuned 1.06 times above the square, about a semitone, and the clash makes the
    /// buzz. The notes drop by a tritone, and the low-pass dulls both waves together.
    /// </summary>
    public static AudioClip ClickError { get; } = Clip(0.3f, 0.3f, () => Run("D#3 A2", 0.12f, hertz =>
        Mix(Square(0.11f, hertz).At(0), Saw(0.11f, hertz * 1.06f).At(0)).LowPass(1300).Faded(0.004f, 0.04f)));

    /// <summary>One step of a number counting up. It can be restarted in every frame.</summary>
    public static AudioClip CountTick { get; } = Clip(0.05f, Faint, () => Mix(Wood(0.04f, 1760).At(0), Metal(0.05f, 3520).At(0, 0.4f)));

    /// <summary>One step of the filler box, which takes its pace from this length.</summary>
    public static AudioClip FillTick { get; } = Clip(0.08f, Faint, () => Mix(Pop(700).At(0), Wood(0.03f, 2100).At(0, 0.3f)));

    /// <summary>
    /// Eight coins 0.06 s apart: the last starts at 0.02 + 7 * 0.06 = 0.44 s and rings until 0.74,
    /// inside the 0.85 s of the clip.
    /// </summary>
    public static AudioClip CoinBurst { get; } = Clip(0.85f, Soft, () =>
        Mix(Pop(380).At(0, 0.8f), Run("E7 A7 F#7 B7 G7 D7 A7 C8", 0.06f, Coin).At(0.02f)));

    /// <summary>
    /// The bells begin at 0.19 s, on the second clack of Bolt, like a till's drawer springing open;
    /// the coins follow from 0.25 s.
    /// </summary>
    public static AudioClip CashIn { get; } = Clip(1.1f, Firm, () => Mix(
        Bolt(1300).At(0, 0.6f),
        Run("C7 E7", 0.02f, hertz => Bell(0.9f, hertz)).At(0.19f),
        Run("A7 F7 B7 G7", 0.07f, Coin).At(0.25f, 0.4f)));

    /// <summary>A reward being collected.</summary>
    public static AudioClip Collect { get; } = Clip(0.9f, Soft, () =>
        Mix(Chimes("C6 E6 G6 C7", 0.07f).At(0), Run("G7 C8 A7", 0.08f, Coin).At(0.15f, 0.35f)).InRoom(0.7f, 0.3f));

    /// <summary>
    /// The fifth chime starts at 0.08 + 4 * 0.09 = 0.44 s and rings for 0.65, which leaves about
    /// 0.1 s of the clip for the room.
    /// </summary>
    public static AudioClip KeyFound { get; } = Clip(1.2f, Firm, () =>
        Mix(Run("D7 G7 E7", 0.05f, Coin).At(0, 0.5f), Chimes("A5 C#6 E6 A6 C#7", 0.09f).At(0.08f)).InRoom(1, 0.45f));

    /// <summary>
    /// The scrape ends at 0.28 s and the lock clacks at 0.29, so the turn is heard to finish before
    /// it catches.
    /// </summary>
    public static AudioClip KeyTurn { get; } = Clip(0.5f, Soft, () =>
        Mix(Run("F7 A7 E7", 0.04f, Coin).At(0, 0.5f), Scrape(0.1f, 2400, 4200).At(0.18f, 0.4f), Clack(1500).At(0.29f)));

    /// <summary>
    /// The creak is a saw rising from 45 to 110 Hz, of which the narrow band far above lets only
    /// harmonics through. It ends at 0.29 s, as the lid's knock and the chimes come in at 0.28.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Clip(1.2f, Firm, () => Mix(
        Clack(900).At(0, 0.8f),
        Saw(0.25f, new(45, 110, 0.25f)).BandPass(new(700, 1300, 0.25f), 7).Faded(0.05f, 0.05f).At(0.04f, 0.4f),
        Wood(0.15f, 160).At(0.28f, 0.7f),
        Chimes("D5 A5 D6 F#6 A6", 0.06f).At(0.28f)).InRoom(0.9f, 0.4f));

    /// <summary>
    /// Four notes at 0, 0.07, 0.14 and 0.21 s climb to a fifth step at 0.28, where the metal and
    /// the chimes land. Changing the interval means moving those two with it.
    /// </summary>
    public static AudioClip Upgrade { get; } = Clip(1.1f, Firm, () => Mix(
        Whoosh(0.4f, 500, 5000).At(0, 0.4f),
        Run("C5 G5 C6 E6", 0.07f, hertz => Band.Blips.Instrument(hertz, 0)).At(0, 0.6f),
        Metal(0.4f, 784).At(0.28f, 0.6f),
        Chimes("G6 C7", 0.06f).At(0.28f)).InRoom(0.9f, 0.4f));

    /// <summary>For the banner of a boss, a VIP, a hard target or a new wave.</summary>
    public static AudioClip Warning { get; } = Clip(1.6f, Firm, () => Mix(
        Horns("D3 A3 D4", 0.18f).At(0, 0.8f),
        Horns("D#3 A#3 D#4", 0.7f).At(0.27f),
        Run("D2 D2", 0.27f, hertz => Thump(0.6f, hertz)).At(0, 0.8f),
        Band.Cymbal.Instrument(0, 0).At(0.27f, 0.25f)).InRoom(1.2f, 0.45f));

    /// <summary>
    /// Keeps to a grid of 0.13 s. Three rising notes lead to chords at 0.39, 0.65 and 0.91 s, and
    /// the thumps, 0.26 s apart from 0.39, fall under those same chords. The cymbal joins the last
    /// one, so the times have to be changed as a set.
    /// </summary>
    public static AudioClip Win { get; } = Clip(2.6f, Firm, () => Mix(
        Run("G4 C5 E5", 0.13f, hertz => Band.Brass.Instrument(hertz, 0.11f)).At(0, 0.6f),
        Horns("F4 A4 C5 F5", 0.22f).At(0.39f, 0.85f),
        Horns("G4 B4 D5 G5", 0.22f).At(0.65f, 0.85f),
        Horns("C3 G4 E5 G5 C6", 1).At(0.91f),
        Run("F2 G2 C2", 0.26f, hertz => Thump(0.5f, hertz)).At(0.39f, 0.6f),
        Band.Cymbal.Instrument(0, 0).At(0.91f, 0.3f),
        Chimes("C6 E6 G6 C7 E7", 0.08f).At(0.95f, 0.35f)).InRoom(1.4f, 0.45f));

    /// <summary>
    /// Three chords 0.36 s apart lead to the long one at 1.08 s, with the thump beneath it. The
    /// low-pass spans the whole mix and closes from 3000 to 700 Hz over 2 s, so the brass darkens
    /// as it goes; the room is added after it.
    /// </summary>
    public static AudioClip Lose { get; } = Clip(2.6f, Firm, () => Mix(
        Horns("C4 Eb4 G4", 0.3f).At(0, 0.8f),
        Horns("Ab3 C4 F4", 0.3f).At(0.36f, 0.8f),
        Horns("G3 B3 D4", 0.3f).At(0.72f, 0.8f),
        Horns("C2 C3 Eb3 C4", 0.95f).At(1.08f),
        Thump(1.2f, 49).At(1.08f, 0.8f)).LowPass(new(3000, 700, 2)).InRoom(1.4f, 0.45f));

    /// <summary>
    /// The pitch jumps to 2.2 times its start within 0.05 s, which makes the bubble: Pop(500) ends
    /// at 1100 Hz.
    /// </summary>
    private static Signal Pop(float hertz) => Sine(0.12f, new(hertz, hertz * 2.2f, 0.05f)).Struck(0.002f).Driven(1.5f);

    /// <summary>
    /// Fixes the length so that Run can take this method by name, with the pitch as its only
    /// argument.
    /// </summary>
    private static Signal Coin(float hertz) => Metal(0.3f, hertz);

    /// <summary>
    /// Bells ring for 0.65 s, longer than the intervals used here, so the notes overlap. The whole
    /// lasts (notes - 1) * interval + 0.65 s.
    /// </summary>
    private static Signal Chimes(string notes, float interval) => Run(notes, interval, hertz => Bell(0.65f, hertz));

    /// <summary>
    /// Uses Run with a gap of only 4 ms, so the notes are heard as one chord: the fifth note of the
    /// largest chord in Win is just 16 ms late.
    /// </summary>
    private static Signal Horns(string chord, float seconds) => Run(chord, 0.004f, hertz => Band.Brass.Instrument(hertz, seconds));
}
