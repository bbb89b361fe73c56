/*
 * Puts together the object that carries the ad services and wires its components to one another.
 * Build makes the manager first, as most of the others hold a reference to it, and then hands it
 * the parts that could only be made afterwards. The ads hang below in one child per source, where
 * Slot makes an adapter for each format and the source's own manager receives them.
 */
using VornhalMediation;
using VornhalMediation.RateUSAPI;
using static VornhalMediation.AdsLoadingOrder;

namespace Rookfall.Content;

/// <summary>The services' persistent object: the shipped values of the remote switches, the links, and every ad slot.</summary>
internal static class ServicesPackage
{
    public static void Build()
    {
        var root = new SceneObject("Services");
        // The argument is worked out before the outer Add runs, so the consent handler, the memory
        // script and the attribution join the object ahead of the manager that refers to them.
        var sdk = root.Add(new SDKManager
        {
            rateus = $"https://store.example.org/store/apps/details?id={App.Identifier}",
            moregames = "https://store.example.org/store/apps/developer?id=vornhal",
            privacypolicy = "https://example.org/rookfall/privacy",
            AD_TIME = 90,
            gDPRConsentHandler = root.Add<GDPRConsentHandler>(),
            lowMemoryScript = root.Add<LowMemoryScript>(),
            attribution = root.Add(new AttributionConfiguration { appToken = "rookfall" }),
        });
        // This and the ads need a reference to the manager, so they are set once it has been made
        // and not in its initialiser.
        sdk.remotevaluesManager = root.Add(new RemoteValuesScript { sDKManager = sdk });
        sdk.adsManager = Ads(root.AddChild("Ads"), sdk);

        root.Add(new CustomAdsScript
        {
            sDKManager = sdk,
            MAIN_MENU_TUT = true,
            RATE_US_LEVEL = 6,
            SHOW_POINT_COUNT_LEAGUE = true,
            SHOW_SWITCHWEAPON_REWARDED = true,
            ShowTournamentLevel = 5,
        });
        root.Add(new InternetChecker { sDKManager = sdk, TimeCheckAterTime = 10 });
        root.AddChild("Review prompt").Add<RateUsAPIScript>();

        // Made once and kept, because the canvas has to hold the very objects that the two scripts
        // below are given. They start out hidden.
        var (adBreak, offer, thanks) = (AdNotices.AdBreak(), AdNotices.RewardOffer(), AdNotices.RewardGiven());
        root.Holding(Kit.Canvas("Ad notices", AdNotices.Order, adBreak, offer, thanks));
        root.Add(new ApplicationPauseADScript { sDKManager = sdk, BeforeRIPanel = offer, AfterRIPanel = thanks });
        sdk.randomAds = root.Add(new RandomAdsScript { sDKManager = sdk, LoadingImage = adBreak });
    }

    private static AdsManager Ads(SceneObject ads, SDKManager sdk)
    {
        // Made ahead of the rest, as the mediation and the ads manager have to share one
        // optimiser.
        var optimiser = Optimiser(ads.AddChild("Optimiser"));
        return ads.Add(new AdsManager
        {
            sDKManager = sdk,
            DirectManager = Direct(ads.AddChild("Direct network")),
            mediatedAds = Mediation(ads.AddChild("Mediation"), optimiser),
            optimiserManager = optimiser,
            AdRequestTimeOutValue = 5,
            AdsLoadingOrder =
            [
                MediatedBanner, MediatedRewardedVideo, MediatedInterstitial, MediatedSqaureBanner,
                DirectBanner, DirectRewardedVideo, DirectInterstitial, DirectRewardedInterstitial, DirectSqaureBanner,
            ],
        });
    }

    /// <summary>
    /// The plain and the splash interstitial are of the same type and differ only in name and unit.
    /// </summary>
    private static DirectAdsManager Direct(SceneObject host) => host.Add(new DirectAdsManager
    {
        appOpenScript = Slot<DirectAppOpenScript>(host, "Direct app open", "direct-app-open"),
        bannerScript = Slot<DirectBannerScript>(host, "Direct banner", "direct-banner"),
        sqaureBannerScript = Slot<DirectSqaureBannerScript>(host, "Direct square banner", "direct-square"),
        intersititialScript = Slot<DirectIntersititialScript>(host, "Direct interstitial", "direct-interstitial"),
        splashInterstitialScript = Slot<DirectIntersititialScript>(host, "Direct splash interstitial", "direct-splash"),
        rewardedVideoScript = Slot<DirectRewardedVideoScript>(host, "Direct video", "direct-video"),
        rewardedInterstitialScript = Slot<DirectRewardedInterstitialScript>(host, "Direct rewarded interstitial", "direct-offer"),
    });

    /// <summary>
    /// Only the square banner brings a unit; the other three stay with what their adapter sets for
    /// itself.
    /// </summary>
    private static MediatedAdsManager Mediation(SceneObject host, OptimiserAdsManager optimiser) => host.Add(new MediatedAdsManager
    {
        optimiserManager = optimiser,
        mediatedBannerScript = Slot<MediatedBannerScript>(host, "Mediated banner"),
        mediatedSqaureBannerScript = Slot<MediatedSqaureBannerScript>(host, "Mediated square banner", "5b07d3f9a1c8e642"),
        mediatedIntersititialScript = Slot<MediatedIntersititialScript>(host, "Mediated interstitial"),
        mediatedRewardedVideoScript = Slot<MediatedRewardedVideoScript>(host, "Mediated video"),
    });

    private static OptimiserAdsManager Optimiser(SceneObject host) => host.Add(new OptimiserAdsManager
    {
        optimiserInterstitialScript = Slot<OptimiserInterstitialScript>(host, "Optimised interstitial"),
        optimiserRewardedVideoScript = Slot<OptimiserRewardedVideoScript>(host, "Optimised video"),
    });

    /// <summary>Without a unit, the adapter keeps its own.</summary>
    private static T Slot<T>(SceneObject host, string name, string? unit = null) where T : AdAdapter, new()
    {
        var adapter = new T { adName = name };
        // Comes after construction, so that the adapter's own value is there to fall back on. The
        // adapter joins the host only when its name and unit are set.
        adapter.ADID = unit ?? adapter.ADID;
        return host.Add(adapter);
    }
}
