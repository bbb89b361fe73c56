using Rookfall.Platform.Services;

namespace Rookfall.Content;

/// <summary>
/// Lowers the top of what fills a screen while progress cannot be saved, or raises its bottom, so that the notice that says so has a
/// band of its own there and lies over nothing. A list keeps its content and scrolls as before, through the shorter view.
/// </summary>
internal sealed class NoticeRoom : Component
{
    /// <summary>The notice's height and the room that it leaves above and below itself.</summary>
    public const float Band = OverlayStyle.NoticeHeight + 2 * IOverlayStyle.NoticeApart;

    private bool isOpen;

    /// <summary>Whether the band opens below, where the banner's strip would leave no room for the notice, rather than above.</summary>
    public bool IsBelow { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        bool shouldOpen = World.Current.Preferences.Unsaved is not null;
        if (shouldOpen == isOpen)
            return;

        isOpen = shouldOpen;
        var rect = Object.Require<UiRect>();
        float change = isOpen ? Band : -Band;
        rect.SizeDelta -= new Vector2(0, change);
        rect.AnchoredPosition += new Vector2(0, IsBelow ? change / 2 : -change / 2);
    }
}
