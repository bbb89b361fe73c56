/*
 * Simulates an ad network that the game uses directly, making a new ad or banner at each request
 * and keeping none of them itself.
 */
namespace Rookfall.Platform.Services;

public sealed class LocalDirectAds(LocalServices local) : LocalAdNetwork(local, "Direct Network"), IDirectAds
{
    internal override Behaviour Behaviour => Local.Settings.DirectAds;

    public void Initialize(Action<string> onComplete)
    {
        RefuseIfFailing();
        Raise(() => onComplete("Ready"));
    }

    /// <summary>
    /// Square banners share the unit of plain ones, so both kinds give "test-banner".
    /// </summary>
    public string TestUnitOf(AdKind kind) => "test-" + EventLog.Word(kind == AdKind.SquareBanner ? AdKind.Banner : kind);

    public IFullScreenAd CreateAd(AdKind kind, string unit) => new LocalFullScreenAd(this, kind, unit);

    public IBannerAd CreateBanner(AdKind kind, string unit, AdAnchor anchor)
    {
        var banner = new LocalBanner(this, kind, unit);
        // This just stores the anchor: a new banner is not yet wanted, so nothing is drawn.
        banner.MoveTo(anchor);
        return banner;
    }
}
