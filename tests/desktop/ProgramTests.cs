/*
 * Calls the desktop program's Run in process and captures what it would print, report as an error
 * or show in a box. Refusals go through AssertRefused, which checks the exit code and the single
 * error line, and each test then looks at the boxes in the shown list. Every test has its own
 * temporary directory, which Dispose deletes.
 */
using Rookfall.Desktop;

namespace Rookfall.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case meets another's files or locks.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("rookfall-").FullName;
    private readonly List<string> shown = [];

    [Theory]
    [InlineData("--fly", "Unrecognized command or argument '--fly'.")]
    [InlineData("--seed soon", "--seed takes a whole number from -2147483648 to 2147483647, not 'soon'.")]
    [InlineData("--seed 2147483648", "--seed takes a whole number from -2147483648 to 2147483647, not '2147483648'.")]
    [InlineData("--seed", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--size 540", "--size takes WIDTHxHEIGHT, from 90x90 to 8192x8192, such as 540x960, not '540'.")]
    [InlineData("--size 89x960", "--size takes WIDTHxHEIGHT, from 90x90 to 8192x8192, such as 540x960, not '89x960'.")]
    [InlineData("--size 540x8193", "--size takes WIDTHxHEIGHT, from 90x90 to 8192x8192, such as 540x960, not '540x8193'.")]
    [InlineData("--size", "--size takes WIDTHxHEIGHT")]
    [InlineData("--data-dir", "--data-dir takes a directory.")]
    public void A_bad_option_says_what_it_takes_in_one_line_and_shows_no_box(string arguments, string words)
    {
        // Splitting at spaces turns "--seed soon" into an option and its value, while "--seed"
        // alone stays one argument and tests the missing value.
        Assert.Equal(CommandLine.BadUsage, AssertRefused(words, arguments.Split(' ')));
        Assert.Empty(shown);
    }

    [Fact]
    public void A_data_directory_that_cannot_be_made_is_said_on_standard_error_and_in_a_box()
    {
        string file = Path.Combine(directory, "file");
        File.WriteAllText(file, "");
        // Two ways to fail: a file stands where the directory should be, or a file stands in the
        // path above it.
        foreach (string unusable in new[] { file, Path.Combine(file, "below") })
        {
            Assert.Equal(CommandLine.Failure, AssertRefused("cannot be written", "--data-dir", unusable));
            // The list grows with each pass, so the newest box is the last entry.
            Assert.Equal($"The data directory '{unusable}' cannot be written.", shown[^1]);
        }
    }

    [Fact]
    public void A_data_directory_serves_one_copy_at_a_time()
    {
        // The test itself holds the lock, which makes the run inside the block the second copy.
        using (new DataDirectoryLock(directory))
            AssertRefused("Another running copy", "--data-dir", directory);

        Assert.Equal([$"Another running copy is using the data directory '{directory}'."], shown);
        // Taking the lock again shows that neither the first holder nor the refused run has kept
        // it.
        new DataDirectoryLock(directory).Dispose();
    }

    [Fact]
    public void Help_is_printed_without_starting_the_game()
    {
        var output = new StringWriter();
        Assert.Equal(0, Desktop.Program.Run(["--help"], output, TextWriter.Null, shown.Add));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Empty(shown);
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private int AssertRefused(string words, params string[] arguments)
    {
        var error = new StringWriter();
        int code = Desktop.Program.Run(arguments, TextWriter.Null, error, shown.Add);
        Assert.NotEqual(0, code);
        // Trimming removes the final line end, so Split gives one piece for a one-line message.
        // Assert.Single fails on a second line and otherwise returns the piece to search.
        Assert.Contains(words, Assert.Single(error.ToString().TrimEnd().Split('\n')));
        return code;
    }
}
