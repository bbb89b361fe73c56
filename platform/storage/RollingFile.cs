using System.Text;

namespace Rookfall.Platform;

/// <summary>
/// A text file that grows by lines and, at its limit, moves aside to <c>name.1</c>. Any thread may append. A line that cannot be
/// written is dropped: a full disk must not stop the game.
/// </summary>
public sealed class RollingFile(string path, long limit = RollingFile.TenMegabytes) : IDisposable
{
    public const long TenMegabytes = 10 * 1024 * 1024;

    private readonly Lock gate = new();
    private FileStream? stream;
    private bool isClosed;

    public void AppendLine(string line)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            try
            {
                stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (stream.Position >= limit)
                {
                    CloseStream();
                    File.Move(path, path + ".1", overwrite: true);
                }
            }
            catch (Exception exception) when (exception.IsFileFailure)
            {
                CloseStream();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            CloseStream();
        }
    }

    private void CloseStream()
    {
        stream?.Dispose();
        stream = null;
    }
}
