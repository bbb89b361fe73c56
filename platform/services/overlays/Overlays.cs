namespace Rookfall.Platform.Services;

/// <summary>The ads, banners, toasts, dialogues and notices that lie above the game at the moment.</summary>
public sealed class Overlays(World world, IOverlayStyle style) : IFrameSystem
{
    /// <summary>The height of the strip at the bottom of the screen that the game keeps free for a banner.</summary>
    public const float BannerStripHeight = 150;

    public const float AdSeconds = 3;
    public const float ToastSeconds = 2;

    private readonly List<Overlay> open = [];
    private Overlay? toast;
    private Overlay? sheet;
    private int pressHolds;

    public FramePhase Phase => FramePhase.Services;

    /// <summary>What each open overlay shows, oldest first: an ad's card, a banner's, a dialogue, a notice or a toast's text.</summary>
    public IEnumerable<object> Showing => open.Select(overlay => overlay.Subject);

    public void Run()
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var overlay = open[i];
            float age = ++overlay.Frames / (float)FrameClock.FramesPerSecond;
            overlay.View.Animate?.Invoke(age);
            if (age >= overlay.Seconds && Close(overlay))
                overlay.OnExpired?.Invoke();
        }
    }

    /// <param name="onEnded">Told whether the ad ran to its end.</param>
    internal void ShowAd(AdKind kind, string network, Action<bool> onEnded)
    {
        Overlay? overlay = null;
        var card = new AdCard(kind, network, AdSeconds, Closing(() => overlay, () => onEnded(false)));
        var view = Draw(() => style.Ad(card));
        overlay = Open(new(card, view) { HoldsGame = true, Seconds = AdSeconds, OnExpired = () => onEnded(true) });
    }

    internal void ShowDialog(Dialog dialog, bool holdsGame = true)
    {
        Overlay? overlay = null;
        var choices = dialog.Choices.Select(each => each with { Choose = Closing(() => overlay, each.Choose) });
        var closing = dialog with { Choices = [.. choices] };
        overlay = Open(new(closing, Draw(() => style.Dialog(closing))) { HoldsGame = holdsGame });
    }

    internal Overlay ShowBanner(BannerCard card) => Open(new(card, Draw(() => style.Banner(card.Network, card.Place))));

    internal Overlay ShowNotice(Notice notice) => Open(new(notice, Draw(() => style.Notice(notice))));

    internal void ShowToast(string message)
    {
        Close(toast);
        toast = Open(new(message, Draw(() => style.Toast(message, ToastSeconds))) { Seconds = ToastSeconds });
    }

    /// <summary>Lets no press or key reach the game, until the matching <see cref="ReleasePresses"/>. The overlays still take them.</summary>
    internal void HoldPresses()
    {
        if (pressHolds++ == 0)
            sheet = Open(new(new PressSheet(), Draw(style.Sheet)));
    }

    internal void ReleasePresses()
    {
        if (pressHolds == 0 || --pressHolds > 0)
            return;

        Close(sheet);
        sheet = null;
    }

    /// <summary>Says whether the overlay was still open.</summary>
    internal bool Close(Overlay? overlay)
    {
        if (overlay is null || !open.Remove(overlay))
            return false;

        if (overlay.HoldsGame)
            world.Uncover();
        overlay.View.Root.SetActive(false);
        overlay.View.Root.Destroy();
        return true;
    }

    // A second press finds the overlay closed, and does nothing.
    private Action Closing(Func<Overlay?> overlay, Action? then) => () =>
    {
        if (Close(overlay()))
            then?.Invoke();
    };

    private OverlayView Draw(Func<OverlayView> build)
    {
        using var _ = world.Lifecycle.Assemble();
        var view = build();
        view.Root.KeepAcrossScenes();
        view.Animate?.Invoke(0);
        return view;
    }

    private Overlay Open(Overlay overlay)
    {
        open.Add(overlay);
        if (overlay.HoldsGame)
            world.Cover();
        return overlay;
    }
}

public sealed record BannerCard(AdKind Kind, string Network, Rect Place);

internal sealed class Overlay(object subject, OverlayView view)
{
    public object Subject => subject;
    public OverlayView View => view;
    public bool HoldsGame { get; init; }
    public float Seconds { get; init; } = float.PositiveInfinity;
    public Action? OnExpired { get; init; }
    public int Frames { get; set; }
}
