using Rookfall.Desktop;
using Rookfall.Platform.Services;
using UserEngagementContent.DailyRewardSystem;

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

    // The shop's list and the daily rewards with a banner below them fill the screen from edge to edge: the shop opens a band for the
    // notice while it shows, and the daily rewards always keep one below their title, as they keep the banner's strip free of their own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notice_lies_over_nothing_drawn_on_the_screens_that_fill_from_edge_to_edge(bool isBannerGone)
    {
        using var game = new TestGame();
        if (isBannerGone)
            game.Store(stored => stored.SetInt("RemoveAds", 1));
        game.OpenQuietMenu(level: 1, money: 0);
        FillDisk(game);
        game.World.Preferences.SetInt(GameDataHandler.MoneyKey, 300);
        RunOnDiskTime(game, seconds: 1);
        Assert.Equal((!isBannerGone, DiskFull), (game.Banners.Count > 0, game.Notice));
        Assert.Empty(DrawnUnderNotice(game));

        game.Tap(game.Button("SHOP"));
        RunOnDiskTime(game, seconds: 1);
        Assert.Empty(DrawnUnderNotice(game));

        game.Tap(game.Button("MISSION"));
        game.Run(1);
        game.Tap(game.Opener<DailyRewardIBtn>());
        RunOnDiskTime(game, seconds: 1);
        Assert.Empty(DrawnUnderNotice(game, sheet: DailyRewardsManager.instance!.DailyRewardsPanalBase));
        AssertNoticeIsClearOfControls(game);

        game.PressKey(Key.Escape);
        game.Run(1);
        game.Tap(game.Button("PLAY"));
        game.RunUntil(() => ControllerManager.instance is { MovePoints.Count: > 0 });
        for (int second = 0; second < 5; second++)
        {
            game.Run(1);
            Assert.Empty(DrawnUnderNotice(game));
        }
    }

    private static readonly WalkStage[] Stages = [new MenuScreensStage(), new MissionScreensStage(), new EventScreensStage()];

    public static IEnumerable<object[]> Walks =>
        from stage in Stages from walk in stage.Walks.Keys from isBannerGone in (bool[])[false, true] select new object[] { stage.Name, walk, isBannerGone };

    // Every screen that a player can reach, with the banner and without: the disk fills where the screen stands ready, and the notice
    // must find a place on it that lies over nothing on show.
    [Theory]
    [MemberData(nameof(Walks))]
    public void On_every_screen_the_notice_lies_over_nothing_drawn(string stage, string walk, bool isBannerGone)
    {
        using var game = new TestGame();
        if (isBannerGone)
            game.Store(stored => stored.SetInt("RemoveAds", 1));
        List<string> faults = [];
        var take = Stages.Single(each => each.Name == stage).Walks[walk];

        take(game, screen =>
        {
            faults.AddRange(DrawnUnderFreshNotice(game).Select(part => $"{screen}: {part}"));
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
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

        // Saving comes back while the question is open.
        game.World.Preferences.File.BeforeStep = null;
        RunOnDiskTime(game, seconds: 1.1);
        Assert.Contains("Your progress is saved. The targets will be waiting.", game.ShownTexts());

        game.Tap("STAY");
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

    /// <summary>
    /// The words, pictures and panels that show under the notice. The ground that a screen lies on is no part of them, nor what an open
    /// sheet hides: what lies within it on a canvas that is drawn before its own.
    /// </summary>
    private static List<string> DrawnUnderNotice(TestGame game, SceneObject? sheet = null)
    {
        UiRect.UpdateLayout();
        var notice = NoticeOf(game);
        var place = notice.Require<UiRect>().ScreenRect;
        (Rect Area, int Order)? hiding = sheet is null ? null : (sheet.Require<UiRect>().ScreenRect, sheet.GetInParents<UiCanvas>()!.Order);
        return
        [
            .. game.FindAll<UiGraphic>()
                .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && CanvasGroup.AlphaOf(graphic.Transform) > 0)
                .Where(graphic => graphic is not UiText { Text: "" } && !graphic.Transform.IsWithin(notice.Transform.Root))
                .Where(graphic => graphic.Object.GetInParents<UiCanvas>() is { } canvas and not WorldCanvas
                    && !(hiding is var (area, order) && canvas.Order < order && area.Intersect(graphic.Rect.ScreenRect) == graphic.Rect.ScreenRect))
                .Select(graphic => (graphic, Shown: LayoutLint.ShownRect(graphic)))
                .Where(each => !(each.Shown.Width >= Screen.Width && each.Shown.Height >= Screen.Height / 2))
                .Where(each => each.Shown.Intersect(place) is { Width: > 1, Height: > 1 })
                .Select(each => $"{each.graphic.Object} at {each.Shown}"),
        ];
    }

    // The disk refuses a change made where the screen stands, and gives room again once the notice has been placed there and looked at.
    private static List<string> DrawnUnderFreshNotice(TestGame game)
    {
        var saved = game.World.Preferences;
        FillDisk(game);
        saved.SetInt("NoticeProbe", saved.GetInt("NoticeProbe") + 1);
        saved.Flush();

        // A screen may make room for the notice once it shows, and the notice finds that room when it is placed again.
        game.Step();
        var notice = NoticeOf(game);
        Settle(game, notice);
        game.RunFrames(FrameClock.FramesPerSecond / 2 + 1);
        var place = notice.Require<UiRect>().ScreenRect;
        var under = ShownParts.Find(game.World, notice.Transform.Root.Object)
            .Where(part => ShownParts.Covered([part], place).All > 0)
            .Select(part => $"{part.Element.Object} at {part.Area} under the notice at {place}")
            .ToList();

        saved.File.BeforeStep = null;
        saved.Flush();
        game.Step();
        return under;
    }

    // A screen's words and controls pop in, slide and count up for a while after it shows, and coins fly across it: the notice is looked
    // at once the words and controls have stood still for a second, where they stay.
    private static void Settle(TestGame game, SceneObject notice)
    {
        const int FramesApart = FrameClock.FramesPerSecond / 10, StillSamples = 10, MostSamples = 100;
        string? last = null;
        for (int samples = 0, still = 0; samples < MostSamples && still < StillSamples; samples++)
        {
            string now = string.Join(';', ShownParts.Find(game.World, notice.Transform.Root.Object)
                .Where(part => part.IsRead && part.IsFixed).Select(part => $"{part.Element.Object} {part.Area}"));
            still = now == last ? still + 1 : 0;
            last = now;
            game.RunFrames(FramesApart);
        }
    }

    // A list, and what is in it, can be scrolled from under the notice, as presses go through it.
    private static void AssertNoticeIsClearOfControls(TestGame game)
    {
        var notice = NoticeOf(game);
        var covered = game.FindAll<UiControl>()
            .Where(control => control.IsUsable && control.Rect.ScreenRect.Height < Screen.Height && game.CanTap(control))
            .Where(control => control.Object.GetInParents<ScrollView>() is null)
            .Where(control => Overlap(control.Rect, notice.Require<UiRect>()))
            .Select(control => control.Object.Name);
        Assert.Empty(covered);
        var faults = game.LayoutFaults(notice);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
