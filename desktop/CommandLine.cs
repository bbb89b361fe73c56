using System.CommandLine;

namespace Rookfall.Desktop;

/// <summary>What the game and the playtest program share in reading their options.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static Option<PixelSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"'{result.Tokens[0].Value}' is not a window size such as 540x960.");
            return size;
        },
    };

    /// <summary>Runs what the arguments ask for. A bad option or a failure to start becomes one plain line.</summary>
    public static int Run(RootCommand root, string[] args, TextWriter output, TextWriter error)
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
            return Failure;
        }
    }
}
