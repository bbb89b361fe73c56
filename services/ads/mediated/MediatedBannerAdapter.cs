/*
 * Serves two banner slots of the mediation from one shared base, with each sealed class supplying
 * its kind, anchor, unit id, size, texts and revenue report. HookCallBacks attaches the slot to
 * its banner, and the load answers then set isloaded. Load asks for an ad only once the mediation
 * is initialised, and it ends by hiding the view.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>A banner of the mediation. A failed load is not tried again: the direct network's banner stands in.</summary>
public abstract class MediatedBannerAdapter(AdKind kind, AdAnchor firstAnchor) : BannerAdapter
{
    /// <summary>Whether the last answer to a load was a good one.</summary>
    public bool isloaded;

    protected override AdKind Kind => kind;

    /// <summary>
    /// Looked up again on each use by kind and ADID, so ADID must be set first; the subclass
    /// constructors do that.
    /// </summary>
    private IBannerAd Banner => App.Service<IMediation>().Banner(kind, ADID);

    public void HookCallBacks() => ListenTo(Banner);

    public override bool IsLoaded() => isloaded;

    /// <summary>
    /// Leaves isloaded alone: it keeps the previous answer until the new one arrives.
    /// </summary>
    public override void Load()
    {
        if (SDKManager.MediationIsInitialized)
        {
            View = Banner;
            View.MoveTo(firstAnchor);
            SetSize(View);
            View.Load();
        }

        // Runs on both paths, so loading alone does not leave the banner shown.
        Hide();
    }

    protected virtual void SetSize(IBannerAd banner) { }

    protected override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        isloaded = true;
    }

    protected override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        isloaded = false;
    }
}

public sealed class MediatedBannerScript : MediatedBannerAdapter
{
    public MediatedBannerScript() : base(AdKind.Banner, AdAnchor.Top) => ADID = "c4e8a1f05b93d726";

    public bool SimpleBannerIsShowing => IsShowing;

    protected override AdEventTexts Texts => AdEventTexts.MediatedBanner;

    protected override void SetSize(IBannerAd banner)
    {
        // Simple_320x50 gets a fixed width; any other size keeps its width and has adaptive sizing
        // turned off.
        if (_bannersize == BannerSize.Simple_320x50)
            banner.Width = SimpleBannerWidth;
        else
            banner.Extras["adaptive_banner"] = "false";
    }

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.BannerMediationEvent(ad);
}

public sealed class MediatedSqaureBannerScript : MediatedBannerAdapter
{
    public MediatedSqaureBannerScript() : base(AdKind.SquareBanner, AdAnchor.Bottom) => ADID = "ENTER_MREC_AD_UNIT_ID_HERE";

    public bool SqaureBannerIsShowing => IsShowing;

    protected override AdEventTexts Texts => AdEventTexts.Mediated;

    protected override void OnPaid(AdInfo ad) => AnalyticsManager.MrecMediationEvent(ad);
}
