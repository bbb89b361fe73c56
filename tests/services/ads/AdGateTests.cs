/*
 * Checks what lets an ad appear or holds it back: the cool-down, remote settings, removed ads,
 * little memory, time spent away and which network has something to show. Each test launches with
 * the managers only and the remote values it needs, asks through the shared CustomAdsScript or
 * leaves and returns, and then reads the ad or banners on show. Several relaunch first, because a
 * first launch follows rules of its own.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class AdGateTests
{
    /// <summary>
    /// Looked up at each use, so a test does not hold on to an instance from before LaunchAgain.
    /// </summary>
    private static CustomAdsScript Ads => CustomAdsScript.Instance!;

    [Fact]
    public void Interstitials_wait_for_the_cool_down_which_is_longer_only_at_the_start_of_the_first_launch()
    {
        using var game = TestGame.Launch(remote: new { StartAdTime = 60, AdTime = 15, ShowForcedFirstAds = 2 }, managersOnly: true);
        // The cool-down of 60 is already running during the launch, which may use up to 5 seconds
        // of it.
        float left = Ads.AdTimerLeft;
        Assert.InRange(left, 55, 60);

        AskForInterstitial();
        Assert.False(Ads.ShowForcedFirstAds("forced", 1));
        // No frame has run since the timer was read, so an exact match shows that refused requests
        // leave it alone.
        Assert.Equal((null, left), (game.Ad, Ads.AdTimerLeft));

        // With ShowForcedFirstAds at 2, the call with 1 is refused and the call with 2 shows its
        // ad in spite of the cool-down.
        Assert.True(Ads.ShowForcedFirstAds("forced", 2));
        game.CloseAd();
        Assert.Equal(["normal/Level_2/Interstitial/InterstitialOnBtnWinNext"], game.Actions());

        game.RunUntil(() => Ads.CanShowAdNow, seconds: 60);
        AskForInterstitial();
        // Showing the ad restarts the timer at AdTime, 15, and no longer at the 60 of the first
        // start.
        Assert.Equal((AdKind.Interstitial, 15f), (game.Ad?.Kind, Ads.AdTimerLeft));

        game.LaunchAgain();
        Assert.InRange(Ads.AdTimerLeft, 10, 15);
    }

    [Theory]
    [InlineData("removed", true)]
    [InlineData("review", false)]
    [InlineData("small device", false)]
    public void Gates_stop_every_ad_but_removing_ads_spares_videos(string gate, bool playsVideo)
    {
        using var game = TestGame.Launch(
            remote: new { Reviewbool = gate == "review", AdTime = 1 },
            services: new() { MemoryMb = gate == "small device" ? 1024 : 4096 },
            managersOnly: true);
        Ads.ShowBanner(BannerType.Both, BannerPosition.BottomCenter, BannerPosition.Center);
        // Ads are removed after the banners were asked for, so this case also covers taking them
        // down.
        if (gate == "removed")
            GameDataHandler.instance!.UnlockRemoveAds();
        Assert.Empty(game.Banners);

        game.LaunchAgain();
        AskForInterstitial();
        // A minute away is enough to bring up an ad on return, as the tests below show, so the
        // gate has to stop this one too.
        game.LeaveFor(TimeSpan.FromMinutes(1));
        Assert.Null(game.Ad);

        Ads.ShowRewardedVideo("revive", () => { });
        // A gated video is refused without a word: the toast stays null, unlike when no video can
        // be found.
        Assert.Equal((playsVideo, null), (game.Ad is not null, game.Toast));
    }

    [Theory]
    [InlineData(Behaviour.Works, "Mediated Network")]
    [InlineData(Behaviour.NoFill, "Direct Network")]
    [InlineData(Behaviour.Silent, "Direct Network")]
    public void A_screen_shows_banners_while_it_is_open_from_the_mediation_if_that_has_them(Behaviour mediation, string network)
    {
        using var game = TestGame.Launch(services: new() { Mediation = mediation }, managersOnly: true);
        // Gives the networks time to answer before the screen opens and asks for its banners.
        game.Run(20);
        var screen = new SceneObject("Screen").Having(new BannerHelperScript { OnEnableBannerType = BannerType.Both });

        Assert.Equal([(AdKind.Banner, network), (AdKind.SquareBanner, network)], game.Banners.Select(each => (each.Kind, each.Network)));
        Assert.Equal(new Rect(0, 0, Screen.Width, Kit.BannerStrip), game.Banners[0].Place);

        screen.SetActive(false);
        Assert.Empty(game.Banners);
    }

    [Fact]
    public void Returning_to_the_game_offers_two_gold_for_a_video_but_not_again_too_soon()
    {
        using var game = TestGame.Launch(
            remote: new { EnableMediationApplicationAds = true, RewardedInterTimer = 120 }, managersOnly: true);
        game.LaunchAgain();

        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.Contains("WELCOME BACK!", game.ShownTexts());
        game.WatchAd();
        // The 20 gold held before, plus the two for the video.
        Assert.Equal(22, game.Gold);

        // This return comes within the 120 seconds of RewardedInterTimer, so a plain interstitial
        // takes the place of the offer.
        game.LeaveFor(TimeSpan.FromMinutes(1));
        Assert.Equal(AdKind.Interstitial, game.Ad?.Kind);
        game.WatchAd();
        Assert.Equal(
            ["OnAppPauseMediationReward", "DirectSplashIntersitial"],
            game.Events(AttributionEventType.ad_impression).Select(each => each["ad_placement"]));
    }

    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    public void An_app_open_ad_keeps_for_four_hours(int minutesAway, bool isShown)
    {
        using var game = TestGame.Launch(managersOnly: true);
        // The splash interstitial would otherwise be the ad shown on return, as in the test above.
        game.Find<DirectAdsManager>().splashInterstitialScript.IsUsing = false;
        game.LeaveFor(TimeSpan.FromMinutes(minutesAway));
        // Four hours are 240 minutes, and the limit itself is already too late: 239 still shows
        // the ad, 240 does not.
        Assert.Equal(isShown, game.Ad is { Kind: AdKind.AppOpen });
    }

    [Fact]
    public void The_periodic_ad_comes_after_its_notice_until_ads_are_removed()
    {
        using var game = TestGame.Launch(remote: new { RandomsAdsTimer = 60 }, managersOnly: true);
        game.RunUntil(() => game.Ad is not null, seconds: 63);
        double first = Time.Now;
        game.CloseAd();
        game.RunUntil(() => game.Ad is not null, seconds: 70);
        // From one ad to the next pass the 60 seconds of the timer and about 4 more, in which the
        // notice comes.
        Assert.Equal(64, Time.Now - first, 0.2);

        game.CloseAd();
        Ads.RemoveAds();
        // Longer than the 64 seconds between two ads, so a third would have shown up in the count
        // below.
        game.Run(70);
        Assert.False(game.Find<RandomAdsScript>().StartTimer);
        Assert.Equal(2, game.Events(AttributionEventType.ad_impression).Count);
    }

    private static void AskForInterstitial() => Ads.ShowIntersitial("playbutton", InterstitialType.Mediation, true, true);
}
