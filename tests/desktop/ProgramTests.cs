using Rookfall.Desktop;

namespace Rookfall.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("rookfall-").FullName;

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed soon", "soon")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size", "--size")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_option_gives_one_plain_line(string arguments, string words) => AssertRefused(words, arguments.Split(' '));

    [Fact]
    public void A_data_directory_that_cannot_be_made_gives_one_plain_line()
    {
        string file = Path.Combine(directory, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be written", "--data-dir", Path.Combine(file, "below"));
    }

    [Fact]
    public void A_data_directory_serves_one_copy_at_a_time()
    {
        using (new DataDirectoryLock(directory))
            AssertRefused("Another running copy", "--data-dir", directory);

        new DataDirectoryLock(directory).Dispose();
    }

    [Fact]
    public void Help_is_printed_without_starting_the_game()
    {
        var output = new StringWriter();
        Assert.Equal(0, Desktop.Program.Run(["--help"], output, TextWriter.Null));
        Assert.Contains("--data-dir", output.ToString());
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private static void AssertRefused(string words, params string[] arguments)
    {
        var error = new StringWriter();
        Assert.NotEqual(0, Desktop.Program.Run(arguments, TextWriter.Null, error));
        Assert.Contains(words, Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }
}
