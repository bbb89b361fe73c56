using Rookfall.Desktop;
using Rookfall.Platform.Services;

namespace Rookfall.Tests;

public sealed class UnsavedProgressTests
{
    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;
    private const string DiskFull = "Progress cannot be saved: the disk is full";

    [Fact]
    public void A_reward_claimed_on_a_full_disk_is_kept_told_above_the_menu_and_the_mission_and_saved_once_there_is_room()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        game.World.Preferences.WaitForDisk();
        string saved = File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.json"));
        FillDisk(game);

        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button("FREE MONEY"));
        int paid = game.Money;
        RunOnDiskTime(game, seconds: 1);

        Assert.True(paid > 0);
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.json")));
        Assert.Equal(DiskFull, game.Notice);
        AssertNoticeIsClearOfControls(game);
        game.Tap(game.Button("MISSION"));
        game.Run(1);
        AssertNoticeIsClearOfControls(game);
        game.Tap(game.Button("PLAY"));
        game.RunUntil(() => ControllerManager.instance is { MovePoints.Count: > 0 });

        // The mission's buttons are on show before they take presses, and need their places all the same.
        for (int second = 0; second < 10; second++)
        {
            game.Run(1);
            Assert.False(Overlap(NoticeOf(game).Require<UiRect>(), game.MissionUi.PauseBtn.Rect));
        }

        Assert.Equal(DiskFull, game.Notice);
        AssertNoticeIsClearOfControls(game);

        game.World.Preferences.File.BeforeStep = null;
        RunOnDiskTime(game, seconds: 1.1);
        Assert.Null(game.Notice);
        game.LaunchAgain();
        Assert.Equal(paid, game.Money);
    }

    [Theory]
    [InlineData(NoSpaceLeft, "the disk is full")]
    [InlineData(null, "permission was denied")]
    [InlineData(InputOutputError, "a disk error occurred")]
    public void The_notice_names_the_cause_in_one_readable_line(int? errorNumber, string cause)
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 1);
        Refuse(game, errorNumber is { } number ? new IOException("refused", number) : new UnauthorizedAccessException("refused"));

        game.Tap(game.Button("SHOP"));
        game.TapAndWatch(game.Button("FREE MONEY"));
        RunOnDiskTime(game, seconds: 1);

        Assert.Equal($"Progress cannot be saved: {cause}", game.Notice);
        AssertNoticeIsClearOfControls(game);
    }

    [Fact]
    public void Quitting_while_unsaved_tries_once_more_and_says_so_with_a_failed_exit()
    {
        using var game = MenuWithUnsavedMoney();
        var error = new StringWriter();

        Assert.Equal(CommandLine.Failure, GameLoop.Close(game.World, error));
        Assert.Equal("Progress was not saved: the disk is full.", error.ToString().TrimEnd());

        game.LaunchAgain();
        Assert.Equal(0, game.Money);
        game.World.Preferences.SetInt(GameDataHandler.MoneyKey, 400);
        FillDisk(game);
        RunOnDiskTime(game, seconds: 0.5);
        game.World.Preferences.File.BeforeStep = null;
        Assert.Equal((0, ""), (GameLoop.Close(game.World, error = new StringWriter()), error.ToString()));
        game.LaunchAgain();
        Assert.Equal(400, game.Money);
    }

    [Fact]
    public void The_question_before_leaving_says_that_progress_is_saved_only_while_it_is()
    {
        using var game = MenuWithUnsavedMoney();

        game.PressKey(Key.Escape);
        game.Run(0.5);
        Assert.Contains($"{DiskFull}. Leave now, and what is not saved is lost.", game.ShownTexts());
        Assert.Empty(game.LayoutFaults());

        game.Tap("STAY");
        game.World.Preferences.File.BeforeStep = null;
        RunOnDiskTime(game, seconds: 1.1);
        game.PressKey(Key.Escape);
        game.Run(0.5);
        Assert.Contains("Your progress is saved. The targets will be waiting.", game.ShownTexts());
    }

    [Theory]
    [InlineData(true, "It is kept as preferences.corrupt-1, and the game goes on from the copy saved before it.")]
    [InlineData(false, "They are kept as preferences.corrupt-1 and preferences.corrupt-2, and a new game has begun.")]
    public void An_unreadable_save_is_told_once_naming_what_was_kept(bool isCopyGood, string told)
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 4, money: 2000);
        game.Close();
        File.WriteAllText(Path.Combine(game.DataDirectory, "preferences.json"), "{\"ints\": ");
        if (!isCopyGood)
            File.WriteAllText(Path.Combine(game.DataDirectory, "preferences.bak"), "");

        game.RunUntil(() => game.Dialog is not null);
        Assert.EndsWith(told, game.Dialog!.Message);
        double held = Time.Now;
        game.Run(2);
        Assert.Equal(held, Time.Now);
        Assert.Empty(game.LayoutFaults());
        game.Tap("OK");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);
        Assert.Equal(isCopyGood ? 2000 : 500, game.Money);

        game.LaunchAgain();
        Assert.Null(game.Dialog);
    }

    private static TestGame MenuWithUnsavedMoney()
    {
        var game = new TestGame();
        game.OpenQuietMenu(level: 1, money: 0);
        FillDisk(game);
        game.World.Preferences.SetInt(GameDataHandler.MoneyKey, 300);
        RunOnDiskTime(game, seconds: 0.5);
        return game;
    }

    // Each frame waits for the save that the one before began, as a player's frames are much slower than the disk.
    internal static void RunOnDiskTime(TestGame game, double seconds)
    {
        for (int frame = 0; frame < seconds * FrameClock.FramesPerSecond; frame++)
        {
            game.World.Preferences.WaitForDisk();
            game.Step();
        }
    }

    // A save that is under way when the disk fills fails too, so which one is the first to fail would depend on the disk's speed.
    private static void Refuse(TestGame game, Exception refusal)
    {
        game.World.Preferences.WaitForDisk();
        game.World.Preferences.File.BeforeStep = _ => throw refusal;
    }

    private static void FillDisk(TestGame game) => Refuse(game, new IOException("No space left on device", NoSpaceLeft));

    private static bool Overlap(UiRect one, UiRect other) => one.ScreenRect.Intersect(other.ScreenRect) is { Width: > 1, Height: > 1 };

    private static SceneObject NoticeOf(TestGame game) =>
        game.FindAll<UiText>().Single(label => label.IsRunning && label.Text == game.Notice).Transform.Parent!.Object;

    private static void AssertNoticeIsClearOfControls(TestGame game)
    {
        var notice = NoticeOf(game);
        var covered = game.FindAll<UiControl>()
            .Where(control => control.IsUsable && control.Rect.ScreenRect.Height < Screen.Height && game.CanTap(control))
            .Where(control => Overlap(control.Rect, notice.Require<UiRect>()))
            .Select(control => control.Object.Name);
        Assert.Empty(covered);
        var faults = game.LayoutFaults(notice);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
