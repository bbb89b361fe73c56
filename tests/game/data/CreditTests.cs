using System.Text;
using System.Text.Json.Nodes;
using Rookfall.Platform.Services;
using VornhalMediation;
using static Rookfall.Tests.KillTests;
using static Rookfall.Tests.UnsavedProgressTests;

namespace Rookfall.Tests;

/// <summary>Each earning and spending is in the events once, whatever became of the save and of the disk.</summary>
public sealed class CreditTests
{
    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;
    private const string FreeMoney = "FREE MONEY";

    [Theory]
    [InlineData(Act.Next)]
    [InlineData(Act.Claim)]
    public void A_copy_that_still_owes_a_told_pay_takes_it_as_told_and_tells_it_no_more(Act act)
    {
        using var game = Before(act);
        var books = new Ledger(game);
        var owing = DiskOf(game, ["preferences.json"]);
        int paid = Do(game, act);
        TellAll(game);

        DamageSave(game, copy: owing);

        Assert.True(game.World.Preferences.Damage is { IsCopyLoaded: true });
        Assert.Equal(paid, game.Money);
        Assert.Equal([$"{paid} money {(act == Act.Claim ? "rewarded" : "free")}"], game.Earnings("level_complete_screen"));
        Assert.Empty(books.Faults());
        game.LaunchAgain();
        Assert.Equal(paid, game.Money);
    }

    public enum OlderSave { CopyOfDamaged, CopyOfMissing, PutBack }

