namespace Rookfall.Desktop;

/// <summary>Keeps a second copy of the game out of a data directory. The system lets go of it however the process ends.</summary>
public sealed class DataDirectoryLock : IDisposable
{
    private readonly FileStream held;

    /// <exception cref="CannotStartException">The directory cannot be written, or another copy holds it.</exception>
    public DataDirectoryLock(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            File.Create(Path.Combine(directory, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception.IsFileFailure || exception is ArgumentException)
        {
            throw Unwritable(directory);
        }

        try
        {
            held = new FileStream(Path.Combine(directory, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"Another running copy is using the data directory '{directory}'.");
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(directory);
        }
    }

    public void Dispose() => held.Dispose();

    private static CannotStartException Unwritable(string directory) => new($"The data directory '{directory}' cannot be written.");
}
