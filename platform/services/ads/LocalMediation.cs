/*
 * Simulates a mediation service that hands out ads and banners by kind and unit, and passes their
 * impressions on to its subscribers. Ad and Banner both go through Kept, which creates an ad at
 * the first request and returns the same object afterwards. TestDevices must be set before
 * Initialize, which reads it once for the configuration it announces.
 */
namespace Rookfall.Platform.Services;

public sealed class LocalMediation(LocalServices local) : LocalAdNetwork(local, "Mediated Network"), IMediation
{
    private readonly Dictionary<(AdKind Kind, string Unit), LocalAd> ads = [];

    public event Action<MediationConfiguration>? Initialized;
    public event Action<AdInfo>? Impression;

    public IReadOnlyList<string> TestDevices { get; set; } = [];
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }

    internal override Behaviour Behaviour => Local.Settings.Mediation;

    public void Initialize(string sdkKey)
    {
        RefuseIfFailing();
        // An empty key throws to the caller at once, and Initialized is not raised.
        if (sdkKey.Length == 0)
            throw new ServiceException($"{Name} was given no key.");

        var configuration = new MediationConfiguration(TestDevices.Contains(Local.World.Service<IDevice>().AdvertisingId));
        Raise(() => Initialized?.Invoke(configuration));
    }

    public IFullScreenAd Ad(AdKind kind, string unit) =>
        Kept(kind, unit, static (network, kind, unit) => new LocalFullScreenAd(network, kind, unit));

    public IBannerAd Banner(AdKind kind, string unit) =>
        Kept(kind, unit, static (network, kind, unit) => new LocalBanner(network, kind, unit));

    public void ShowDebugger()
    {
        string state = $"Consent: {HasUserConsent}\nDo not sell: {DoNotSell}\nTest devices: {TestDevices.Count}\nAd units: {ads.Count}";
        Local.Overlays.ShowDialog(new(DialogKind.Information, "Mediation Debugger", state, new DialogChoice("CLOSE")));
    }

    internal override void CountImpression(AdInfo ad) => Impression?.Invoke(ad);

    /// <summary>
    /// The cast holds as long as a pair of kind and unit is asked for through just one of Ad and
    /// Banner; a pair first made by the other throws InvalidCastException.
    /// </summary>
    private T Kept<T>(AdKind kind, string unit, Func<LocalAdNetwork, AdKind, string, T> create) where T : LocalAd =>
        (T)(ads.GetValueOrDefault((kind, unit)) ?? (ads[(kind, unit)] = create(this, kind, unit)));
}
