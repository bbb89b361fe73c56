/*
 * Adds an age limit to a direct full-screen slot. OnLoaded stamps the delivery time, IsAdAvailable
 * compares it with ShelfLife, and the parameterless Show consults that before handing over to the
 * inherited Show, which presents the ad. The inherited code also loads the next ad when this one
 * closes.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>The ad that greets a returning player. One that has grown too old is neither shown nor replaced.</summary>
public sealed class DirectAppOpenScript() : DirectFullScreenAdapter(AdKind.AppOpen)
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    public DateTime loadTime;

    public IFullScreenAd? request_appOpenAd => Ad;
    public int appopenRetryAttempt => FailedLoads;
    /// <summary>
    /// An ad delivered at 08:00 is available at 11:59 and no longer at 12:00.
    /// </summary>
    public bool IsAdAvailable => IsLoaded() && Clock.UtcNow - loadTime < ShelfLife;

    protected override AdEventTexts Texts => AdEventTexts.DirectAppOpen;

    public void Show()
    {
        bool isShowingAd = AdsManager.IsAdShowing;
        // The call is guarded because Present rethrows whatever the network's own Show throws.
        if (IsAdAvailable && !isShowingAd)
            AnalyticsManager.Guarded("Error On ShowOpenAd: ", () => Show(placementName: ""));
        else
            Print.Debug(Print.AdsCall, adName + " not available", nameof(IsAdAvailable), IsAdAvailable, nameof(isShowingAd), isShowingAd);
    }

    protected override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        loadTime = Clock.UtcNow;
    }

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.AppOpenDirectEvent(ad.Value, ADID);
}
