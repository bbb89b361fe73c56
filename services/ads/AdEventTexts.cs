/*
 * Supplies the wording that ad adapters print, with a function that picks which parts of an error
 * follow it. Direct and Mediated are complete sets, and the others copy one of them and replace
 * only what differs, so a change to a base reaches its copies. Static fields are set from top to
 * bottom, so each base must stay above the sets made from it.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>What an adapter prints for each of its network's events. An event without a text is not printed.</summary>
public sealed record AdEventTexts(
    string Loaded, string LoadFailed, string? ShowFailed, string? Closed, string Rewarded, Func<AdError, object?[]> Describe)
{
    public static readonly AdEventTexts Direct = new(
        " Loaded event received",
        " Failed To Load",
        " Failed To Opened event received",
        Closed: null,
        " Rewarded event received for ",
        error => [error.Message, "Response", error.Response, "Code", (int)error.Code]);

    /// <summary>
    /// Direct has no text for closing and so prints nothing then; this set gives one, which makes
    /// closings show in the log.
    /// </summary>
    public static readonly AdEventTexts DirectRewarded = Direct with
    {
        LoadFailed = " FailedToLoad event received with message",
        ShowFailed = " Closed event received",
        Closed = " Closed event received",
    };

    /// <summary>
    /// This is a copy of a copy: the texts for closing and failed loads come from DirectRewarded,
    /// the reward text and the error details from Direct.
    /// </summary>
    public static readonly AdEventTexts DirectRewardedInterstitial =
        DirectRewarded with { Loaded = " Video Loaded event received", ShowFailed = " Open Failed event received" };

    public static readonly AdEventTexts DirectAppOpen = Direct with
    {
        Loaded = " Loaded",
        LoadFailed = " Is Not Loaded",
        ShowFailed = " Failed To Open",
        Describe = error => ["Error", error.Message],
    };

    public static readonly AdEventTexts Mediated = new(
        " loaded",
        " failed to load with error code",
        " failed to display with error code: ",
        " dismissed",
        " received reward",
        error => [error.Code]);

    public static readonly AdEventTexts MediatedRewarded = Mediated with { ShowFailed = " failed to display with error code" };
    public static readonly AdEventTexts MediatedBanner = Mediated with { LoadFailed = " failed to load with error code: " };
    /// <summary>
    /// Failures are described by their message here, where the other mediated sets print the code.
    /// </summary>
    public static readonly AdEventTexts Optimiser = Mediated with { Describe = error => [error.Message] };
}
