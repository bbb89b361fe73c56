/*
 * Runs command lines whose numbers are malformed or out of range, and checks both the usage exit
 * code and the exact sentence that reaches the error writer.
 */
using Rookfall.Desktop;

namespace Rookfall.Tests;

public sealed class OptionTests
{
    [Theory]
    [InlineData("campaign --levels 1-1 --seed z", "--seed takes a whole number from -2147483648 to 2147483647, not 'z'.")]
    [InlineData("survival --waves -1", "--waves takes a whole number from 1 to 2147483647, not '-1'.")]
    [InlineData("monkey --events 1e3", "--events takes a whole number from 1 to 2147483647, not '1e3'.")]
    [InlineData("view --level 0", "--level takes a whole number from 1 to {last}, not '0'.")]
    [InlineData("view --level {beyond}", "--level takes a whole number from 1 to {last}, not '{beyond}'.")]
    public void A_number_that_a_command_cannot_take_is_refused_in_words(string arguments, string words)
    {
        // Attribute arguments must be constants, so the mission count is filled in here. If there
        // were 30 missions, {beyond} would become 31, the first level past the end.
        string Filled(string text) =>
            text.Replace("{last}", $"{Campaign.Missions.Count}").Replace("{beyond}", $"{Campaign.Missions.Count + 1}");
        var error = new StringWriter();

        Assert.Equal(CommandLine.BadUsage, Playtest.Program.Run(Filled(arguments).Split(' '), TextWriter.Null, error));
        Assert.Equal($"{Filled(words)} Try --help.", error.ToString().TrimEnd());
    }
}
