/*
 * Composes the looping music: one clip for the menu and a list of three for missions. Each goes
 * through Loop, which works out the clip's length from its tempo, wraps the sample buffer and the
 * chord string in a Score, lets one arranging method write its parts, and then calls Finish. The
 * arranging methods share no state beyond the Score they are handed. Ranges and start positions
 * count bars from 0, so "8.." is the second half and "15.." the last bar alone.
 */
using Rookfall.Content.Synthesis;
using static Rookfall.Content.Synthesis.Band;

namespace Rookfall.Content;

/// <summary>The loops of sixteen bars. They are made quiet enough to lie under the effects at a volume of 1.</summary>
public static class Music
{
    /// <summary>
    /// Only the length of the buffer follows from this number. The chord strings hold sixteen names
    /// each and the melodies run up to bar 15, so a change here means rewriting those as well.
    /// </summary>
    private const int Bars = 16;
    private const float Peak = 0.18f;
    private const string WholeBar = "x---------------";
    /// <summary>
    /// Four bars long, where WholeBar is one bar of sixteen steps. Over the full loop it strikes on
    /// bars 0, 4, 8 and 12.
    /// </summary>
    private const string EveryFourthBar = "x...............................................................";

    public static AudioClip Menu { get; } = Loop("MusicMenu", 108, "Em Em Am Em  C Am B B  Em Em Am Em  C B Em B", Safehouse);

    /// <summary>The three loops that a mission draws from.</summary>
    public static IReadOnlyList<AudioClip> Missions { get; } =
    [
        Loop("MusicRooftops", 126, "Dm Dm Bb C  Dm Dm Bb C  Gm Bb Dm C  Gm Bb A A", Rooftops),
        Loop("MusicFoundry", 116, "Cm Cm Db Cm  Cm Cm Db Cm  Fm Fm Cm Cm  Ab Db G G", Foundry),
        Loop("MusicBellTower", 134, "Am G F E  Am G F E  Dm Am E Am  Dm Am F E", BellTower),
    ];

    /// <summary>
    /// Builds a new sequence at each read, but around the same clips, since Menu and Missions are
    /// filled once.
    /// </summary>
    public static IEnumerable<AudioClip> All => [Menu, .. Missions];

    /// <summary>
    /// Sixteen bars of four beats last 16 * 4 * 60 / tempo seconds: 3840 / 108 is about 35.6 s for
    /// the menu. The Score is not told the tempo, only the buffer and the chords, so this length is
    /// what carries it.
    /// </summary>
    private static AudioClip Loop(string name, float beatsPerMinute, string chords, Action<Score> arrange) =>
        new(name, Bars * 4 * 60 / beatsPerMinute, channels: 2, synthesise: samples =>
        {
            var score = new Score(samples, chords);
            arrange(score);
            // Must follow the arrangement, because it closes the score with every part already in
            // it. The shared Peak holds the four loops to one loudness.
            score.Finish(Peak);
        });

    /// <summary>A cool walk with a twanging guitar.</summary>
    private static void Safehouse(Score score)
    {
        // Eight steps to a bar and four bars to a phrase. This phrase ends in its own "|", so
        // another can be joined straight on; Answer does not, so the guitar line adds one. Without
        // it the last "." and the next "B3" would run together into one word.
        const string Motif = "B3 - - E4 G4 - F#4 E4 | B3 - - - - - . . | C4 - - E4 A4 - G4 E4 | G4 - - - - - . . |";
        const string Answer = "G4 - - E4 C4 - E4 G4 | A4 - - G4 E4 - C4 E4 | D#4 - F#4 - B4 - A4 - | F#4 - - - - - . .";
        const string Close = "G4 - - A4 G4 - E4 C4 | B3 - D#4 - F#4 - A4 - | G4 - F#4 - E4 - - - | . . B3 . D#4 . F#4 .";
        score.Beat(Kick with { Level = 0.6f }, .., "x.....o.x.......x.....o.x.....o.");
        score.Beat(Rim, ..8, "....x.......x..o");
        score.Beat(Snare with { Level = 0.4f }, 8.., "....x.......x.......x..o....x.o.");
        score.Beat(Hat, .., "x.o.x.oox.o.x.oo");
        // Four bars of a four-bar pattern give a single stroke, at bar 8, where the second half
        // starts.
        score.Beat(Cymbal with { Level = 0.15f }, 8..12, EveryFourthBar);
        score.Figure(RoundBass, .., "E2", "0--0--2-3---2-1-");
        score.Chords(Strings, .., "G3", WholeBar);
        score.Chords(Vibes with { Level = 0.1f }, ..8, "B4", "......x.......o.");
        score.Melody(Guitar, 0, Motif + Answer + "|" + Motif + Close);
        // Doubles the guitar an octave higher through bars 8 to 15, so it has to repeat the second
        // half of the line above exactly.
        score.Melody(Vibes, 8, Motif + Close, octavesUp: 1);
    }

