namespace Rookfall.Platform.Services;

/// <summary>
/// The looks of what the services show above the game. The platform decides when an overlay comes and goes; content draws it.
/// </summary>
public interface IOverlayStyle
{
    OverlayView Ad(AdCard card);

    OverlayView Banner(string network, Rect place);

    OverlayView Toast(string message, float seconds);

    OverlayView Dialog(Dialog dialog);

    /// <summary>An unseen cover of the whole screen that takes every press and key meant for the game, below the other overlays.</summary>
    OverlayView Sheet();

    /// <summary>The room that a notice leaves between itself and what lies beside it, where it can.</summary>
    const float NoticeApart = 16;

    /// <summary>A word about the game itself that stays until the platform takes it away. Every press goes through it.</summary>
    OverlayView Notice(Notice notice);
}

/// <summary>
/// An overlay's objects. Routines and tweens stand still under an overlay, so it is told its age in seconds in each frame.
/// </summary>
/// <param name="Body">What the platform may move up or down, to keep it off the game's controls.</param>
public sealed record OverlayView(SceneObject Root, Action<float>? Animate = null, UiRect? Body = null);

/// <summary>A full-screen ad that runs for <paramref name="Seconds"/>, unless the player closes it.</summary>
public sealed record AdCard(AdKind Kind, string Network, float Seconds, Action Close);

public enum DialogKind { Alert, Consent, Review, Information, Warning, Page }

/// <summary>A question that only its choices dismiss. The first choice is the one that it suggests.</summary>
public sealed record Dialog(DialogKind Kind, string Title, string Message, params DialogChoice[] Choices);

public sealed record DialogChoice(string Label, Action? Choose = null);

public sealed record Notice(string Message);

/// <summary>What <see cref="IOverlayStyle.Sheet"/> stands for among the overlays.</summary>
public sealed record PressSheet;
