using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>A game killed on a win's screens, or in the middle of a save there, and launched again.</summary>
public sealed class KillTests
{
    // As in the win tests: 3 of 4 shots hit, 1 of 2 kills is a head shot, and the agent is unhurt.
    private const int Earning = 200 + 37 + 25 + 50;
    private const float FirstRewardsShare = 0.25f;
    private const int ExtraGold = 54;
    private const int ExtraMedKits = 5;

    private static readonly string[] SaveFiles = ["preferences.json", "preferences.bak", "preferences.tmp"];

    public enum Act { Win, Next, Claim, CollectExtraGold, DoubleExtraGold, SurvivalResult, Continue }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_launch_after_a_kill_on_the_win_screens_pays_as_next_does_and_only_once(bool isBoxDone)
    {
        using var game = WinTests.Won(new() { Level = 7 });
        var books = new Ledger(game);
        var box = game.Mission.winScreenRewards;
        if (isBoxDone)
            game.RunUntilCanTap(game.MissionUi.BtnWinNext);
        else
            game.RunUntil(() => box.IsRunning && box.FillAmountValue > 0.05f);
        Assert.Equal((8, 0), (game.Level, game.Money));

        LaunchAfterKill(game, DiskOf(game, [.. SaveFiles, EventLog.FileName]));

        // The second launch finds nothing more owed.
        game.LaunchAgain();

        Assert.Equal((8, Earning), (game.Level, game.Money));
        Assert.Equal(FirstRewardsShare, Preferences.GetFloat("_$FillUpValue"), 0.001f);
        var paid = Assert.Single(game.Events(AttributionEventType.earn_asset));
        Assert.Equal(
            $"7 money {Earning} level_complete_screen free",
            string.Join(' ', new[] { "level", "assets", "amount", "source", "type" }.Select(key => paid[key])));
        Assert.Empty(books.Faults());
    }

    [Fact]
    public void A_launch_closed_before_its_events_can_be_sent_leaves_them_to_the_next()
    {
        using var game = WinTests.Won(new() { Level = 7 });
        var books = new Ledger(game);
        game.RunUntilCanTap(game.MissionUi.BtnWinNext);

        // The pay is settled in the first frame, and the attribution service starts seconds later.
        LaunchAfterKill(game, DiskOf(game, [.. SaveFiles, EventLog.FileName]), runFor: 1);
        Assert.Equal(Earning, game.Money);
        Assert.Empty(game.Earnings("level_complete_screen"));
        game.LaunchAgain();
        TellAll(game);

        Assert.Equal([$"{Earning} money free"], game.Earnings("level_complete_screen"));
        Assert.Empty(books.Faults());
    }

    [Theory]
    [InlineData(Act.Win)]
    [InlineData(Act.Next)]
    [InlineData(Act.Claim)]
    [InlineData(Act.CollectExtraGold)]
    [InlineData(Act.DoubleExtraGold)]
    [InlineData(Act.SurvivalResult)]
    [InlineData(Act.Continue)]
    public void A_kill_at_any_step_of_any_save_pays_a_win_once_and_tells_each_credit_once(Act act)
    {
        using var game = Before(act);
        var books = new Ledger(game);
        int earning = 0;
        var kills = KillsDuring(game, () => earning = Do(game, act));

        var outcomes = new HashSet<(int Level, int Money, int Gold, int MedKits)>();
        foreach (var disk in kills)
        {
            LaunchAfterKill(game, disk);
            outcomes.Add((game.Level, game.Money, game.Gold, game.MedKits));
            TellAll(game);
            Assert.Empty(books.Faults());
        }

        // Before its own save a win has not happened; from then on each kill shows one payment, whether made or owed.
        var expected = act switch
        {
            Act.Win => [(1, 0, 0, 0), (2, earning, 0, 0)],
            Act.Next => [(2, earning, 0, 0)],
            Act.Claim => [(2, Earning, 0, 0), (2, earning, 0, 0)],
            Act.CollectExtraGold => [(2, earning, ExtraGold, ExtraMedKits)],
            Act.DoubleExtraGold => [(2, earning, ExtraGold, ExtraMedKits), (2, earning, 2 * ExtraGold, ExtraMedKits)],
            Act.SurvivalResult => [(1, 0, 0, 0), (1, earning, 0, 0)],
            _ => new HashSet<(int, int, int, int)> { (1, earning, 0, 0) },
        };
        Assert.Equal(expected, outcomes);
    }

