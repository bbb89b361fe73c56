/*
 * Launches the game with different stored progress, services, memory and network, and checks the
 * scene it reaches, the balances, the events and the reminder. A test either takes a ready launch
 * or builds a TestGame and stores its settings first, since they must be in place before the
 * splash runs. Relaunching the same TestGame keeps what was saved, and that is what makes a launch
 * the second one.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch the tests read the service of the running
    /// game and not one held from before.
    /// </summary>
    private static LocalNotifications Notifications => (LocalNotifications)App.Service<INotifications>();

    [Fact]
    public void A_first_launch_stores_a_new_player_and_reports_its_start()
    {
        using var game = TestGame.Launch();

        Assert.Equal((SceneNames.MainMenu, 1, 500, 20, 3), (game.Scene, game.Level, game.Money, game.Gold, game.MedKits));
        // The default of -1 tells a value that was never stored from a stored 0, so all six must
        // have been written.
        Assert.Equal([1, 0, 0, 0, 0, 0], Enumerable.Range(0, 6).Select(variant => Preferences.GetInt($"Snipers{variant}", -1)));
        Assert.Empty(game.Events(AttributionEventType.earn_asset));
        Assert.Single(game.Events("product"), each => each.Name == "Game_Started");

        var report = game.Actions(AnalyticsType.PluginConfigurations);
        Assert.Equal(15, report.Count);
        Assert.Equal("DeviceConfigs/Memory/6GB", report[3]);
        Assert.All(report[^4..], line => Assert.Matches("^PluginInitialization/.*/True$", line));
    }

    [Fact]
    public void A_second_launch_is_counted_keeps_the_balances_and_leaves_one_reminder_a_day_ahead()
    {
        using var game = TestGame.Launch(managersOnly: true);
        // Whatever its name says, this call raises Money: the 500 of a new player and these 250
        // make the 750 checked below.
        GameDataHandler.instance!.AddGoldValue(250, "shop", "free", false);

        game.Relaunch(TimeSpan.FromMinutes(1));
        // Taken before any further frame runs, so the reminder cannot be set earlier than this.
        // The extra second allowed below covers the frames that pass until it is scheduled.
        var launchedAt = game.Clock.GetUtcNow();
        game.RunUntil(() => game.Ad is { Kind: AdKind.AppOpen });
        game.RunThroughSplash();

        Assert.Equal((2, 750), (SDKManager.SeassionNumber, game.Money));
        var reminder = Assert.Single(Notifications.Scheduled);
        Assert.Equal(10001, reminder.Id);
        Assert.InRange(reminder.FireTime - launchedAt, TimeSpan.FromDays(1), TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));

        // Two days on, the reminder set for one day ahead is past its time. Finding exactly one
        // shows that launches replace it and do not pile up more.
        game.LaunchAgain(TimeSpan.FromDays(2));
        Assert.Single(Notifications.Scheduled);
    }

    [Fact]
    public void Without_permission_no_reminder_is_scheduled()
    {
        using var game = TestGame.Launch(services: new() { Notifications = Behaviour.Fails }, managersOnly: true);
        Assert.Empty(Notifications.Scheduled);
    }

    /// <summary>
    /// The last argument holds the results of the four plugin lines, in the order reported. The
    /// third is False when services stay silent or the network is out of reach. Low memory turns
    /// off the first two at 1000 and only the second at 2048. The fourth is True in every row, even
    /// when the services fail.
    /// </summary>
    [Theory]
    [InlineData(Behaviour.Fails, Reachability.LocalNetwork, 6144, "False False False True")]
    [InlineData(Behaviour.Silent, Reachability.LocalNetwork, 6144, "True True False True")]
    [InlineData(Behaviour.Works, Reachability.NotReachable, 6144, "True True False True")]
    [InlineData(Behaviour.Works, Reachability.LocalNetwork, 1000, "False False True True")]
    [InlineData(Behaviour.Works, Reachability.LocalNetwork, 2048, "True False True True")]
    public void The_launch_completes_whatever_the_services_and_the_device_do(
        Behaviour all, Reachability network, int memory, string started)
    {
        using var game = new TestGame { ExpectsReportedErrors = all == Behaviour.Fails };
        game.StoreServices(new()
        {
            Reachability = network,
            MemoryMb = memory,
            DirectAds = all,
            Mediation = all,
            Optimiser = all,
            RemoteConfig = all,
            Consent = all,
            Notifications = all,
            Review = all,
            Dialogs = all,
        });

        game.RunThroughSplash();
        // Each line is cut at its slashes and only the last part is kept, so one that ends in
        // /True gives "True".
        Assert.Equal(started, string.Join(' ', game.Actions(AnalyticsType.PluginConfigurations)[^4..].Select(line => line.Split('/')[^1])));

        game.Close();
        game.StoreServices(new() { Analytics = Behaviour.Fails });
        // Counted after the close, so that events sent while closing are not put down to the next
        // launch. With analytics failing, that launch must reach the menu and add none.
        int sent = game.Events().Count;
        game.RunThroughSplash();
        Assert.Equal((SceneNames.MainMenu, sent), (game.Scene, game.Events().Count));
    }

    [Fact]
    public void The_bar_moves_in_every_frame_until_it_is_full()
    {
        using var game = new TestGame();
        // The splash has to run first, or there would be no LoadingScript to find.
        game.RunFrames(2);
        var bar = game.Find<LoadingScript>().LoadingFillImage!;

        while (bar.Value < 1)
        {
            float before = bar.Value;
            game.Step();
            // Strictly greater, so a bar that stands still for one frame fails here and cannot
            // keep the loop going for ever.
            Assert.True(bar.Value > before);
        }

        Assert.Equal(SceneNames.Splash, game.Scene);
    }

    /// <summary>
    /// The rows lie on either side of the limit: with the switch on, level 4 goes straight to its
    /// map and level 5 still opens the menu.
    /// </summary>
    [Theory]
    [InlineData(4, SceneNames.MapTown)]
    [InlineData(5, SceneNames.MainMenu)]
    public void The_remote_switch_takes_only_a_beginner_straight_into_play(int level, SceneNames opened)
    {
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        game.StoreProgress(level);
        game.StoreRemoteValues(new { DirectInGame = true });
        // One frame brings up the managers, so that the mission list can be replaced before the
        // splash decides where to go.
        game.Step();
        // Five entries of the same type cover the levels of both rows, so the map that level 4
        // opens is known.
        game.Find<MissionDataManager>().AllMissionsSet = [.. Enumerable.Repeat(CatalogueTests.Entry(0, MissionLevelTypes.Town), 5)];

        game.RunThroughSplash();

        Assert.Equal(opened, game.Scene);
    }
}
