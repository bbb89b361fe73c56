/*
 * Turns the command line into one played game and an exit code. Run declares the options and hands
 * them to CommandLine.Run, which calls Play only if they parse, and which turns a
 * CannotStartException from Play into one line and a failing code. Play takes the directory lock
 * before it opens a window or loads the world, so a second copy stops early.
 */
using System.CommandLine;
using System.Security.Cryptography;

namespace Rookfall.Desktop;

public static class Program
{
    /// <param name="showFailure">Shows why the game cannot start, as well as writing it to <paramref name="error"/>.</param>
    public static int Run(string[] args, TextWriter output, TextWriter error, Action<string>? showFailure = null)
    {
        var dataDirectory =
            CommandLine.DirectoryOption("--data-dir", "Where the game is saved (default: Rookfall in your application-data folder)");
        var seed = CommandLine.WholeNumberOption("--seed", "Decides all that is random (default: random)");
        var size = CommandLine.SizeOption("The window's size (default: the largest 9:16 window that suits the display)");
        var root = new RootCommand("Rookfall, a cover shooter.") { dataDirectory, seed, size };
        root.SetAction(given => Play(
            given.GetValue(dataDirectory) ?? UsualDataDirectory(),
            given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            given.GetValue(size),
            error));
        return CommandLine.Run(root, args, output, error, showFailure);
    }

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error, FailureBox.Show);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataDirectoryLock creates
    /// it.
    /// </summary>
    private static string UsualDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rookfall");

    /// <summary>
    /// The speakers close before the world does, because the sound thread renders from it. Close
    /// disposes the world to learn whether its last save worked, and the using then disposes it
    /// again.
    /// </summary>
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
