using System.CommandLine;
using System.Text.Json;

namespace Rookfall.Playtest;

/// <summary>A command of the playtest program. Every subclass is one.</summary>
public abstract class PlaytestCommand(string name, string description)
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly Option<string?> dataDirectory = new("--data-dir")
    {
        Description = "Where the game is saved (default: a new temporary directory)",
        HelpName = "DIR",
    };

    private const int UsualSeed = 1;

    private readonly Option<int?> seed = CommandLine.WholeNumberOption("--seed", $"Decides all that is random (default: {UsualSeed})");

    /// <summary>The command's own options.</summary>
    protected virtual IEnumerable<Option> Options => [];

    internal Command Declare()
    {
        var command = new Command(name, description) { dataDirectory, seed };
        foreach (var option in Options)
            command.Add(option);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>
    /// Does the work and returns the figures for the last line; a property <c>GameSeconds</c> is printed as <c>game_seconds</c>.
    /// </summary>
    protected abstract object Run(PlaytestRun run);

    private int Execute(ParseResult given)
    {
        string? directory = given.GetValue(dataDirectory);
        using var directoryLock = directory is null ? null : new DataDirectoryLock(directory);
        var run = new PlaytestRun(given, given.GetValue(seed) ?? UsualSeed, directory);
        given.InvocationConfiguration.Output.WriteLine(JsonSerializer.Serialize(Run(run), Json));
        return run.Failures == 0 ? 0 : CommandLine.Failure;
    }
}
