namespace UserEngagementContent;

/// <summary>The handshake of a feature that lists rewards of all three kinds.</summary>
/// <typeparam name="TKind">The feature's own names for money, gold and med kits, in this order.</typeparam>
public abstract class RewardListHandshake<TKind>(string source) : UserEngagementHandshake(source) where TKind : struct, Enum
{
    public Sprite MedKitIcon = null!;
    public Transform MedKitIconFinalPos = null!;

    public void AddMed(int value, bool isrewarded) => Grant(RewardKind.MedKits, value, isrewarded);

    public Sprite GetRewardIcon(TKind kind) => Shared(kind) switch
    {
        RewardKind.MedKits => MedKitIcon,
        RewardKind.Gold => Currency2Icon,
        _ => Currency1Icon,
    };

    public Transform? GetRewardIconFinalPos(TKind kind) => Shared(kind) switch
    {
        RewardKind.Money => Currency1IconFinalPos,
        RewardKind.Gold => Currency2IconFinalPos,
        RewardKind.MedKits => MedKitIconFinalPos,
        _ => null,
    };

    private protected void Grant(TKind kind, int amount, bool isRewarded) => Grant(Shared(kind), amount, isRewarded);

    private static RewardKind Shared(TKind kind) => (RewardKind)(int)(object)kind;
}
