using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Rookfall.Platform;

/// <summary>
/// A text file that grows by lines and, at its limit, moves aside to <c>name.1</c>. Any thread may append. A line that cannot be
/// written is dropped: a full disk must not stop the game. Each line starts on a line of its own, also after a line that a kill cut off.
/// A line can be asked to outlast a power cut: it is taken only once the disk has it for good.
/// </summary>
public sealed class RollingFile(string path, long limit = RollingFile.TenMegabytes) : IDisposable
{
    public const long TenMegabytes = 10 * 1024 * 1024;

    private readonly Lock gate = new();
    private FileStream? stream;
    private bool isCutOff;
    private bool isClosed;
    private bool hasSaidStuck;

    /// <summary>Called once a line has been handed to the disk, so that a test can have the disk refuse it partway.</summary>
    internal Action? AfterWrite { get; set; }

    /// <summary>Called before a line is flushed to the disk, so that a test can watch the flush or have it fail.</summary>
    internal Action? BeforeFlush { get; set; }

    /// <summary>Raised, once, with what to log when the file cannot move aside at its limit and grows on. Not under the file's lock.</summary>
    public event Action<string>? Stuck;

    /// <summary>Appends a line, and says whether the disk took it.</summary>
    public bool AppendLine(string line) => AppendLine(line, isLasting: false, out _);

    /// <summary>Appends a line, and says whether the disk took it, and if not, why.</summary>
    /// <param name="isLasting">Whether the line must outlast a power cut: it is flushed to the disk, and refused if that fails.</param>
    public bool AppendLine(string line, bool isLasting, [NotNullWhen(false)] out Exception? refusal)
    {
        bool isTaken = Append(line, isLasting, out refusal, out string? stuck);
        if (stuck is not null)
            Stuck?.Invoke(stuck);
        return isTaken;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            CloseStream();
        }
    }

    private bool Append(string line, bool isLasting, [NotNullWhen(false)] out Exception? refusal, out string? stuck)
    {
        (refusal, stuck) = (null, null);
        lock (gate)
        {
            if (isClosed)
            {
                refusal = new ObjectDisposedException(path);
                return false;
            }

            long end = 0;
            try
            {
                // A file deleted while it is open takes lines that nobody can read any more: they go into a new one.
                if (stream is not null && !File.Exists(path))
                    CloseStream();
                stream ??= Open();
                end = stream.Position;
                stream.Write(Encoding.UTF8.GetBytes(isCutOff ? "\n" + line + "\n" : line + "\n"));
                AfterWrite?.Invoke();
                isCutOff = false;
                if (isLasting)
                {
                    BeforeFlush?.Invoke();
                    stream.Flush(flushToDisk: true);
                }
            }
            catch (Exception exception) when (exception.IsFileFailure)
            {
                CutBackTo(end);
                CloseStream();
                refusal = exception;
                return false;
            }

            if (stream.Position >= limit && RollOver() is { } failure && !hasSaidStuck)
            {
                hasSaidStuck = true;
                stuck = $"{Path.GetFileName(path)} cannot move aside to {Path.GetFileName(path)}.1 at its limit, and grows "
                    + $"on; it tries again at each line. ({failure.Message})";
            }

            return true;
        }
    }

    // A kill in the middle of a write leaves the file without its last newline. The part stays a line of its own, which nobody can read,
    // rather than run into the next line and spoil it too.
    private FileStream Open()
    {
        isCutOff = EndsCutOff();
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    // The line is on disk whether or not the file can move aside: said refused, it would be written again. One that cannot move (what
    // it would replace is a directory, or the directory is read-only) grows on, and tries again at the next line.
    private Exception? RollOver()
    {
        CloseStream();
        try
        {
            File.Move(path, path + ".1", overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            return exception;
        }
    }

    private bool EndsCutOff()
    {
        if (!File.Exists(path))
            return false;

        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (reader.Length == 0)
            return false;

        reader.Seek(-1, SeekOrigin.End);
        return reader.ReadByte() != '\n';
    }

    // A full disk takes as much of a line as it has room for. The part would run into the next line and spoil both, so it goes, and
    // a shorter file is always allowed.
    private void CutBackTo(long end)
    {
        try
        {
            stream?.SetLength(end);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
        }
    }

    private void CloseStream()
    {
        stream?.Dispose();
        stream = null;
    }
}