    [Theory]
    [InlineData(OlderSave.CopyOfDamaged)]
    [InlineData(OlderSave.CopyOfMissing)]
    [InlineData(OlderSave.PutBack)]
    public void A_told_credit_that_an_older_save_lacks_is_undone_in_the_events(OlderSave older)
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        var books = new Ledger(game);
        var before = DiskOf(game, ["preferences.json"]);
        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button(FreeMoney));
        var earned = Assert.Single(game.Events(AttributionEventType.earn_asset));
        TellAll(game);

        if (older == OlderSave.CopyOfDamaged)
            DamageSave(game, copy: before);
        else
            PutBack(game, before["preferences.json"]!, asCopy: older == OlderSave.CopyOfMissing);

        Assert.Equal(0, game.Money);
        var undone = Assert.Single(game.Events(AttributionEventType.spend_asset));
        Assert.Equal(
            (earned["assets"], earned["amount"], GameDataHandler.RecoveredSource),
            (undone["assets"], undone["amount"], undone["source"]));
        Assert.Empty(books.Faults());

        // The count has moved past every id on disk, so the next credit's id is new.
        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button(FreeMoney));
        TellAll(game);
        Assert.Equal(2, game.Events(AttributionEventType.earn_asset).Count);
        Assert.Empty(books.Faults());
    }

    [Fact]
    public void A_credit_made_on_a_full_disk_is_told_once_in_the_same_launch_when_there_is_room()
    {
        using var game = MenuWithNoMoney(out var books);
        var events = game.World.Find<EventLog>()!.File;
        game.World.Preferences.WaitForDisk();
        game.World.Preferences.File.BeforeStep = _ => throw new IOException("No space left on device", NoSpaceLeft);
        events.AfterWrite = () => throw new IOException("No space left on device", NoSpaceLeft);

        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button(FreeMoney));
        RunOnDiskTime(game, seconds: 2);
        Assert.Empty(game.Earnings("shop"));

        // The save finds room before the events do: the event is sent, and the disk refuses it.
        game.World.Preferences.File.BeforeStep = null;
        RunOnDiskTime(game, seconds: 2);
        Assert.Empty(game.Earnings("shop"));
        Assert.Empty(books.Faults());

        // The file takes lines again: the credit kept meanwhile is in it, in this launch.
        events.AfterWrite = null;
        RunOnDiskTime(game, seconds: 2);
        Assert.Single(game.Earnings("shop"));
        Assert.Equal("", Preferences.GetText(GameDataHandler.UntoldCreditsKey));
        Assert.Empty(books.Faults());
        Assert.Collection(
            game.LogLines().Where(line => line.Contains("events.jsonl ", StringComparison.Ordinal)),
            line => Assert.Contains("events.jsonl cannot be written: the disk is full.", line, StringComparison.Ordinal),
            line => Assert.Contains("events.jsonl can be written again, and has the 1 credit kept meanwhile;", line, StringComparison.Ordinal));

        game.LaunchAgain();
        TellAll(game);
        Assert.Single(game.Earnings("shop"));
        Assert.Empty(books.Faults());
    }

    [Fact]
    public void A_credit_counts_as_recorded_only_once_its_line_is_flushed_to_the_disk()
    {
        using var game = MenuWithNoMoney(out var books);

        // Each flush notes whether its credit counted as recorded already, and fails as a dying disk would while asked to.
        var events = game.World.Find<EventLog>()!;
        var flushes = new List<(string Credit, bool IsRecorded, bool IsUntold)>();
        bool isFailing = true;
        events.File.BeforeFlush = () =>
        {
            string last = File.ReadAllText(PathOf(game, EventLog.FileName)).TrimEnd('\n').Split('\n')[^1];
            string credit = AnalyticsEvent.TryParse(last)![EventLog.CreditKey]!;
            flushes.Add((credit, events.IsSettled(credit), Preferences.GetText(GameDataHandler.UntoldCreditsKey).Contains(credit)));
            if (isFailing)
                throw new IOException("Input/output error", InputOutputError);
        };

        // Lines without a credit are not flushed.
        int written = File.ReadAllLines(PathOf(game, EventLog.FileName)).Length;
        game.Tap(game.Button("SHOP"));
        RunOnDiskTime(game, seconds: 1);
        Assert.True(File.ReadAllLines(PathOf(game, EventLog.FileName)).Length > written);
        Assert.Empty(flushes);

        // The flush fails: the line goes, and its credit stays untold, to be written again every second.
        game.TapAndWatch(game.Button(FreeMoney));
        RunOnDiskTime(game, seconds: 2.5);
        Assert.InRange(flushes.Count, 2, 4);
        Assert.Empty(game.Earnings("shop"));
        string credit = flushes[0].Credit;
        Assert.Contains(credit, Preferences.GetText(GameDataHandler.UntoldCreditsKey), StringComparison.Ordinal);
        Assert.Single(game.LogLines(), line => line.Contains("events.jsonl cannot be written: a disk error occurred", StringComparison.Ordinal));

        // Once a flush returns, and not before, the credit is recorded, and the save lets it go.
        isFailing = false;
        TellAll(game);
        Assert.Single(game.Earnings("shop"));
        Assert.All(flushes, flush => Assert.Equal((credit, false, true), flush));
        Assert.True(events.IsSettled(credit));
        Assert.Empty(books.Faults());
    }

    /// <param name="lost">How much of the end of the credit's line the kill lost: its closing only, or its credit id too.</param>
    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void A_credit_whose_line_a_kill_cut_off_is_told_again_once_on_a_line_of_its_own(int lost)
    {
        using var game = MenuWithNoMoney(out var books);

        // The kill comes as the earning's line is written, while the save still holds it as untold.
        var killed = new Dictionary<string, byte[]?>();
        var events = game.World.Find<EventLog>()!.File;
        events.AfterWrite = () =>
        {
            string written = File.ReadAllText(PathOf(game, EventLog.FileName));
            if (killed.Count > 0 || !written.TrimEnd('\n').Split('\n')[^1].Contains("earn_asset", StringComparison.Ordinal))
                return;

            game.World.Preferences.WaitForDisk();
            foreach (string name in (string[])["preferences.json", "preferences.bak", EventLog.FileName])
                killed[name] = File.ReadAllBytes(PathOf(game, name));
        };
        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button(FreeMoney));
        TellAll(game);
        events.AfterWrite = null;
        killed[EventLog.FileName] = killed[EventLog.FileName]![..^(1 + lost)];
        string cutOff = Encoding.UTF8.GetString(killed[EventLog.FileName]!).Split('\n')[^1];

        LaunchAfterKill(game, killed);
        TellAll(game);

        Assert.Single(game.Earnings("shop"));
        var lines = File.ReadAllText(PathOf(game, EventLog.FileName)).Split('\n');
        Assert.Null(AnalyticsEvent.TryParse(Assert.Single(lines, line => line == cutOff)));
        Assert.All(lines.Where(line => line != cutOff && line != ""), line => Assert.NotNull(AnalyticsEvent.TryParse(line)));
        Assert.Empty(books.Faults());
    }

    /// <param name="saved">The untold credits of a save edited by hand, where <c>GOOD</c> stands for a credit that can be told.</param>
    [Theory]
    [InlineData("""[{"flow":"earn_asset","credit":"G:7","level":"one","assets":"gold","amount":5,"source":"shop","type":"free"}, GOOD]""", 1)]
    [InlineData("""[GOOD, {"flow":"earn_asset","credit":"G:7","level":1,"assets":"diamonds","amount":5,"source":"shop","type":"free"}]""", 1)]
    [InlineData("""[{"flow":"earn_asset","level":1,"assets":"gold","amount":5,"source":"shop","type":"free"}, GOOD]""", 1)]
    [InlineData("""[{"flow":"earn_asset","credit":"G:7","level":1,"assets":"gold","amount":2.5,"source":"shop","type":"free"}, GOOD]""", 1)]
    [InlineData("""[{"flow":"earn_asset","credit":"G:7","credit":"G:8","level":1,"assets":"gold","amount":5,"source":"shop","type":"free"}, GOOD]""", 1)]
    [InlineData("""[GOOD, 7, null]""", 1)]
    [InlineData("""{"credits": [GOOD]}""", 0)]
    [InlineData("""[GOOD, {"flow""", 0)]
    public void An_untold_credit_that_cannot_be_read_is_dropped_with_one_log_line(string saved, int told)
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        string name = Preferences.GetText(GameDataHandler.CreditGameKey);
        var good = new UntoldCredit("earn_asset", $"{name}:1000", Level: 1, "gold", Amount: 1, "shop", "rewarded");
        Preferences.SetText(GameDataHandler.UntoldCreditsKey, saved.Replace("GOOD", good.ToJson().ToJsonString()).Replace("G:", $"{name}:"));

        // A frame that threw would fail the test.
        game.LaunchAgain();
        TellAll(game);
        game.Run(2);

        Assert.Single(game.LogLines(), line => line.Contains("untold credits that cannot be read, which are dropped", StringComparison.Ordinal));
        Assert.Equal(told, game.Earnings("shop").Length);
    }

    [Fact]
    public void A_launch_takes_over_no_more_than_a_bounded_number_of_credits_that_earlier_ones_could_not_record()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        string gameName = Preferences.GetText(GameDataHandler.CreditGameKey);

        // An events file that refused every line left all the credits of earlier launches untold.
        var earlier = Enumerable.Range(0, GameDataHandler.MostUntold + 1).Select(number => new JsonObject
        {
            ["flow"] = "earn_asset",
            ["credit"] = $"{gameName}:{1000 + number}",
            ["level"] = 1,
            ["assets"] = "gold",
            ["amount"] = 1,
            ["source"] = "shop",
            ["type"] = "rewarded",
        });
        Preferences.SetText(GameDataHandler.UntoldCreditsKey, new JsonArray([.. earlier]).ToJsonString());
        game.Relaunch();
        game.World.Find<EventLog>()!.File.AfterWrite = () => throw new UnauthorizedAccessException("Access to the path is denied.");
        game.RunThroughSplash();
        game.Run(6);

        var kept = JsonNode.Parse(Preferences.GetText(GameDataHandler.UntoldCreditsKey))!.AsArray().Select(each => (string)each!["credit"]!);
        Assert.Equal(GameDataHandler.MostUntold, kept.Count());
        Assert.DoesNotContain($"{gameName}:1000", kept);
        Assert.Single(game.LogLines(), line => line.Contains($"given up: {gameName}:1000"));

        // The newest are kept, and told once the file takes lines again.
        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button(FreeMoney));
        game.LaunchAgain();
        TellAll(game);
        Assert.Equal(GameDataHandler.MostUntold, game.Events(AttributionEventType.earn_asset).Count);
        Assert.Single(game.Earnings("shop"), each => each.EndsWith("money rewarded", StringComparison.Ordinal));
    }

    // An older state is put back, by hand, in the main file's place or as the only copy beside a main file that is gone.
    /// <summary>A new player's menu with no money, once the attribution service has started and sends what it is given at once.</summary>
    private static TestGame MenuWithNoMoney(out Ledger books)
    {
        var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        books = new Ledger(game);
        game.Run(6);
        return game;
    }

    private static void PutBack(TestGame game, byte[] saved, bool asCopy)
    {
        game.Close();
        File.WriteAllBytes(PathOf(game, asCopy ? "preferences.bak" : "preferences.json"), saved);
        if (asCopy)
            File.Delete(PathOf(game, "preferences.json"));
        game.LaunchAgain();
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        TellAll(game);
    }

    // The main file is damaged, and the copy beside it is an older state.
    private static void DamageSave(TestGame game, Dictionary<string, byte[]?> copy)
    {
        game.Close();
        File.WriteAllBytes(PathOf(game, "preferences.bak"), copy["preferences.json"]!);
        File.WriteAllText(PathOf(game, "preferences.json"), "{ \"ints\": ");
        game.Relaunch();
        game.RunUntil(() => game.Dialog is not null);
        game.Tap("OK");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        TellAll(game);
    }
}
