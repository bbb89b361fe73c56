/*
 * Gives a feature its rewards, rewarded videos and analytics without letting it touch the game's
 * own managers. Every grant runs through one method, which adds the amount to the game's progress
 * and then refreshes the matching header text. Subclasses supply the source word and decide what a
 * finished video pays. The game's managers are looked up at each call, and where one is missing
 * its step is skipped without an error.
 */
using VornhalMediation;

namespace UserEngagementContent;

/// <summary>A feature's only door to the game's balances, videos and analytics. Both survive scene loads.</summary>
/// <param name="source">The word under which the feature's rewards are reported.</param>
public abstract class UserEngagementHandshake(string source) : Component
{
    /// <summary>Money.</summary>
    public Sprite Currency1Icon = null!;

    public Transform Currency1IconFinalPos = null!;

    /// <summary>Gold.</summary>
    public Sprite Currency2Icon = null!;

    public Transform Currency2IconFinalPos = null!;

    public static void SendActions(params string[] actions) => CustomAdsScript.Instance?.SendActions(actions);

    /// <summary>
    /// The names differ from the kinds: this one grants money, and AddGold_Pro grants gold.
    /// </summary>
    public void AddGold(int value, bool isrewarded) => Grant(RewardKind.Money, value, isrewarded);

    public void AddGold_Pro(int value, bool isrewarded) => Grant(RewardKind.Gold, value, isrewarded);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    /// <summary>
    /// The callback takes no argument, so a caller must remember what the video is for before it
    /// calls this.
    /// </summary>
    private protected static void ShowVideo(string placement, Action paid) => CustomAdsScript.Instance?.ShowRewardedVideo(placement, paid);

    /// <summary>
    /// The reported type depends only on the flag; the amount is added as it comes, so any doubling
    /// must be done before the call.
    /// </summary>
    private protected void Grant(RewardKind kind, int amount, bool isRewarded)
    {
        var (progress, header) = (GameDataHandler.instance, HeaderManager.instance);
        string type = isRewarded ? StringsScript.Rewarded : StringsScript.Free;
        switch (kind)
        {
            case RewardKind.Money:
                progress?.AddGoldValue(amount, source, type, Islevelcomplete: false);
                // Comes after the balance has changed, so that the header can show the new amount.
                // The two lookups are independent: without a header the reward is still given.
                header?.SetCashTextValues();
                break;
            case RewardKind.Gold:
                progress?.AddGoldProValue(amount, source, type, Islevelcomplete: false);
                header?.SetGoldProTextValues();
                break;
            case RewardKind.MedKits:
                progress?.AddHealthKitValue(amount, source, type, Islevelcomplete: false);
                header?.SetHealthKitTextValues();
                break;
        }
    }
}

/// <summary>The values that every feature's own kinds of reward share.</summary>
internal enum RewardKind { Money, Gold, MedKits }
