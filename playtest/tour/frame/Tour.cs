using System.Text;

namespace Rookfall.Playtest;

/// <summary>What a stage of the tour films and records with.</summary>
/// <param name="savesDirectory">Where each game of the stage has a directory of its own, numbered; null for temporary ones.</param>
public sealed class Tour(PlaytestRun run, GameWindow window, string pathPrefix, string? savesDirectory) : Stage(run, window)
{
    private int games;

    /// <summary>The square in the middle of the screen.</summary>
    public static Rect Square => new(0, (Screen.Height - Screen.Width) / 2f, Screen.Width, Screen.Width);

    public int Pictures { get; private set; }
    public int Sounds { get; private set; }

    /// <summary>What the last picture took to draw.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>Writes what the screen, or a piece of it, shows now.</summary>
    public void Picture(string name, Rect? crop = null) => Save(name, Capture(crop: crop));

    /// <summary>Takes what the screen, or a piece of it, shows now, for a <see cref="Sheet"/>.</summary>
    public Shot Capture(string label = "", Rect? crop = null)
    {
        Counts = Window.Draw(Session.World);
        var area = Window.Area with { X = 0, Y = 0 };
        var shot = Shot.OfPixels(Window.ReadPixels(), area.Size, label);
        Window.Present();
        return crop is { } piece ? shot.Cropped(area.ToPixels(piece)) : shot;
    }

    /// <summary>Takes a number of shots, and lets some seconds pass after each.</summary>
    public List<Shot> Film(int count, double secondsApart, Rect? crop = null, string label = "") =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var shot = Capture(i == 0 ? label : "", crop);
            Session.Run(secondsApart);
            return shot;
        }),
    ];

    /// <summary>Writes a film as one row.</summary>
    public void Strip(string name, int count, double secondsApart, Rect? crop = null) =>
        Sheet(name, Film(count, secondsApart, crop), count);

    /// <summary>Writes shots side by side and in rows, shrunk if they would make too wide a picture.</summary>
    public void Sheet(string name, IEnumerable<Shot> shots, int columns) => Save(name, Shot.Joined([.. shots], columns));

    /// <summary>Writes samples from -1 to 1, those of the channels in turn, as a 16-bit WAV.</summary>
    public void Sound(string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = 48000)
    {
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Uncompressed = 1, Bits = 16;
        using var file = new BinaryWriter(File.Create($"{pathPrefix}-{name}.wav"), Encoding.ASCII);
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (float sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        Sounds++;
    }

    /// <summary>Every game of the tour starts as a new player's, as it does in a temporary directory.</summary>
    protected override string? NextSaveDirectory()
    {
        if (savesDirectory is null)
            return null;

        string directory = Path.Combine(savesDirectory, $"{++games}");
        if (Directory.Exists(directory))
            Directory.Delete(directory, recursive: true);
        return Directory.CreateDirectory(directory).FullName;
    }

    private void Save(string name, Shot shot)
    {
        shot.Save($"{pathPrefix}-{name}.png");
        Pictures++;
    }
}
