using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>A slot whose network keeps one ad and loads it again and again. A good load starts the back-off afresh.</summary>
public abstract class ReusedAdAdapter : FullScreenAdapter
{
    protected abstract IFullScreenAd Ad { get; }

    /// <summary>Until this is called the adapter hears nothing, so it neither answers the loading sequence nor retries.</summary>
    public void HookCallBacks() => ListenTo(Ad);

    public override bool IsLoaded() => Ad.IsReady;

    public override void Show(string placementName, Action? reward = null, Action? onCannotShow = null)
    {
        if (IsLoaded())
            Present(Ad, placementName, reward, onCannotShow);
    }

    protected override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        FailedLoads = 0;
    }
}
