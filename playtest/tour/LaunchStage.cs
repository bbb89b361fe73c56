/*
 * Shows what appears around the game itself: the consent dialog, splash, ads, notices, review
 * request and loading screen. One game runs through the whole stage, so the order matters and each
 * step starts from where the last one left off. ShowDialog waits for a dialog, pictures it and
 * answers it, while Show only gives an entrance time to finish before the picture.
 */
using Rookfall.Platform.Services;
using VornhalMediation;
using VornhalMediation.RateUSAPI;

namespace Rookfall.Playtest;

/// <summary>The splash, the loading screen, and everything that the services show above the game.</summary>
internal sealed class LaunchStage : ITourStage
{
    private const double Entrance = 0.6;

    public string Name => "launch";

    public void Run(Tour tour)
    {
        var game = tour.OpenGame();
        // Stored before the game runs, so that the first launch asks for consent.
        game.StoreServices(new() { ConsentRequired = true });
        game.StoreRemoteValues(new { ShowInternetDialogue = true, EnableMediationApplicationAds = true, RewardedInterTimer = 60 });
        ShowDialog(tour, "consent", "ACCEPT ALL");
        game.Run(3);
        tour.Picture("splash");

        // The app-open ad is awaited on a second launch, after consent has been given.
        game.Relaunch();
        game.RunUntil(() => game.Ad is not null);
        Show(tour, "app-open-ad");
        game.RunThroughSplash();

        ShowAds(tour);
        ShowNotices(tour);

        RateUsAPIScript.Instance!.RequestReview();
        ShowDialog(tour, "review", "NOT NOW");
        // The network goes away only after the ads and notices, which have been shown by then.
        game.Services.Reachability = Reachability.NotReachable;
        ShowDialog(tour, "no-internet", "OK");

        LoadingScreen.SetActive(true, 0);
        Show(tour, "loading");
    }

    private static void ShowAds(Tour tour)
    {
        var (game, ads) = (tour.Session, CustomAdsScript.Instance!);
        ads.ShowRewardedVideo("tour", () => { });
        game.Run(1);
        Show(tour, "video");
        game.WatchAd();

        ads.ShowBanner(BannerType.Both, BannerPosition.BottomCenter, BannerPosition.TopCenter);
        ads.sDKManager.ShowToast("No Video Available", null);
        Show(tour, "banners-and-toast");
        // Goes back to the single banner before the notices are pictured.
        ads.ShowBanner(BannerType.SimpleBanner, BannerPosition.BottomCenter, BannerPosition.TopCenter);
    }

    private static void ShowNotices(Tour tour)
    {
        var game = tour.Session;
        game.LeaveFor(TimeSpan.FromMinutes(1));
        Show(tour, "welcome-back");
        game.WatchAd();
        // Pictured at once, without the usual entrance time, as the thanks follow directly on the
        // ad.
        tour.Picture("thank-you");
        game.Run(2);

        var periodic = game.Find<RandomAdsScript>();
        periodic.StartTimer = true;
        Show(tour, "ad-break");
        game.CloseAd();
    }

    private static void ShowDialog(Tour tour, string name, string answer)
    {
        tour.Session.RunUntil(() => tour.Session.Dialog is not null);
        Show(tour, name);
        tour.Session.Tap(answer);
    }

    private static void Show(Tour tour, string name)
    {
        tour.Session.Run(Entrance);
        tour.Picture(name);
    }
}
