namespace Rookfall.Platform.Services;

internal abstract class LocalAd(LocalAdNetwork network, AdKind kind, string unit) : IAd
{
    private volatile bool isDestroyed;

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? Paid;

    /// <summary>Whether an ad has been delivered and has not made its impression yet.</summary>
    public bool IsReady { get; protected set; }

    protected LocalAdNetwork Network => network;
    protected AdKind Kind => kind;

    public void Load()
    {
        network.CountRequest(unit);
        if (network.Behaviour != Behaviour.Silent)
            network.Local.Callbacks.OnMainThread(FinishLoad);
    }

    public virtual void Destroy() => (isDestroyed, IsReady) = (true, false);

    protected virtual void OnDelivered() { }

    protected void MakeImpression()
    {
        var info = network.InfoOf(kind, unit);
        IsReady = false;
        network.CountImpression(info);

        // An impression has happened, so it is paid for even if the ad is destroyed meanwhile.
        network.Raise(() => Paid?.Invoke(info));
    }

    protected void Raise(Action raise) => network.Raise(() =>
    {
        if (!isDestroyed)
            raise();
    });

    private void FinishLoad()
    {
        if (isDestroyed)
            return;

        if (network.LoadError() is { } error)
        {
            Raise(() => LoadFailed?.Invoke(error));
            return;
        }

        IsReady = true;
        OnDelivered();
        Raise(() => Loaded?.Invoke(network.InfoOf(kind, unit)));
    }
}
