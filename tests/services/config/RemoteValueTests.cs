/*
 * Each test stores a remote value, launches the game and runs simulated time until the effect
 * shows or a limit passes. TryRunUntil returns false at that limit, which lets one assertion cover
 * both the rows where something happens and those where it must not. The ad tests measure with the
 * game's own clock, and two of them share Ask, which requests an interstitial and says whether one
 * came.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>What the player meets when a remote value is one that the shipped game does not use, "never" and "none" included.</summary>
public sealed class RemoteValueTests
{
    private static CustomAdsScript Ads => CustomAdsScript.Instance!;

    /// <summary>
    /// Reaching the level exactly is enough, so 20000 opens at 20000 but not at 19999. A level of
    /// -2 must not be read as long since passed.
    /// </summary>
    [Theory]
    [InlineData(-2, 5, false)]
    [InlineData(20000, 19999, false)]
    [InlineData(20000, 20000, true)]
    public void The_tournament_opens_at_the_remote_level_and_never_at_none(int showTournamentLevel, int level, bool offered)
    {
        using var game = new TestGame();
        // The other two values are the same in each row, leaving the tournament level and the
        // player's level to decide.
        game.StoreRemoteValues(new { ShowPointCountLeague = false, MainMenuTut = false, ShowTournamentLevel = showTournamentLevel });
        game.OpenMenu(level);

        Assert.Equal(offered, game.Find<TournamentManager>().tournamentMenuBtn.IsRunning);
    }

    [Theory]
    [InlineData(0, 6, false)]
    [InlineData(-1, 6, false)]
    [InlineData(6, 6, true)]
    public void A_review_is_asked_for_after_the_remote_level_is_won_and_never_after_level_0(int rateUsLevel, int level, bool asked)
    {
        using var game = WinTests.Won(new() { Level = level, RateUsLevel = rateUsLevel });

        // Waits the full 10 s in the rows where no review may come, so one that is merely late
        // would be caught.
        Assert.Equal(asked, game.TryRunUntil(() => game.Dialog is { Kind: DialogKind.Review }, seconds: 10));
    }

    /// <summary>
    /// The first three rows ask for less than 30 s and are raised to it; 45 stands as asked.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(10, 30)]
    [InlineData(-2, 30)]
    [InlineData(45, 45)]
    public void A_periodic_ad_comes_as_often_as_the_remote_period_asks_but_never_within_30_s_of_the_last(double asked, double period)
    {
        using var game = TestGame.Launch(remote: new { RandomsAdsTimer = asked }, managersOnly: true);
        double start = Time.Now;
        List<double> shown = [];
        for (int ad = 0; ad < 3; ad++)
        {
            game.RunUntil(() => game.Ad is not null, seconds: period + 10);
            shown.Add(Time.Now);
            game.CloseAd();
        }

        // Each ad has a notice of 2 s before it and a pause of 2 s after it.
        Assert.InRange(shown[0] - start, period, period + 3);
        // Three ads give two gaps, each the period plus both pauses: 34 s for a period of 30, 49 s
        // for 45.
        Assert.All(shown.Zip(shown.Skip(1), (last, next) => next - last), apart => Assert.Equal(period + 4, apart, 0.2));
        // The warning comes once in a launch when the period was raised, not once for each ad.
        Assert.Equal(period == asked ? 0 : 1, game.LogLines().Count(line => line.Contains("asks for a periodic ad more often")));
    }

    [Fact]
    public void A_periodic_period_of_minus_1_is_off()
    {
        using var game = TestGame.Launch(remote: new { RandomsAdsTimer = -1 }, managersOnly: true);
        // 120 s is four times the shortest period allowed, so an ad on any raised period would
        // have shown.
        Assert.False(game.TryRunUntil(() => game.Ad is not null, seconds: 120));
    }

    // Each row asks for an interstitial at once, again after closing it, and 100 s later; then the cool-down has this much left.
    [Theory]
    [InlineData("""{ "StartAdTime": 0.5 }""", "ad none ad", 80, 90)]
    [InlineData("""{ "AdTime": 0 }""", "ad ad ad", -10, 0)]
    [InlineData("""{ "StartAdTime": 0.5, "AdTime": 172800 }""", "ad none none", 172600, 172800)]
    [InlineData("""{ "StartAdTime": 0, "AdTime": 172800 }""", "none none none", 172600, 172800)]
    public void The_interstitial_cool_down_is_as_long_as_the_remote_values_say_none_included(
        string remote, string met, double leastLeft, double mostLeft)
    {
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        File.WriteAllText(Path.Combine(game.DataDirectory, LocalRemoteConfig.FileName), remote);
        game.RunThroughSplash();
        // Waits for a loaded ad, so that a first "none" is due to the cool-down and not to a
        // missing ad.
        game.RunUntil(Ads.IsInterstitialLoaded);

        // In the first row an ad shows, the 90 s cool-down refuses the second request, and after
        // 100 s a third gets through. With AdTime 0 nothing is refused. With StartAdTime 0 beside
        // a long AdTime, even the first is refused.
        string first = Ask(game), again = Ask(game);
        game.Run(100);
        Assert.Equal(met, $"{first} {again} {Ask(game)}");
        // The time left is not held at 0: with no cool-down it may run to -10. The 200 s margin of
        // the long rows takes in the 100 s just run.
        Assert.InRange(Ads.AdTimerLeft, leastLeft, mostLeft);
    }

    /// <summary>
    /// Each ad earns 0.012. A threshold of 0 or below reports each ad by itself, 0.02 is passed
    /// only by the second ad with 0.024 saved, and 0.3 is not reached.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.012, 0.012 })]
    [InlineData(-1, new[] { 0.012, 0.012 })]
    [InlineData(0.02, new[] { 0.024 })]
    [InlineData(0.3, new double[0])]
    public void Ad_revenue_is_reported_each_time_the_savings_reach_the_remote_threshold(double threshold, double[] reported)
    {
        // Without a cool-down the second ad can follow as soon as it is loaded.
        using var game = TestGame.Launch(remote: new { CustomAdImpressionValue = threshold, AdTime = 0 }, managersOnly: true);
        game.RunUntil(Ads.IsInterstitialLoaded);
        Assert.Equal("ad", Ask(game));
        game.RunUntil(Ads.IsInterstitialLoaded);
        Assert.Equal("ad", Ask(game));

        var sent = game.Events("app").Where(each => each.Name == "custom_ad_impression").Select(each => (double)each.Data["value"]!);
        Assert.Equal(reported, sent, (a, b) => Math.Abs(a - b) < 1e-9);
    }

    /// <summary>
    /// Runs no frames between the request and the check, so an ad counts only if it opens during
    /// the call. It is closed again at once, leaving the screen free for the next request.
    /// </summary>
    private static string Ask(TestGame game)
    {
        Ads.ShowIntersitial("playbutton", InterstitialType.Mediation, true, true);
        if (game.Ad is null)
            return "none";

        game.CloseAd();
        return "ad";
    }
}
