/*
 * Keeps the state common to banners: the network's view, the size asked for and whether the banner
 * is on screen. A subclass fills View in its Load and says through IsLoaded whether it may be
 * shown; Show then places it and Hide takes it away. IsShowing ties the two together, since Show
 * changes nothing while it is set and Hide does nothing while it is clear.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Shows and hides a banner. It is shown anew only after it has been hidden.</summary>
public abstract class BannerAdapter : AdAdapter
{
    protected const int SimpleBannerWidth = 320;

    public BannerSize _bannersize;

    public bool IsShowing { get; private set; }

    protected IBannerAd? View { get; set; }
    /// <summary>
    /// Set even when a fixed position is used, so it is the anchor passed to the last accepted
    /// Show, not necessarily the banner's place.
    /// </summary>
    protected AdAnchor LastAnchor { get; private set; }

    /// <summary>The format's name in error reports.</summary>
    private string FormatName => Kind == AdKind.SquareBanner ? "SquareBanner" : "Banner";

    protected abstract AdKind Kind { get; }

    public void Load(BannerSize size)
    {
        // Stored first, because Load may read it, and a later Load() without a size finds it
        // again.
        _bannersize = size;
        Load();
    }

    public void Show(AdAnchor position, bool usefixedposition, Vector2 fixedposition)
    {
        if (View is not { } view || !IsLoaded())
            return;

        if (IsShowing)
        {
            Print.Debug(Print.AdsCall, adName, " is not ready");
            return;
        }

        (IsShowing, LastAnchor) = (true, position);
        AnalyticsManager.Guarded($"Error On Show{FormatName}: ", () =>
        {
            if (usefixedposition)
                view.MoveTo(AsNetworkTakes(fixedposition));
            else
                view.MoveTo(position);
            view.Show();
        });
        Print.Debug(Print.AdsCall, adName, callbackreceived, "Position", position);
    }

    public void Hide()
    {
        if (View is not { } view || !IsShowing)
            return;

        IsShowing = false;
        AnalyticsManager.Guarded($"Error On Hide{FormatName}: ", view.Hide);
    }

    protected virtual Vector2 AsNetworkTakes(Vector2 position) => position;
}
