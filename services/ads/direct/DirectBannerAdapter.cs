/*
 * Makes a new view for each load, from the slot's kind and ADID, and keeps it hidden until Show is
 * called. Load drops the old view, then creates and requests the new one; OnLoaded hides it if it
 * was shown meanwhile, and OnLoadFailed asks for a later retry. Nothing is requested before
 * DirectAdsIsInitialized is set. The two sealed classes differ in kind, first anchor and revenue
 * report.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>A banner of the direct network. It counts as loaded from the request on, and each delivery leaves it hidden.</summary>
public abstract class DirectBannerAdapter(AdKind kind, AdAnchor firstAnchor) : BannerAdapter
{
    protected override AdKind Kind => kind;
    protected override AdEventTexts Texts => AdEventTexts.Direct;

    public void UseTestUnit() => ADID = App.Service<IDirectAds>().TestUnitOf(kind);

    public override bool IsLoaded() => View is not null;

    public override void Load()
    {
        if (!SDKManager.DirectAdsIsInitialized)
            return;

        // Also clears IsShowing through Hide; left set, it would make the next Show ignore the new
        // view.
        DestroyView();
        View = App.Service<IDirectAds>().CreateBanner(kind, ADID, firstAnchor);
        if (_bannersize == BannerSize.Simple_320x50)
            View.Width = SimpleBannerWidth;
        ListenTo(View);
        View.Load();
        // Called on the view itself, since the adapter's Hide returns at once while IsShowing is
        // false.
        View.Hide();
    }

    protected void DestroyView()
    {
        Hide();
        View?.Destroy();
        View = null;
    }

    /// <summary>
    /// Drops the fractions: (10.7, 20.2) becomes (10, 20).
    /// </summary>
    protected override Vector2 AsNetworkTakes(Vector2 position) => Vector2.Truncate(position);

    protected override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        // A banner shown between the request and this delivery goes off screen here and needs
        // another Show.
        Hide();
    }

    protected override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        RetryLater();
    }
}

public sealed class DirectBannerScript() : DirectBannerAdapter(AdKind.Banner, AdAnchor.Bottom)
{
    public IBannerAd? _bannerView => View;
    public int bannerRetryAttempt => FailedLoads;
    public bool SimpleBannerIsShowing => IsShowing;
    public AdAnchor banneradposition => LastAnchor;

    public void Destroy() => DestroyView();

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.BannerDirectEvent(ad.Value, ADID);
}

public sealed class DirectSqaureBannerScript() : DirectBannerAdapter(AdKind.SquareBanner, AdAnchor.Top)
{
    public IBannerAd? sqaurebannerView => View;
    public int sqaurebannerRetryAttempt => FailedLoads;
    public bool SqaureBannerIsShowing => IsShowing;
    public AdAnchor sqaurebanneradposition => LastAnchor;

    public void Detroy() => DestroyView();

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.SqaureBannerDirectEvent(ad.Value, ADID);
}
