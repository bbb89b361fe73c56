namespace Rookfall.Content.Synthesis;

/// <summary>Plays one note of a pitch for some seconds. It may ring on for longer.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>An instrument's seat in the mix: its level, its side from -1 to 1, and how much of it the room answers.</summary>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0, float Wetness = 0.3f);

/// <summary>
/// Writes a loop in four-four time into a stereo buffer. What rings past the end comes in again at the start, so there is no seam.
/// In every pattern "-" holds the note before it and "." rests.
/// </summary>
/// <param name="chords">One for each bar, such as "Em Em C B".</param>
internal sealed class Score(float[] stereo, string chords)
{
    private const int Sixteenths = 16;
    private const int Eighths = 8;
    private const float SoftStroke = 0.45f;
    private const float RoomSeconds = 1.6f;

    private readonly string[] chordOfBar = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    private readonly Signal toRoom = new(new float[stereo.Length / 2]);
    private readonly Dictionary<(Player, int Key, float Bars), Signal> played = [];

    private int Frames => stereo.Length / 2;

    /// <param name="pattern">Sixteenths, repeated through the bars: "x" is a stroke and "o" a soft one.</param>
    public void Beat(Player drum, Range bars, string pattern)
    {
        foreach (var (symbol, start, _) in Repeat(pattern, bars))
            Play(drum, 0, start, 0, symbol == 'x' ? 1 : SoftStroke);
    }

    /// <param name="pattern">Sixteenths, repeated through the bars: a digit counts up the bar's chord, from 0 for its root.</param>
    /// <param name="lowest">The chord's root is the first at or above this note.</param>
    public void Figure(Player player, Range bars, string lowest, string pattern)
    {
        foreach (var (symbol, start, length) in Repeat(pattern, bars))
            Play(player, ChordKey((int)start, symbol - '0', lowest), start, length);
    }

    /// <summary>
    /// Plays the bar's whole chord at each stroke of the pattern, within the octave above a note and spread from left to right.
    /// </summary>
    public void Chords(Player player, Range bars, string lowest, string pattern)
    {
        int floor = Notes.Key(lowest);
        foreach (var (symbol, start, length) in Repeat(pattern, bars))
        {
            for (int tone = 0; tone < 3; tone++)
            {
                int key = floor + (ChordKey((int)start, tone, lowest) - floor) % Notes.Octave;
                Play(player with { Pan = player.Pan + 0.5f * (tone - 1) }, key, start, length, symbol == 'x' ? 1 : SoftStroke);
            }
        }
    }

    /// <param name="tune">Eighths, such as "E4 - . G4"; bar lines are for the eye.</param>
    public void Melody(Player player, int firstBar, string tune, int octavesUp = 0)
    {
        string[] steps = tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            Play(player, Notes.Key(steps[i]) + octavesUp * Notes.Octave, firstBar + i / (float)Eighths, held / (float)Eighths);
        }
    }

    /// <summary>Adds the room and brings the whole to its level.</summary>
    public void Finish(float peak)
    {
        const int RightEarOffset = 26;
        Add(Reverb.Of(toRoom, RoomSeconds), 0, Vector2.UnitX, 0);
        Add(Reverb.Of(toRoom, RoomSeconds, RightEarOffset), 0, Vector2.UnitY, 0);
        new Signal(stereo).Driven(1.3f).Peaking(peak);
    }

    private IEnumerable<(char Symbol, float Start, float Length)> Repeat(string pattern, Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(chordOfBar.Length);
        for (int step = 0; step < count * Sixteenths; step++)
        {
            int place = step % pattern.Length;
            int held = 1 + pattern.Skip(place + 1).TakeWhile(symbol => symbol == '-').Count();
            if (pattern[place] is not ('-' or '.'))
                yield return (pattern[place], first + step / (float)Sixteenths, held / (float)Sixteenths);
        }
    }

    private int ChordKey(int bar, int tone, string lowest)
    {
        string chord = chordOfBar[bar];
        int floor = Notes.Key(lowest);
        int root = floor + (Notes.Semitone(chord) - floor % Notes.Octave + Notes.Octave) % Notes.Octave;
        ReadOnlySpan<int> intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + intervals[tone % 3] + tone / 3 * Notes.Octave;
    }

    private void Play(Player player, int key, float startBar, float bars, float force = 1)
    {
        float framesPerBar = Frames / (float)chordOfBar.Length;
        float seconds = bars * framesPerBar / Signal.Rate;
        if (!played.TryGetValue((player, key, bars), out var note))
            played[(player, key, bars)] = note = player.Instrument(Notes.Hertz(key), seconds).Peaking(player.Level);

        var gains = force * new Vector2(MathF.Sqrt(1 - player.Pan), MathF.Sqrt(1 + player.Pan));
        Add(note, (int)(startBar * framesPerBar), gains, force * player.Wetness);
    }

    private void Add(Signal signal, int start, Vector2 gains, float wetness)
    {
        int frames = Frames;
        float[] room = toRoom.Samples;
        foreach (float sample in signal.Samples)
        {
            int frame = start++ % frames;
            stereo[2 * frame] += sample * gains.X;
            stereo[2 * frame + 1] += sample * gains.Y;
            room[frame] += sample * wetness;
        }
    }
}
