using System.Globalization;

namespace Rookfall.Platform;

/// <summary>The log file of one launch. Any thread may write to it.</summary>
public sealed class EngineLog : IDisposable
{
    private readonly RollingFile file;
    private readonly TimeProvider clock;

    public EngineLog(string path, TimeProvider clock)
    {
        (file, this.clock) = (new(path), clock);
        file.Stuck += Error;
    }

    /// <summary>Raised for each exception that a callback let out, on the thread that threw it.</summary>
    public event Action<Exception>? ExceptionLogged;

    /// <summary>While it is off, only errors and exceptions are written.</summary>
    public bool IsVerbose { get; set; } = true;

    public void Info(string message) => WriteIfVerbose("info", message);

    public void Warning(string message) => WriteIfVerbose("warning", message);

    public void Error(string message) => Write("error", message);

    public void Exception(Exception exception)
    {
        Write("exception", exception.ToString());
        ExceptionLogged?.Invoke(exception);
    }

    public void Dispose() => file.Dispose();

    private void WriteIfVerbose(string level, string message)
    {
        if (IsVerbose)
            Write(level, message);
    }

    private void Write(string level, string message) =>
        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
}
