/*
 * Follows a rewarded video from the request to its pay in each ad family, through early closing,
 * empty networks, failing shows, frozen game time, minimising and callbacks from another thread.
 * AskForVideo makes the request and counts each pay in rewards, while HoldsPresses tells whether a
 * sheet still keeps presses from the screen. The pay comes some time after the video has closed,
 * so the tests run the game on before they count.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the count starts at zero.
    /// </summary>
    private int rewards;

    /// <summary>
    /// Taken from the enum, so a new family joins these theories by itself.
    /// </summary>
    public static TheoryData<AdFamily> Families => [.. Enum.GetValues<AdFamily>()];

    [Theory]
    [MemberData(nameof(Families))]
    public void A_finished_video_pays_once_and_a_closed_one_never(AdFamily family)
    {
        using var game = AdFamilies.Launch(family);

        AskForVideo();
        Assert.Equal(($"{family} Network", true), (game.Ad?.Network, HoldsPresses(game)));
        game.CloseAd();
        game.Run(5);
        Assert.Equal((0, false), (rewards, HoldsPresses(game)));

        double before = Time.Now;
        // Two requests in the same moment must lead to one video and one pay.
        AskForVideo();
        AskForVideo();
        game.RunUntil(() => game.Ad is null);
        // Game time stands still while the video plays.
        Assert.Equal(before, Time.Now);
        // After 0.4 seconds the pay is still on its way, and a request made in that gap must not
        // open another video.
        game.Run(0.4);
        AskForVideo();
        Assert.Equal((0, null), (rewards, game.Ad));

        game.Run(5);
        Assert.Equal(1, rewards);
        // One impression for the video closed early and one for the finished one; the two surplus
        // requests add none.
        Assert.Equal(["revive", "revive"], game.Events(AttributionEventType.ad_impression).Select(each => each["ad_placement"]));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void No_fill_gives_the_toast_and_retries_back_off_to_64_seconds(AdFamily family)
    {
        using var game = AdFamilies.Launch(family);
        // The change comes after the launch, so the video loaded by then still plays, and the load
        // that follows it is the first to find nothing.
        game.Behave(family, Behaviour.NoFill);
        AskForVideo();
        game.RunUntil(() => game.Ad is null);

        // Each element is measured as the sequence is read, by running the game to its next
        // request. The first follows at once, then the wait doubles from 2 seconds until it stays
        // at 64.
        Assert.Equal([0, 2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 8).Select(_ => SecondsToNextRequest()));
        AskForVideo();
        Assert.Equal(("No Video Available", null, false), (game.Toast, game.Ad, HoldsPresses(game)));

        // After a good load, only the direct network remembers its failures.
        game.Run(1);
        game.Behave(family, Behaviour.Works);
        game.RunUntil(CustomAdsScript.Instance!.IsRewardedVideoLoaded, seconds: 70);
        game.Run(1);
        game.Behave(family, Behaviour.NoFill);
        AskForVideo();
        game.RunUntil(() => game.Ad is null);
        // The first retry is immediate for each family. After it the direct network goes on at 64
        // seconds, while the others begin again at 2.
        Assert.Equal([0, family == AdFamily.Direct ? 64 : 2], [SecondsToNextRequest(), SecondsToNextRequest()]);

        int SecondsToNextRequest()
        {
            var (requests, start) = (game.VideoRequests(family), Time.Now);
            // The limit of 70 seconds leaves room for the longest wait of 64.
            game.RunUntil(() => game.VideoRequests(family) > requests, seconds: 70);
            return (int)Math.Round(Time.Now - start);
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_show_that_fails_or_throws_says_no_video_pays_nothing_and_later_ads_still_work(AdFamily family)
    {
        using var game = AdFamilies.Launch(family, Behaviour.FailsToShow);
        AskForVideo();
        // A failed show is reported a little later, so the game has to run; the throwing show
        // below gives its toast within the call.
        game.RunUntil(() => game.Toast is not null, seconds: 1);
        Assert.Equal(("No Video Available", null), (game.Toast, game.Ad));
        game.Run(3);

        game.ExpectsReportedErrors = true;
        game.Behave(family, Behaviour.ThrowsOnShow);
        // This behaviour only throws on showing, so a video has to be loaded before it can come
        // into play.
        game.RunUntil(CustomAdsScript.Instance!.IsRewardedVideoLoaded);
        AskForVideo();
        Assert.Equal(("No Video Available", null), (game.Toast, game.Ad));
        Assert.Contains("Error On ShowRewardedVideo: ", Assert.Single(game.Actions(AnalyticsType.Extras)));
        Assert.Equal((0, false), (rewards, HoldsPresses(game)));

        game.Behave(family, Behaviour.Works);
        AskForVideo();
        game.WatchAd();
        // One pay in all, so neither of the two failed shows left a reward behind to be paid now.
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_reward_comes_and_gives_the_screen_its_presses_back_while_game_time_stands_still()
    {
        using var game = AdFamilies.Launch(AdFamily.Mediated);
        AskForVideo();
        game.RunUntil(() => game.Ad is null);
        // With the scale at 0 game time stops but frames go on, so a delay counted in game time
        // would hold back the pay and keep the sheet up.
        game.World.Time.Scale = 0;
        game.Run(1);
        Assert.Equal((1, false), (rewards, HoldsPresses(game)));

        // Game time moving again must not bring a second pay.
        game.World.Time.Scale = 1;
        game.Run(1);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_minimise_as_a_video_closes_keeps_its_reward_and_the_video_offered_on_the_next_return_whole()
    {
        // A timer of 0 lets the very next return offer a video.
        using var game = TestGame.Launch(remote: new { EnableMediationApplicationAds = true, RewardedInterTimer = 0 }, managersOnly: true);
        game.LaunchAgain();
        game.RunUntil(CustomAdsScript.Instance!.IsRewardedVideoLoaded);
        AskForVideo();
        game.RunUntil(() => game.Ad is not null, seconds: 1);
        game.RunUntil(() => game.Ad is null);
        // Leaves right after the close, before the pay has arrived. This return has to deliver the
        // pay and show no ad of its own; the next one makes the offer.
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.Run(5);
        Assert.Equal((1, null, false), (rewards, game.Ad, HoldsPresses(game)));

        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.Contains("WELCOME BACK!", game.ShownTexts());
        game.WatchAd();
        Assert.Equal((22, false), (game.Gold, HoldsPresses(game)));
    }

    [Fact]
    public void A_reward_that_throws_is_reported()
    {
        using var game = AdFamilies.Launch(AdFamily.Direct);
        game.ExpectsReportedErrors = true;
        // The exception must not escape the ad code: its message is logged with the name of the
        // family that was paying.
        CustomAdsScript.Instance!.ShowRewardedVideo("revive", () => throw new InvalidOperationException("No hero"));
        game.WatchAd();
        Assert.Equal(["all_try_catch_erros/GiveReward_Direct : No hero"], game.Actions(AnalyticsType.Extras));
    }

    [Fact]
    public void The_optimiser_is_told_how_the_mediation_fares_for_a_user_whom_it_does_not_serve()
    {
        using var game = AdFamilies.Launch(AdFamily.Mediated);
        AskForVideo();
        game.WatchAd();

        string unit = game.Find<MediatedRewardedVideoScript>().ADID;
        var reports = ((LocalAdOptimiser)App.Service<IAdOptimiser>()).HoldoutReports;
        // Two loads, one before the watched video and one to replace it, but a single impression.
        Assert.Equal((2, 2, 1), (reports[("attempt", unit)], reports[("success", unit)], reports[("impression", unit)]));
    }

    [Fact]
    public void A_reward_also_arrives_when_the_networks_call_back_on_their_own_thread()
    {
        using var game = new TestGame(adjust: launch => TestGame.ManagersOnly(launch) with { IsRepeatable = false });
        // Gives the networks' threads a chance to run between steps.
        game.Stepped += () => Thread.Yield();
        game.RunThroughSplash();
        // The limit counts game seconds, which can pass much faster than another thread answers,
        // hence its size.
        game.RunUntil(CustomAdsScript.Instance!.IsRewardedVideoLoaded, seconds: 36_000);
        // Zero means not yet paid, as no managed thread has that id.
        int paidOn = 0;

        CustomAdsScript.Instance.ShowRewardedVideo("revive", () => paidOn = Environment.CurrentManagedThreadId);
        game.RunUntil(() => paidOn != 0, seconds: 36_000);

        Assert.Equal(Environment.CurrentManagedThreadId, paidOn);
    }

    private static bool HoldsPresses(TestGame game) => game.World.Service<Overlays>().Showing.OfType<PressSheet>().Any();

    private void AskForVideo() => CustomAdsScript.Instance!.ShowRewardedVideo("revive", () => rewards++);
}