    /// <summary>A chase over a broken beat.</summary>
    private static void Rooftops(Score score)
    {
        const string Motif = "D4 . D4 F4 - D4 A4 - | G4 F4 - D4 - - . . | D4 . D4 F4 - D4 Bb4 - | A4 G4 - E4 - - . .";
        // Eight bars in two rows; the line break parts the rows as "|" parts bars. Melodies name
        // their notes outright and do not follow a changed chord: the C#5 near the end belongs to
        // the A chord beneath it.
        const string Climb = """
            G4 - - Bb4 A4 - G4 - | F4 - - D4 F4 - G4 - | A4 - - F4 D4 - F4 - | E4 - - - G4 - - -
            G4 - - Bb4 D5 - Bb4 - | F4 - - Bb4 D5 - - - | C#5 - - A4 E4 - G4 - | A4 - - - - - . .
            """;
        score.Beat(Kick, .., "x.....x...x.....x.....x...x..o..");
        // Stops before bar 15, which the next line fills with a busier pattern that leads back to
        // the start of the loop.
        score.Beat(Snare, ..15, "....x..o....x.......x..o.o..x...");
        score.Beat(Snare, 15.., "....x...x.oox.xx");
        score.Beat(Hat, .., "x.xox.x.x.xox.xo");
        score.Beat(OpenHat, 8.., "..x.");
        score.Beat(Cymbal, .., EveryFourthBar);
        score.Figure(GrowlBass, .., "G1", "0-.0-.3.0-0.2-3.");
        score.Figure(Blips, 4.., "A4", "0232");
        score.Chords(Stabs, ..8, "A3", "x-....x-........");
        score.Chords(Strings, 8.., "A3", WholeBar);
        score.Melody(Lead, 0, Motif + "|" + Motif);
        // Joins the second pass of the motif at bar 4. That works because the chords of bars 4 to
        // 7 repeat those of bars 0 to 3.
        score.Melody(Lead with { Level = 0.1f, Pan = 0.5f }, 4, Motif, octavesUp: 1);
        score.Melody(Brass, 8, Climb);
    }

    /// <summary>A heavy machine that never stops.</summary>
    private static void Foundry(Score score)
    {
        const string Motif = "C4 - - G4 - - Eb4 F4 | G4 - - - . . G4 . | Ab4 - - F4 - - Db4 Eb4 | C4 - - - - - . .";
        const string Alarm = """
            C5 - Ab4 - F4 - Ab4 C5 | Db5 - C5 - Ab4 - - - | G4 - Eb4 - C4 - Eb4 G4 | Ab4 - G4 - Eb4 - - -
            C5 - - Eb5 - - C5 - | Db5 - - F5 - - Db5 - | D5 - B4 - G4 - B4 - | D5 - - - - - . .
            """;
        score.Beat(Kick, .., "x...");
        score.Beat(Snare, .., "....x...");
        score.Beat(Clap, 8.., "....x...");
        score.Beat(Hat, .., "ooxo");
        score.Beat(Anvil, .., "...o..x.......x....o..x....o.o..");
        // Sounds in bar 7 only, as a fill into the second half; the next line does the same in bar
        // 15 before the loop comes round.
        score.Beat(Tom, 7..8, "........x.xx.xxx");
        score.Beat(Tom, 15.., "x..x..x.x.xx.xxx");
        score.Beat(Cymbal, .., EveryFourthBar);
        score.Figure(GrowlBass, .., "G1", ".000.003.000.023");
        score.Figure(Blips, 4.., "G4", "3..2..0.3..2..1.");
        score.Chords(Strings, .., "G3", WholeBar);
        score.Melody(Brass, 0, Motif + "|" + Motif, octavesUp: -1);
        // Enters on the motif's second pass at its written pitch, an octave above the brass that
        // has carried it since bar 0.
        score.Melody(Brass with { Level = 0.22f, Pan = 0.3f }, 4, Motif);
        score.Melody(Lead, 8, Alarm);
    }

    /// <summary>A gallop with guitars and a trumpet.</summary>
    private static void BellTower(Score score)
    {
        const string Motif = "E4 A4 B4 C5 - B4 A4 - | D4 G4 A4 B4 - A4 G4 - | C4 F4 G4 A4 - G4 F4 A4 | G#4 - F4 - E4 - - .";
        const string Trumpet = """
            D5 - - - F5 - E5 D5 | E5 - - C5 A4 - - - | B4 - - - D5 - C5 B4 | C5 - - B4 A4 - - -
            D5 - - E5 F5 - A5 - | E5 - - C5 A4 - C5 - | C5 - A4 - F4 - A4 - | B4 - - - G#4 - - .
            """;
        score.Beat(Kick, .., "x.....x.x.......");
        score.Beat(Clap, .., "....x.......x.o.");
        score.Beat(Snare with { Level = 0.4f }, 8.., "o.oox.ooo.oox.oo");
        score.Beat(Rim, ..8, "..oo..o...oo.o.o");
        score.Beat(Shaker, .., "xoxo");
        score.Beat(Tom, 15.., "........x.x.xxxx");
        // The pattern is four bars long and starts on a multiple of four, so the strokes fall on
        // bars 8 and 12.
        score.Beat(Cymbal, 8.., EveryFourthBar);
        score.Figure(RoundBass, .., "D2", "0--0--2-0--0--2-");
        score.Chords(Guitar with { Level = 0.12f, Pan = -0.3f }, .., "E3", "x.oox.o.x.oox.oo");
        score.Chords(Strings, 4.., "A3", WholeBar);
        score.Melody(Guitar with { Level = 0.45f, Pan = 0.2f }, 0, Motif + "|" + Motif);
        score.Melody(Vibes, 4, Motif, octavesUp: 1);
        score.Melody(Brass, 8, Trumpet);
    }
}