    internal static TestGame Before(Act act)
    {
        switch (act)
        {
            case Act.Win:
                var game = new Drill { Stops = [[0]] }.InCover();
                game.Kill(0);
                return game;
            case Act.Next:
            case Act.Claim:
                var won = WinTests.Won(new());
                won.RunUntilCanTap(won.MissionUi.BtnWinClaimNext);
                won.RunUntil(() => CustomAdsScript.Instance!.IsRewardedVideoLoaded() && won.Mission.rewardsScrollerScript.MultiValue > 1);
                return won;
            case Act.CollectExtraGold:
            case Act.DoubleExtraGold:
                var boss = new Drill { Style = MissionStyleType.Boss, Stops = [[4]], Health = 30 }.InCover();
                boss.Shoot(Session.ChestOf(boss.Find<BossAi>()));
                boss.RunUntilCanTap(boss.Mission.BtnExtraGoldCollect);
                return boss;
            default:
                var run = new Drill { Style = MissionStyleType.Survival, Stored = saved => saved.SetInt(TournamentManager.WavesCountPrefsKey, 29) };
                var survival = run.InCover();
                if (act == Act.Continue)
                {
                    survival.Kill(0, 1);
                    survival.RunUntilCanTap(survival.MissionUi.survivalResultContinueBtn);
                }

                return survival;
        }
    }

    /// <summary>Does the act, and returns the mission's earning as it is paid.</summary>
    internal static int Do(TestGame game, Act act)
    {
        int earning = game.Mission.TotalEarning;
        switch (act)
        {
            case Act.Win:
                game.RunUntilWon();
                game.Run(1);
                return game.Mission.TotalEarning;
            case Act.Next:
                game.Tap(game.MissionUi.BtnWinNext);
                break;
            case Act.Claim:
                game.Tap(game.MissionUi.BtnWinClaimNext);
                game.WatchAd();
                earning = game.Mission.TotalEarning;
                break;
            case Act.CollectExtraGold:
                game.Tap(game.Mission.BtnExtraGoldCollect);
                game.RunUntilCanTap(game.MissionUi.BtnWinNext);
                return earning;
            case Act.DoubleExtraGold:
                game.TapAndWatch(game.Mission.BtnExtraGoldCollectReward);
                game.RunUntilCanTap(game.MissionUi.BtnWinNext);
                return earning;
            case Act.SurvivalResult:
                game.Kill(0, 1);
                game.RunUntil(() => game.Mission.gameplayState == GameplayState.Won);
                game.Run(1);
                return game.Mission.TotalEarning;
            case Act.Continue:
                game.Tap(game.MissionUi.survivalResultContinueBtn);
                break;
        }

        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        return earning;
    }

    /// <summary>The saved state on disk as a kill leaves it at every step of every write while something is done, and after it.</summary>
    private static List<Dictionary<string, byte[]?>> KillsDuring(TestGame game, Action doing)
    {
        var saved = game.World.Preferences;
        var kills = new List<Dictionary<string, byte[]?>>();

        // The writes are waited for, so that none is skipped for a newer one, and none from before is taken for one of the act's.
        void WaitForDisk() => saved.WaitForDisk();
        WaitForDisk();
        saved.File.BeforeStep = _ => kills.Add(FilesOf(game, [.. SaveFiles, EventLog.FileName]));
        game.Stepped += WaitForDisk;
        doing();
        game.Stepped -= WaitForDisk;
        saved.WaitForDisk();
        saved.File.BeforeStep = null;
        kills.Add(FilesOf(game, [.. SaveFiles, EventLog.FileName]));
        return kills;
    }

    /// <summary>Runs until the save holds no credit that the events lack. Each frame waits for the disk, as a player's would.</summary>
    internal static void TellAll(TestGame game)
    {
        for (int frame = 0; frame < 20 * FrameClock.FramesPerSecond && game.World.Preferences.Has(GameDataHandler.UntoldCreditsKey); frame++)
        {
            game.World.Preferences.WaitForDisk();
            game.Step();
        }

        Assert.Equal("", game.World.Preferences.GetText(GameDataHandler.UntoldCreditsKey));
    }

    /// <summary>What the disk holds once the game has written all it has.</summary>
    internal static Dictionary<string, byte[]?> DiskOf(TestGame game, string[] files)
    {
        game.World.Preferences.WaitForDisk();
        game.World.Find<EventLog>()?.Flush();
        return FilesOf(game, files);
    }

    private static Dictionary<string, byte[]?> FilesOf(TestGame game, string[] files) =>
        files.ToDictionary(name => name, name => File.Exists(PathOf(game, name)) ? File.ReadAllBytes(PathOf(game, name)) : null);

    // A closed game pays what it owes; putting the disk back undoes that, as a kill would never have let it happen.
    /// <param name="runFor">Seconds that the launch runs; through its splash if not given.</param>
    internal static void LaunchAfterKill(TestGame game, Dictionary<string, byte[]?> disk, double? runFor = null)
    {
        game.Close();
        foreach (var (name, bytes) in disk)
        {
            if (bytes is null)
                File.Delete(PathOf(game, name));
            else
                File.WriteAllBytes(PathOf(game, name), bytes);
        }

        if (runFor is { } seconds)
        {
            game.Relaunch();
            game.Run(seconds);
        }
        else
        {
            game.LaunchAgain();
        }
    }

    internal static string PathOf(TestGame game, string name) => Path.Combine(game.DataDirectory, name);
}
