/*
 * Places three points where BalanceBar shows the balances, keeps them on a menu canvas held by the
 * owner, and gives them with matching icons to a feature's handshake as the targets of flying
 * rewards.
 */
using UserEngagementContent;

namespace Rookfall.Content;

/// <summary>Where the header shows money, gold and med kits: three points above all screens, for rewards to fly to.</summary>
public sealed class BalanceSpots
{
    /// <summary>
    /// Property initialisers run before this body, so the three points already exist when the
    /// canvas takes them.
    /// </summary>
    public BalanceSpots(SceneObject owner) =>
        owner.Holding(EventKit.MenuCanvas("Balance spots", EventKit.TokenOrder, Money, Gold, MedKits));

    public Transform Money { get; } = BalanceBar.Spot(BalanceBar.MoneyX).Transform;
    public Transform Gold { get; } = BalanceBar.Spot(BalanceBar.GoldX).Transform;
    public Transform MedKits { get; } = BalanceBar.Spot(BalanceBar.MedKitsX).Transform;

    public void Serve(UserEngagementHandshake handshake)
    {
        (handshake.Currency1Icon, handshake.Currency1IconFinalPos) = (Icons.Money, Money);
        (handshake.Currency2Icon, handshake.Currency2IconFinalPos) = (Icons.Gold, Gold);
    }

    public void ServeAll<TKind>(RewardListHandshake<TKind> handshake) where TKind : struct, Enum
    {
        Serve(handshake);
        (handshake.MedKitIcon, handshake.MedKitIconFinalPos) = (Icons.MedKit, MedKits);
    }
}
