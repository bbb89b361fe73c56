using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>A slot of the direct network, which makes a new ad for each load. Its count of failed loads is never reset.</summary>
public abstract class DirectFullScreenAdapter(AdKind kind) : FullScreenAdapter
{
    /// <summary>The ad of the last load, delivered or not.</summary>
    protected IFullScreenAd? Ad { get; private set; }

    public void UseTestUnit() => ADID = App.Service<IDirectAds>().TestUnitOf(kind);

    public override bool IsLoaded() => Ad is { IsReady: true };

    public override void Load()
    {
        if (!SDKManager.DirectAdsIsInitialized)
            return;

        Destroy();
        Ad = App.Service<IDirectAds>().CreateAd(kind, ADID);
        ListenTo(Ad);
        Ad.Load();
    }

    public override void Show(string placementName, Action? reward = null, Action? onCannotShow = null)
    {
        if (Ad is { IsReady: true } ad && !AdsManager.IsAdShowing)
            Present(ad, placementName, reward, onCannotShow);
        else
            Print.Debug(Print.AdsCall, adName, " is not ready");
    }

    public void Destroy()
    {
        Abandon(Ad);
        Ad?.Destroy();
        Ad = null;
    }
}
