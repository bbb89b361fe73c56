using UserEngagementContent;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>Where the header shows money, gold and med kits: three points above all screens, for rewards to fly to.</summary>
public sealed class BalanceSpots
{
    public BalanceSpots(SceneObject owner) =>
        owner.Holding(EventKit.MenuCanvas("Balance spots", EventKit.TokenOrder, Money, Gold, MedKits));

    public Transform Money { get; } = Spot(-380);
    public Transform Gold { get; } = Spot(-60);
    public Transform MedKits { get; } = Spot(260);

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

    private static Transform Spot(float x) => Box(0, 0).At(Anchor.Top, x, -70).Transform;
}
