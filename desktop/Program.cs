using System.CommandLine;
using System.Security.Cryptography;

namespace Rookfall.Desktop;

public static class Program
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var dataDirectory = new Option<string?>("--data-dir")
        {
            Description = "Where the game is saved (default: Rookfall in your application-data folder)",
            HelpName = "DIR",
        };
        var seed = new Option<int?>("--seed") { Description = "Decides all that is random (default: random)", HelpName = "N" };
        var size = CommandLine.SizeOption("The window's size (default: the largest 9:16 window that suits the display)");
        var root = new RootCommand("Rookfall, a cover shooter.") { dataDirectory, seed, size };
        root.SetAction(given => Play(
            given.GetValue(dataDirectory) ?? UsualDataDirectory(),
            given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            given.GetValue(size),
            error));
        return CommandLine.Run(root, args, output, error);
    }

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    private static string UsualDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rookfall");

    private static int Play(string dataDirectory, int seed, PixelSize? size, TextWriter error)
    {
        using var directoryLock = new DataDirectoryLock(dataDirectory);
        using var window = new GameWindow(size);
        using var world = new World(GameScenes.Launch(dataDirectory, seed, TimeProvider.System));
        using (var speakers = Speakers.TryOpen(world))
        {
            Preparation.Start(world);
            new GameLoop(window, world).Run(world.Step);
        }

        return GameLoop.Close(world, error);
    }
}
