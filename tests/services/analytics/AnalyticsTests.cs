/*
 * Drives the analytics calls inside a simulated game and checks what each service was sent. Most
 * tests launch the managers alone, call CustomAdsScript or AnalyticsManager, and read the result
 * back through game.Actions(), which gives level actions as paths, or game.Events(), which can be
 * narrowed to one service. Expected values are whole ordered lists where possible, so a missing,
 * extra or misplaced event fails as well as a wrong one. One test needs no game and compares two
 * readers of a logged line.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Read afresh at each use, so after LaunchAgain the calls go to whatever instance is then
    /// current, not to one kept from the launch before.
    /// </summary>
    private static CustomAdsScript Facade => CustomAdsScript.Instance!;

    [Theory]
    [InlineData(Behaviour.Works, 1)]
    [InlineData(Behaviour.Throttled, 0)]
    public void A_level_ends_once_and_as_the_level_that_was_started(Behaviour remoteConfig, int finishedEvents)
    {
        using var game = TestGame.Launch(services: new() { RemoteConfig = remoteConfig }, managersOnly: true);

        // A loss with no level under way must leave no trace. Level 4 is then started while 3 is
        // still open, so the first win closes level 3 and the second finds nothing to close.
        Facade.SendLevel_EndLose("normal");
        Facade.SendLevel_Start(3, "normal");
        Facade.SendLevel_Start(4, "normal");
        Facade.SendLevel_EndWin("normal");
        Facade.SendLevel_EndWin("normal");

        Assert.Equal(["normal/Level_3/Start", "normal/Level_3/Complete"], game.Actions());
        Assert.Equal(["Game_Started", "Start_Level_3_normal", "Win_Level_3_normal"], game.Events("product").Select(each => each.Name));
        // Only this count depends on the remote config: one Level_Finished when it works, none
        // when it is throttled. The two lists above are the same in both rows.
        Assert.Equal(finishedEvents, game.Events("app").Count(each => each.Name == "Level_Finished" && each["Complete"] == "3"));
    }

    /// <summary>
    /// The last part of a path is the value and each part before it is a key one level further in.
    /// A path of one part is therefore a bare JSON string. Quotes, line breaks and backslashes are
    /// escaped, while &lt;, &amp;, é and the apostrophe stay as they are.
    /// </summary>
    [Theory]
    [InlineData("\"Shop\"", "Shop")]
    [InlineData("""{"Skins":{"Gun":"Agent's <Café> & co"}}""", "Skins", "Gun", "Agent's <Café> & co")]
    [InlineData("""{"say \"no\"":"one\ntwo\\"}""", "say \"no\"", "one\ntwo\\")]
    public void A_path_is_nested_and_only_what_would_corrupt_it_is_escaped(string payload, params string[] path)
    {
        using var game = TestGame.Empty();
        // An empty path must send nothing, or Assert.Single below would find two events.
        AnalyticsManager.SendActions();
        AnalyticsManager.SendActions(path);
        Assert.Equal(payload, Assert.Single(game.Events())["payload"]);
    }

    // A start-up reads the credits of whole lines without building their events; what it takes for whole must be what parses.
    [Fact]
    public void Only_a_whole_line_records_its_credit()
    {
        // The credit is the last entry, so the line ends in two braces, one closing the data and
        // one the event. The spoiled lines below are cut or altered around that ending.
        string line = new AnalyticsEvent(Session.FirstMorning, "attribution", "p3kx7w", new() { ["amount"] = "5", [EventLog.CreditKey] = "g:7" }).ToJson();
        string other = new AnalyticsEvent(Session.FirstMorning, "app", "Level_Finished", new() { ["Complete"] = "3" }).ToJson();
        string[] spoiled =
        [
            .. Enumerable.Range(1, line.Length - 1).Select(length => line[..length]),
            line[..^2] + other,
            line + other,
            line + "}",
            line.Replace("\"name\"", "\"title\""),
            line.Replace("\"time\":\"2027", "\"time\":\"one"),
            line.Replace("\"data\":{", "\"data\":[{").Replace("}}", "}]}"),
        ];

        // Both readers are compared as one pair, since they have to agree: g:7 from each for the
        // whole line, null from each for every proper prefix, joined pair of lines or altered
        // field.
        Assert.Equal(("g:7", "g:7"), (EventLog.CreditOfWhole(line), AnalyticsEvent.TryParse(line)?[EventLog.CreditKey]));
        Assert.All(spoiled, each => Assert.Equal((null, null), (EventLog.CreditOfWhole(each), AnalyticsEvent.TryParse(each)?[EventLog.CreditKey])));
    }

    [Fact]
    public void The_screens_of_a_win_report_the_level_just_finished()
    {
        // The stored level is already 8 when the win screen reports, so its action must count back
        // to 7. The pause dialogue belongs to the level being played and stays at 8.
        using var game = TestGame.Launch(level: 8, managersOnly: true);
        var buttons = new SceneObject("Buttons").Add<CustomAdsHelperScript>();
        buttons.SendLevelAction_WinScreenDialogue("Next");
        buttons.SendLevelAction_PauseDialogue("Home");
        Assert.Equal(["normal/Level_7/WinScreen/Next", "normal/Level_8/PauseDialogue/Home"], game.Actions());
    }

    [Fact]
    public void Revenue_reaches_the_services_that_its_format_and_network_call_for()
    {
        using var game = TestGame.Launch(services: new() { EventToken = "token" }, managersOnly: true);
        // The amount is in millionths, so 12,000 is the 0.012 USD expected further down.
        var value = new AdValue(12_000);

        Assert.Equal("attribution:ad_revenue custom:ad_revenue", SentBy(() => AnalyticsManager.BannerDirectEvent(value, "unit")));
        Assert.Equal(
            "attribution:ad_revenue custom:ad_revenue product:ad attribution:token",
            SentBy(() => AnalyticsManager.RewardedInterstitialDirectEvent(value, "unit", "Offer")));
        // The custom payload leaves the placement out for this format, although the attribution
        // impression checked below does carry "Offer".
        Assert.DoesNotContain("placement", game.Events("custom")[^1]["payload"]);

        CustomAdsScript.islevelcomplete = true;
        Assert.Equal(
            "app:ad_impression attribution:ad_revenue custom:ad_revenue product:ad attribution:token",
            SentBy(() => AnalyticsManager.InterstitialMediationEvent(new("Network", "unit", "inter", value), "PlayButton")));
        Assert.Contains("\"placement\":\"playbutton\"", game.Events("custom")[^1]["payload"]);
        // The token event comes last for the attribution service, so the revenue event is the one
        // before it.
        Assert.Equal("Interstitial_unit", game.Events("attribution")[^2]["unit"]);
        // Three ads were reported but only two impressions are expected, because the banner makes
        // none. Values are joined in the order they were added, after skipping the first entry, so
        // a change of order fails too.
        Assert.Equal(
            [
                "1 simple_direct direct unit direct_rewarded_interstitial Offer 0.012 USD",
                "0 mediation Network unit inter PlayButton 0.012 USD",
            ],
            game.Events(AttributionEventType.ad_impression)
                .Select(each => string.Join(' ', each.Data.Skip(1).Select(entry => entry.Value))));

        // Notes how many events there are, runs the report and lists only those added since. That
        // keeps each check apart from the launch's events and from earlier reports.
        string SentBy(Action report)
        {
            int before = game.Events().Count;
            report();
            return string.Join(' ', game.Events().Skip(before).Select(each => $"{each.Service}:{each.Name}"));
        }
    }

    [Fact]
    public void Revenue_is_saved_up_across_launches_and_reported_whole_at_the_threshold()
    {
        // The stored savings are not a number and must count as 0: two ads of 0.1 then make
        // exactly 0.2. The purchase that removes ads must not stop the counting.
        using var game = TestGame.Launch(managersOnly: true, stored: stored =>
        {
            stored.SetText("revenue_add", "much");
            stored.SetInt("RemoveAds", 1);
        });
        Facade.TaichiDirectAdsEvent(new(100_000));
        Facade.TaichiDirectAdsEvent(new(100_000));
        Assert.Equal("0.2", Preferences.GetText("revenue_add"));

        game.LaunchAgain();
        Facade.TaichiDirectAdsEvent(new(150_000));

        // The 0.2 saved before the relaunch and the new 0.15 pass the default threshold of about
        // 0.3. The whole 0.35 is sent, not just the threshold, and the savings go back to 0.
        Assert.Equal(0.35, (double)Assert.Single(game.Events("app"), each => each.Name == "custom_ad_impression").Data["value"]!, 1e-9);
        Assert.Equal("0", Preferences.GetText("revenue_add"));
    }
}
