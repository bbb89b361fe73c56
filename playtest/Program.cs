/*
 * Gathers the PlaytestCommand kinds under one root command, runs it on the arguments and returns
 * the result to the process as its exit code.
 */
using System.CommandLine;

namespace Rookfall.Playtest;

public static class Program
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Plays, films and measures Rookfall.");
        foreach (var command in Every.Kind<PlaytestCommand>())
            root.Add(command.Declare());
        return CommandLine.Run(root, args, output, error);
    }

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);
}
