/*
 * Checks the services between the game and the system: the main-thread queue, network alerts,
 * pings, review requests and links. Each test picks how a service behaves, either in the stored
 * settings before a launch or on the live game.Services and World, then steps the game and looks
 * at dialogs, opened links and callbacks. Failure is tested beside success, because the game has
 * to carry on when a service cannot do its work.
 */
using Rookfall.Platform.Services;
using VornhalMediation;
using VornhalMediation.RateUSAPI;

namespace Rookfall.Tests;

public sealed class SystemServiceTests
{
    [Fact]
    public void The_queue_runs_in_order_on_the_main_thread_and_goes_on_after_a_failure()
    {
        using var game = TestGame.WithScenes(ThreadDispatcher.Initialize);
        game.ExpectsReportedErrors = true;
        var (world, ran) = (game.World, new List<string>());
        var other = new Thread(() =>
        {
            world.MakeCurrent();
            // Queued first but finishing last: when it runs, it adds its inner action behind
            // everything already waiting. The single Step below must still reach that inner
            // action.
            ThreadDispatcher.Enqueue(() => ThreadDispatcher.Enqueue(() => ran.Add("last")));
            ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Broken"));
            // A null action is accepted and skipped; the two names expected below show that the
            // queue goes on past it.
            ThreadDispatcher.Enqueue(null);
            ThreadDispatcher.Enqueue(() => ran.Add("first"));
        });
        other.Start();
        // Joining first means that everything is queued before the check, so the empty list shows
        // that nothing ran on the other thread.
        other.Join();
        Assert.Empty(ran);

        game.Step();

        Assert.Equal(["first", "last"], ran);
        // The failed action is not lost: its message is sent as an analytics action.
        Assert.Equal(["all_try_catch_erros/Broken"], game.Actions(AnalyticsType.Extras));
    }

    [Fact]
    public void Without_a_network_an_alert_holds_the_game_and_returns_until_the_network_does()
    {
        using var game = TestGame.Launch(remote: new { ShowInternetDialogue = true }, managersOnly: true);
        // The inner assignment changes the running game's service and its value also goes into the
        // stored settings, so both say there is no network.
        game.StoreServices(new() { Reachability = game.Services.Reachability = Reachability.NotReachable });
        game.RunUntil(() => game.Dialog is { Title: "No Internet Connection" });
        double shownAt = Time.Now;
        game.Run(30);
        // Though 30 s were run, the game's clock must not have moved while the alert was open.
        Assert.Equal(shownAt, Time.Now);

        game.Tap("OK");
        game.RunUntil(() => game.Dialog is not null);
        // The clock stood still under the alert, so the time since it was first shown is just the
        // wait before it returns, 10 s.
        Assert.Equal(10, Time.Now - shownAt, 0.1);

        // The network comes back through the stored settings alone, before the tap. The 30 s that
        // follow would hold about three more alerts if it were still missing.
        game.StoreServices(new());
        game.Tap("OK");
        Assert.False(game.TryRunUntil(() => game.World.IsCovered, seconds: 30));
    }

    [Fact]
    public void An_alert_that_cannot_be_shown_does_not_freeze_the_game_or_end_the_watch()
    {
        using var game = TestGame.Launch(remote: new { ShowInternetDialogue = true }, managersOnly: true);
        (game.Services.Reachability, game.Services.Dialogs) = (Reachability.NotReachable, Behaviour.Fails);
        // A covered world would mean that the game is held by an alert nobody can see or close.
        Assert.False(game.TryRunUntil(() => game.World.IsCovered, seconds: 15));

        game.Services.Dialogs = Behaviour.Works;
        // Allows one interval of 10 s and a second to spare, so the watch must have gone on
        // through the failures.
        game.RunUntil(() => game.Dialog is not null, seconds: 11);
    }

    /// <summary>
    /// An answer after 5 ms passes. One after 120 ms is too slow, and a lost ping fails whatever
    /// its time says.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(false, 120, false)]
    [InlineData(true, 5, false)]
    public void A_ping_must_answer_in_time_and_quickly(bool isLost, long milliseconds, bool isGood)
    {
        using var game = TestGame.Launch(managersOnly: true);
        // Has to replace the pinger before the check below asks for one.
        game.World.Provide<IPinger>(new FixedPing(!isLost, milliseconds));
        // Starts as null, so a callback that does not come fails the rows that expect false as
        // well.
        bool? result = null;

        game.Find<SDKManager>().CheckInternetPing("Probe", (success, _) => result = success);
        game.Run(1.2);

        Assert.Equal(isGood, result);
        // The component that waited for the ping must be gone once the answer is given.
        Assert.Empty(game.FindAll<InternetConnectivity>());
    }

