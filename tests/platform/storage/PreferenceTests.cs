/*
 * Exercises how saved preferences and appended log files survive failed writes, damage and
 * restarts, on real files in a temporary directory. Most preference tests write through one store
 * and read through a newly opened one, so the values come from the disk and not from memory.
 * Failures come from the hooks BeforeStep and AfterWrite, or from damaged, deleted or blocked
 * files.
 */
using System.Text.Json;
using Rookfall.Platform.Services;

namespace Rookfall.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, theory rows included, so cases share neither
/// directory nor log and can reuse the same file names.
/// </summary>
public sealed class PreferenceTests : IDisposable
{
    /// <summary>
    /// These are Linux error numbers, which .NET on Unix carries in IOException.HResult; the tests
    /// pass them in through the constructor.
    /// </summary>
    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    private readonly string directory = Directory.CreateTempSubdirectory("rookfall-").FullName;
    private readonly EngineLog log;

    /// <summary>
    /// Field initializers run first, so the directory exists when the log's path is built. The log
    /// cannot be an initializer itself, as PathOf reads an instance field.
    /// </summary>
    public PreferenceTests() => log = new EngineLog(PathOf("game.log"), TimeProvider.System);

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void Values_are_saved_in_three_tables_and_a_key_has_one_type()
    {
        using (var store = Open())
        {
            store.SetInt("level", 3);
            store.SetInt("changed", 1);
            // The key changes from int to float, which must remove the int: GetInt below falls
            // back to -1. Nothing is flushed here, so leaving the block must bring the values to
            // disk.
            store.SetFloat("changed", 0.4f);
            store.SetText("record", "\"é\"\n");
        }

        using var saved = JsonDocument.Parse(File.ReadAllText(PathOf("preferences.json")));
        Assert.Equal(["ints", "floats", "texts"], saved.RootElement.EnumerateObject().Select(table => table.Name));
        var loaded = Open();
        Assert.Equal(
            (3, -1, 0.4f, "\"é\"\n"),
            (loaded.GetInt("level"), loaded.GetInt("changed", -1), loaded.GetFloat("changed"), loaded.GetText("record")));
    }

    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_last_good_state_and_no_temporary_file_and_is_tried_again()
    {
        foreach (var failing in Enum.GetValues<WriteStep>())
        {
            // Two saves leave level 2 in preferences.json and level 1 in preferences.bak, whatever
            // the round before left there.
            Save(level: 1);
            Save(level: 2);
            var before = SavedFiles();
            var console = new StringWriter();
            // The hook throws only before the chosen step, so the steps ahead of it have really
            // run and their traces must be cleared.
            var file = new PreferenceFile(directory, log)
            {
                BeforeStep = step => _ = step == failing ? throw new IOException($"no room at {step}", NoSpaceLeft) : step,
            };
            var store = new PreferenceStore(file, log, console);
            store.SetInt("level", 3);
            store.Flush();
            RunFrames(store, seconds: 3);

            Assert.Equal((2, SaveFailure.DiskFull, false), (Open().GetInt("level"), store.Unsaved, File.Exists(PathOf("preferences.tmp"))));

            // Once the copy is moved into place, it holds the main file's state, which is still the last good one.
            Assert.Equal(failing <= WriteStep.KeepCopy ? before : [before[0], before[0]], SavedFiles());
            Assert.Contains($"no room at {failing}", File.ReadAllText(PathOf("game.log")));

            // No value is set again: the store must have kept the unsaved change and retry it by
            // itself.
            file.BeforeStep = null;
            RunFrames(store, seconds: 1);
            Assert.Equal((3, null), (Open().GetInt("level"), store.Unsaved));

            // Three seconds of failures are told once, and so is the end of them.
            Assert.Equal(
                ["Progress cannot be saved: the disk is full.", "Progress is saved again."],
                console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[..line.IndexOf('.')] + "."));
        }
    }

    [Theory]
    [InlineData(NoSpaceLeft, SaveFailure.DiskFull)]
    [InlineData(QuotaExceeded, SaveFailure.DiskFull)]
    [InlineData(ReadOnlyFileSystem, SaveFailure.NotAllowed)]
    [InlineData(InputOutputError, SaveFailure.DiskError)]
    [InlineData(null, SaveFailure.NotAllowed)]
    public void A_refused_write_names_its_cause(int? errorNumber, SaveFailure cause)
    {
        // Denied access has an exception type of its own, so the null row checks that the cause is
        // also found without an error number.
        Exception refusal = errorNumber is { } number ? new IOException("refused", number) : new UnauthorizedAccessException("refused");
        var store = new PreferenceStore(new PreferenceFile(directory, log) { BeforeStep = _ => throw refusal }, log, TextWriter.Null);

        store.SetInt("level", 3);
        store.Flush();

        Assert.Equal(cause, store.Unsaved);
    }

    [Fact]
    public void Each_save_holds_the_values_of_its_moment_and_nothing_of_an_earlier_one()
    {
        using (var store = Open())
        {
            store.SetInt("gone", 1);
            store.SetText("name", "first");
            store.Flush();
            store.Delete("gone");
            store.SetText("name", "second");
            store.Flush();
            store.SetFloat("added", 0.5f);
            store.Flush();
        }

        var loaded = Open();
        Assert.Equal((false, "second", 0.5f), (loaded.Has("gone"), loaded.GetText("name"), loaded.GetFloat("added")));
    }

    /// <summary>
    /// The last two rows are valid JSON of the wrong shape: an array as the root, and a number
    /// where a table belongs. Either condemns the whole file, unlike a wrong entry inside a table.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("\0\u0001 garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": 5}")]
    public void An_unreadable_file_is_kept_and_the_copy_is_loaded(string content)
    {
        Save(level: 1);
        Save(level: 2);
        // The second round shows that loading the copy does not use it up, and that a newly
        // damaged file gets the next number instead of replacing the one kept before.
        for (int damaged = 1; damaged <= 2; damaged++)
        {
            File.WriteAllText(PathOf("preferences.json"), content);

            var store = Open();
            Assert.Equal(1, store.GetInt("level"));
            Assert.Equal(($"preferences.corrupt-{damaged}", true), (Assert.Single(store.Damage!.Kept), store.Damage.IsCopyLoaded));
            Assert.Equal(
                Enumerable.Repeat(content, damaged),
                Directory.GetFiles(directory, "preferences.corrupt-*").Order().Select(File.ReadAllText));
        }
    }

    [Fact]
    public void With_both_files_unreadable_the_game_starts_anew_and_says_so_only_once()
    {
        Save(level: 1);
        Save(level: 2);
        File.WriteAllText(PathOf("preferences.json"), "{");
        File.WriteAllText(PathOf("preferences.bak"), "");

        using (var store = Open())
        {
            Assert.Equal((false, false), (store.Has("level"), store.Damage!.IsCopyLoaded));
            Assert.Equal(["preferences.corrupt-1", "preferences.corrupt-2"], store.Damage.Kept);
            // Leaving the block saves this value, so the stores opened below find a readable file
            // and report no damage.
            store.SetInt("level", 1);
        }

        Assert.Equal((1, null), (Open().GetInt("level"), Open().Damage));
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_costs_only_itself()
    {
        // 99999999999 is above int.MaxValue, 2147483647, so it is dropped like the text, and both
        // reads give their default. The missing tables do no harm.
        File.WriteAllText(PathOf("preferences.json"), """{"ints": {"text": "x", "huge": 99999999999, "level": 4}}""");

        var store = Open();

        Assert.Equal((-1, -1, 4), (store.GetInt("text", -1), store.GetInt("huge", -1), store.GetInt("level")));
    }

    [Fact]
    public void A_full_log_is_rolled_over()
    {
        // With its newline "first" takes 6 bytes, below the limit of 10, so "second" still goes
        // into the same file and brings it to 13. Only then is it moved aside, and "third" starts
        // a new one.
        using (var file = new RollingFile(PathOf("events"), limit: 10))
        {
            foreach (string line in new[] { "first", "second", "third" })
                file.AppendLine(line);
        }

        Assert.Equal(("first\nsecond\n", "third\n"), (File.ReadAllText(PathOf("events.1")), File.ReadAllText(PathOf("events"))));
    }

    [Fact]
    public void A_roll_over_that_fails_keeps_the_lines_taken_once()
    {
        // What the rolled file would replace cannot be replaced: the lines are on disk all the same, and said so, or they come twice.
        Directory.CreateDirectory(PathOf("events.1"));
        using (var file = new RollingFile(PathOf("events"), limit: 10))
            Assert.All(new[] { "first", "second", "third" }, line => Assert.True(file.AppendLine(line)));

        Assert.Equal("first\nsecond\nthird\n", File.ReadAllText(PathOf("events")));
    }

    [Fact]
    public void A_file_that_cannot_move_aside_at_its_limit_is_said_to_grow_on_once_a_launch()
    {
        // Both files are at their limit, and what each would replace is a directory. The log says so of itself as it says so of the events.
        using var game = new TestGame();
        string[] names = ["game.log", EventLog.FileName];
        foreach (string name in names)
        {
            string path = Path.Combine(game.DataDirectory, name);
            // A line is 1,023 signs and a newline, so 1,024 bytes, and TenMegabytes / 1024 of them
            // fill the file to its limit.
            File.WriteAllText(path, string.Concat(Enumerable.Repeat(new string('#', 1023) + "\n", (int)(RollingFile.TenMegabytes / 1024))));
            Directory.CreateDirectory(path + ".1");
        }

        game.RunThroughSplash();
        game.Run(2);
        game.LaunchAgain();
        game.Run(2);

        var lines = game.LogLines();
        Assert.All(names, name =>
        {
            string said = $"{name} cannot move aside to {name}.1 at its limit, and grows on";
            // Two launches, so two lines: one from each, however much was appended in between.
            Assert.Equal(2, lines.Count(line => line.Contains(said, StringComparison.Ordinal)));
            Assert.True(new FileInfo(Path.Combine(game.DataDirectory, name)).Length > RollingFile.TenMegabytes);
        });
    }

    [Fact]
    public void A_line_after_the_file_was_deleted_goes_into_a_new_one()
    {
        using (var file = new RollingFile(PathOf("events")))
        {
            file.AppendLine("first");
            // Unix lets an open file be deleted, and a handle to it would go on taking writes that
            // no path leads to.
            File.Delete(PathOf("events"));
            Assert.True(file.AppendLine("second"));
        }

        Assert.Equal("second\n", File.ReadAllText(PathOf("events")));
    }

    [Fact]
    public void A_line_that_the_disk_refuses_partway_leaves_nothing_of_itself_before_the_next()
    {
        using (var file = new RollingFile(PathOf("events")))
        {
            file.AppendLine("first");
            // The hook runs once the bytes are written, so "second" has to be taken out of the
            // file again.
            file.AfterWrite = () => throw new IOException("No space left on device", NoSpaceLeft);
            file.AppendLine("second");
            file.AfterWrite = null;
            file.AppendLine("third");
        }

        Assert.Equal("first\nthird\n", File.ReadAllText(PathOf("events")));
    }

    [Fact]
    public void A_line_after_one_that_a_kill_cut_off_starts_on_a_line_of_its_own()
    {
        // Without a newline at the end, "third" would become "secthird". The append must end the
        // broken line first, and only once, as "fourth" shows.
        File.WriteAllText(PathOf("events"), "first\nsec");
        using (var file = new RollingFile(PathOf("events")))
        {
            file.AppendLine("third");
            file.AppendLine("fourth");
        }

        Assert.Equal("first\nsec\nthird\nfourth\n", File.ReadAllText(PathOf("events")));
    }

    private string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>
    /// The main file comes first and the copy second, an order the failed-write test relies on; a
    /// missing file gives null.
    /// </summary>
    private string?[] SavedFiles() =>
        [.. new[] { "preferences.json", "preferences.bak" }.Select(PathOf).Select(path => File.Exists(path) ? File.ReadAllText(path) : null)];

    /// <summary>
    /// Makes the calls of that many seconds of frames without sleeping, then waits, so that no
    /// write is still under way when a test looks at the files.
    /// </summary>
    private static void RunFrames(PreferenceStore store, double seconds)
    {
        for (int frame = 0; frame < seconds * FrameClock.FramesPerSecond; frame++)
            store.SaveIfChanged();
        store.WaitForDisk();
    }

    private PreferenceStore Open() => new(new PreferenceFile(directory, log), log);

    /// <summary>
    /// Disposing the store at the end of the method writes the value, so each call is one complete
    /// save.
    /// </summary>
    private void Save(int level)
    {
        using var store = Open();
        store.SetInt("level", level);
    }
}
