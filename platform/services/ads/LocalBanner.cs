/*
 * Draws a banner ad as an overlay and works out its place on the screen. Moving, showing, hiding
 * and the arrival of content go through Change, which closes the old overlay and opens a new one
 * if the banner is both wanted and filled. Show may therefore come before or after the content.
 * Place turns an anchor, or a corner in points, into a rectangle in screen units measured from the
 * bottom left.
 */
namespace Rookfall.Platform.Services;

/// <summary>A banner keeps to its strip at the bottom of the screen, whatever its anchor; a square banner goes where it is told.</summary>
internal sealed class LocalBanner(LocalAdNetwork network, AdKind kind, string unit) : LocalAd(network, kind, unit), IBannerAd
{
    private const float UnitsPerPoint = 3;
    private const float SquareMargin = 30;

    // Two units to a point: at three it would fill most of the screen.
    private static readonly Vector2 SquareSize = new(600, 500);

    private AdAnchor anchor;
    private Vector2? corner;
    private bool isWanted;
    private bool hasContent;
    private Overlay? overlay;

    /// <summary>
    /// Setting it redraws nothing: Place reads it at the next Change.
    /// </summary>
    public int? Width { get; set; }
    public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();

    /// <summary>
    /// The corner has to be cleared, because Place prefers it to the anchor.
    /// </summary>
    public void MoveTo(AdAnchor newAnchor) => Change(() => (anchor, corner) = (newAnchor, null));

    public void MoveTo(Vector2 newCorner) => Change(() => corner = newCorner);

    public void Show() => Change(() => isWanted = true);

    public void Hide() => Change(() => isWanted = false);

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }

    protected override void OnDelivered() => Change(() => hasContent = true);

    private void Change(Action change)
    {
        change();
        var overlays = Network.Local.Overlays;
        overlays.Close(overlay);
        if (!isWanted || !hasContent)
            return;

        overlay = overlays.ShowBanner(new(Kind, Network.Name, Place()));
        if (IsReady)
            MakeImpression();
    }

    private Rect Place()
    {
        bool isSquare = Kind == AdKind.SquareBanner;
        // A width of 320 points gives 960 units; a null width makes the product null, and so the
        // full screen width.
        var size = isSquare ? SquareSize : new(Width * UnitsPerPoint ?? Screen.Width, Overlays.BannerStripHeight);
        // A corner counts down from the top: a square banner at (10, 20) starts at x 30, and its
        // lower edge lies 60 + 500 = 560 units below the top of the screen.
        var origin = corner is { } fixedAt
            ? new Vector2(fixedAt.X * UnitsPerPoint, Screen.Height - fixedAt.Y * UnitsPerPoint - size.Y)
            : Anchored(size, isSquare ? SquareMargin : 0);
        return new(origin.X, isSquare ? origin.Y : 0, size.X, size.Y);
    }

    private Vector2 Anchored(Vector2 size, float margin)
    {
        // The far origin leaves the margin free at the top and right edges.
        var (centred, far) = ((Screen.Size - size) / 2, Screen.Size - size - new Vector2(margin));
        return anchor switch
        {
            AdAnchor.Bottom => new(centred.X, Overlays.BannerStripHeight + margin),
            AdAnchor.TopLeft => new(margin, far.Y),
            AdAnchor.TopRight => far,
            AdAnchor.Center => centred,
            _ => new(centred.X, far.Y),
        };
    }
}
