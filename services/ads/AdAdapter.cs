using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Keeps one slot of one network supplied with an ad. It hears the network's events through the main-thread queue.</summary>
public abstract class AdAdapter : Component
{
    private const int LongestBackOffExponent = 6;

    /// <summary>The ad unit. The optimiser knows its own, so its adapters leave this empty.</summary>
    public string ADID = "";

    /// <summary>A slot that is not in use is never loaded, shown or asked.</summary>
    public bool IsUsing = true;

    public string adName = "";

    /// <summary>Set by the first answer to a load, good or bad, and never cleared.</summary>
    public bool callbackreceived;

    public bool IsAnyCallBackReceived => callbackreceived;

    /// <summary>Whether the loading sequence has no answer to wait for.</summary>
    public bool IsSettled => !IsUsing || callbackreceived;

    protected int FailedLoads { get; set; }
    protected abstract AdEventTexts Texts { get; }

    public abstract void Load();

    public abstract bool IsLoaded();

    protected virtual void OnLoaded(AdInfo ad)
    {
        callbackreceived = true;
        PrintEvent(Texts.Loaded);
    }

    protected virtual void OnLoadFailed(AdError error)
    {
        callbackreceived = true;
        PrintEvent(Texts.LoadFailed, Texts.Describe(error));
    }

    protected abstract void OnPaid(AdInfo ad);

    protected void ListenTo(IAd ad)
    {
        ad.Loaded += ThreadDispatcher.Queued<AdInfo>(OnLoaded);
        ad.LoadFailed += ThreadDispatcher.Queued<AdError>(OnLoadFailed);
        ad.Paid += ThreadDispatcher.Queued<AdInfo>(OnPaid);
    }

    /// <summary>Loads again after 2, 4, 8, 16, 32 and from then on 64 seconds.</summary>
    protected void RetryLater() => CallAfter(1 << Math.Min(LongestBackOffExponent, ++FailedLoads), Load);

    protected void PrintEvent(string? text, params ReadOnlySpan<object?> details)
    {
        if (text is not null)
            Print.Debug([Print.AdsCallBack, adName, text, .. details]);
    }
}

public static class AdAdapters
{
    extension<T>(T adapter) where T : AdAdapter
    {
        /// <summary>The adapter, or null if its slot is not in use.</summary>
        public T? IfUsed => adapter.IsUsing ? adapter : null;
    }
}