    [Fact]
    public void A_headless_game_pings_this_machine_and_no_other()
    {
        using var game = TestGame.Empty();
        var pinger = App.Service<IPinger>();
        // An address elsewhere stays unanswered and is not logged as an error, so tests do not
        // depend on a network.
        Assert.False(pinger.Send("example.org").IsDone);
        Assert.Empty(game.LogLines());

        // Some machines let no ordinary user send a ping; the log must then say so.
        Assert.True(pinger.Send("127.0.0.1").IsDone || game.LogLines().Single().Contains("could not be pinged"));
    }

    [Theory]
    [InlineData(Behaviour.Works)]
    [InlineData(Behaviour.Fails)]
    public void A_review_is_asked_for_once_by_the_prompt_or_else_by_the_store_page(Behaviour store)
    {
        using var game = TestGame.Launch(services: new() { Review = store }, managersOnly: true);
        int handled = 0;
        RateUsAPIScript.Instance!.OnUserRated += () => handled++;
        RateUsAPIScript.Instance.RequestReview();
        // The second request must change nothing: one event is expected, and one page at most.
        RateUsAPIScript.Instance.RequestReview();
        game.Run(0.5);
        // Only the prompt waits for an answer. When it fails, the store page opens with no tap.
        if (store == Behaviour.Works)
            game.Tap("NOT NOW");
        game.Run(2);

        string[] pages = store == Behaviour.Works ? [] : ["https://store.example.org/store/apps/details?id=org.example.rookfall"];
        Assert.Equal(pages, game.OpenedLinks);
        Assert.Equal(1, handled);

        game.LaunchAgain();
        // The request already made is remembered across launches, so this one must bring up
        // neither prompt nor page.
        RateUsAPIScript.Instance!.RequestReview();
        Assert.False(game.TryRunUntil(() => game.Dialog is not null || game.OpenedLinks.Count > 0, seconds: 2));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = TestGame.Empty();
        int refused = 0;
        // The first four are refused, each with one call of the callback. The last is a web
        // address and is opened with its space encoded as %20.
        foreach (string address in new[] { "file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "https://example.org/a b" })
            App.Service<ILinks>().Open(address, () => refused++);
        Assert.Equal(["https://example.org/a%20b"], game.OpenedLinks);
        Assert.Equal(4, refused);
    }

    /// <summary>
    /// The expected addresses include the line breaks the dialog puts in, after a slash or an
    /// equals sign, so that a long address stays readable.
    /// </summary>
    [Theory]
    [InlineData("RATE US", "https://store.example.org/\nstore/apps/details?id=\norg.example.rookfall")]
    [InlineData("MORE GAMES", "https://store.example.org/\nstore/apps/developer?id=\nvornhal")]
    [InlineData("PRIVACY POLICY", "https://example.org/rookfall/\nprivacy")]
    public void A_page_that_cannot_be_opened_is_given_by_its_address_on_screen(string button, string address)
    {
        using var game = new TestGame();
        game.StoreServices(new() { Links = Behaviour.Fails });
        game.OpenQuietMenu(level: 1);
        game.Tap(game.Button("Gear"));
        game.Run(0.7);

        game.Tap(button);
        game.RunUntil(() => game.Dialog is not null, seconds: 1);
        game.Run(1);
        Assert.Equal(("CANNOT OPEN LINK", $"The page could not be opened here. Its address is\n{address}"), (game.Dialog!.Title, game.Dialog.Message));
        // Checks that the broken-up address fits the dialog, which its text alone would not show.
        Assert.Empty(game.LayoutFaults());
        Assert.Empty(game.OpenedLinks);

        game.Tap("OK");
        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Pinger and ping in one: Send returns the object itself, so each ping has the same outcome
    /// from the start, whatever the address. A lost ping is one whose IsDone stays false.
    /// </summary>
    private sealed record FixedPing(bool IsDone, long Milliseconds) : IPinger, IPing
    {
        public IPing Send(string address) => this;
    }
}
