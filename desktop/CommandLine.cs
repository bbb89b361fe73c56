using System.CommandLine;
using System.Globalization;

namespace Rookfall.Desktop;

/// <summary>What the game and the playtest program share in reading their options.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static Option<PixelSize?> SizeOption(string description) => OneValue(
        "--size",
        "WxH",
        description,
        $"WIDTHxHEIGHT, from {PixelSize.Smallest}x{PixelSize.Smallest} to {PixelSize.Largest}x{PixelSize.Largest}, such as 540x960",
        PixelSize.Parse);

    /// <param name="isRequired">Whether the option must be given, so that its value is never null.</param>
    public static Option<int?> WholeNumberOption(
        string name, string description, int least = int.MinValue, int most = int.MaxValue, bool isRequired = false)
    {
        var option = OneValue<int?>(
            name,
            "N",
            description,
            FormattableString.Invariant($"a whole number from {least} to {most}"),
            text => int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most ? number : null);
        option.Required = isRequired;
        return option;
    }

    public static Option<string?> DirectoryOption(string name, string description) =>
        OneValue<string?>(name, "DIR", description, "a directory", text => text);

    /// <summary>Runs what the arguments ask for. A bad option or a failure to start becomes one plain line.</summary>
    /// <param name="showFailure">Also shows the line of a failure to start, to a player who may have no terminal to read it in.</param>
    public static int Run(RootCommand root, string[] args, TextWriter output, TextWriter error, Action<string>? showFailure = null)
    {
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message.ReplaceLineEndings(" ")} Try --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (CannotStartException exception)
        {
            error.WriteLine(exception.Message);
            if (exception.IsShownOnDisplay)
                showFailure?.Invoke(exception.Message);
            return Failure;
        }
    }

    // A missing value is read here too, so that every refusal says what the option takes.
    private static Option<T> OneValue<T>(string name, string helpName, string description, string takes, Func<string, T> read) => new(name)
    {
        HelpName = helpName,
        Description = description,
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result =>
        {
            if (result.Tokens is [var token] && read(token.Value) is { } value)
                return value;

            string given = result.Tokens is [var one] ? $", not '{one.Value}'" : "";
            result.AddError($"{name} takes {takes}{given}.");
            return default!;
        },
    };
}
