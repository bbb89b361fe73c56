using System.CommandLine;

namespace Rookfall.Playtest;

/// <summary>One run of a command: the options it was given, and what has gone wrong so far.</summary>
public sealed class PlaytestRun(ParseResult given, int seed, string? dataDirectory)
{
    public int Seed => seed;

    /// <summary>Null where each session is to have a temporary one.</summary>
    public string? DataDirectory => dataDirectory;

    public int Failures { get; private set; }

    public T? Value<T>(Option<T> option) => given.GetValue(option);

    /// <summary>The number given to an option that must be given.</summary>
    public int WholeNumber(Option<int?> option) => given.GetValue(option) ?? throw new InvalidOperationException($"{option.Name} has no value.");

    /// <param name="directory">In place of the run's own directory.</param>
    public Session NewSession(Func<Launch, Launch>? adjust = null, string? directory = null) => new(seed, directory ?? dataDirectory, adjust);

    public void Progress(string line) => given.InvocationConfiguration.Error.WriteLine(line);

    /// <summary>Reports something that went wrong. The command goes on, and the program exits with a failure.</summary>
    public void Fail(string what)
    {
        Failures++;
        Progress($"FAILED: {what}");
    }

    /// <summary>Reports the exceptions that a session's callbacks have let out since the last call, and says how many they were.</summary>
    public int FailOnExceptions(Session session)
    {
        var texts = new List<string>();
        while (session.Exceptions.TryDequeue(out var exception))
            texts.Add(exception.ToString());
        foreach (string text in texts.Distinct())
            Fail(text);
        return texts.Count;
    }
}
