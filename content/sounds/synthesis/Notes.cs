namespace Rookfall.Content.Synthesis;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb3". A key counts semitones from C0.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const int KeyOfA4 = 57;

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - KeyOfA4) / (float)Octave);

    public static int Key(string note) => Semitone(note) + Octave * (note[^1] - '0');

    /// <summary>The place within the octave of a note, or of the root of a chord such as "Bbm".</summary>
    public static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
