/*
 * Builds the list of achievements and picks the picture for a kind of achievement. All states each
 * goal as a kind, a target and its rewards; Goal packs these into an AchievementsScriptable, and
 * the small helpers below it make the rewards. IconOf is a separate lookup by kind alone, so goals
 * of one kind share a picture whatever their targets. Nothing is cached: a call to All builds new
 * objects.
 */
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using static UserEngagementContent.AchievementType;

namespace Rookfall.Content;

public static class AchievementTable
{
    /// <summary>A kind and a target together name an achievement's stored keys, so no two may share both.</summary>
    public static AchievementsScriptable[] All() =>
    [
        Goal(WinLevel, 3, Money(200)),
        Goal(WinLevel, 25, Money(1000), Gold(10)),
        Goal(WinLevel, 75, Money(3000), Gold(40)),
        Goal(ShootHeadshot, 5, Money(150)),
        Goal(ShootHeadshot, 100, Money(1200), Gold(15)),
        Goal(ShootExplosive, 3, Money(200)),
        Goal(ShootExplosive, 30, Money(900), MedKits(2)),
        Goal(ShootChestBoxKey, 3, Gold(5)),
        Goal(ShootChestBoxKey, 15, Money(1000), Gold(15)),
        Goal(OpenChestBox, 9, Money(400)),
        Goal(OpenChestBox, 36, Money(1200), Gold(20)),
        Goal(UseMedKits, 3, MedKits(1)),
        Goal(UseMedKits, 20, Money(500), MedKits(3)),
        Goal(KillEnemy, 10, Money(150)),
        Goal(KillEnemy, 150, Money(1000), MedKits(2)),
        Goal(KillEnemy, 500, Money(3000), Gold(30)),
        Goal(KillBoss, 2, Gold(8)),
        Goal(KillBoss, 10, Money(1500), Gold(25)),
        Goal(KillEnemyWithExplosive, 5, Money(250)),
        Goal(KillEnemyWithExplosive, 50, Money(1200), Gold(12)),
        Goal(KillEnemyWithPistol, 20, Money(250)),
        Goal(KillEnemyWithPistol, 200, Money(1500), Gold(15)),
        Goal(KillEnemyWithSniper, 10, Money(250)),
        Goal(KillEnemyWithSniper, 120, Money(1500), Gold(15)),
        Goal(UnlockCharacter, 2, Money(600), MedKits(2)),
        Goal(UpgradeCharacter, 2, MedKits(1)),
        Goal(UpgradeCharacter, 12, Gold(20), MedKits(3)),
        Goal(UnlockWeapon, 2, Gold(10)),
        Goal(UpgradeWeapon, 3, Money(300)),
        Goal(UpgradeWeapon, 20, Money(1500), Gold(20)),
    ];

    /// <summary>
    /// UpgradeWeapon has no arm of its own and takes BoostMark from the last one, as would a kind
    /// added to the enum without an arm here. A new kind therefore shows that mark until it gets
    /// its own line.
    /// </summary>
    public static Sprite IconOf(AchievementType kind) => kind switch
    {
        WinLevel => Icons.Trophy,
        ShootHeadshot => Icons.Headshot,
        ShootExplosive => Icons.Fire,
        ShootChestBoxKey => Icons.Key,
        OpenChestBox => Icons.OpenChest,
        UseMedKits => Icons.MedKit,
        KillEnemy => Icons.Skull,
        KillBoss => Icons.Crown,
        KillEnemyWithExplosive => Icons.Grenade,
        KillEnemyWithPistol => Icons.Pistol,
        KillEnemyWithSniper => Icons.Rifle,
        UnlockCharacter => Icons.Star,
        UpgradeCharacter => Icons.Shield,
        UnlockWeapon => Icons.Bullets,
        _ => Icons.BoostMark,
    };

    private static AchievementsScriptable Goal(AchievementType kind, int target, params AchievementRewardInfo[] rewards) =>
        new() { AchievementTypeIs = kind, TotalAchievementPoints = target, RewardDatas = rewards };

    /// <summary>
    /// The names cross over here: Money is stored as AchievementRewardType.Gold, while Gold below
    /// is stored as Gold_Pro. Picking the like-named value would pay out the other currency.
    /// </summary>
    private static AchievementRewardInfo Money(int amount) => new(AchievementRewardType.Gold, amount, BurstIconsValue: 8);

    private static AchievementRewardInfo Gold(int amount) => new(AchievementRewardType.Gold_Pro, amount, BurstIconsValue: 5);

    /// <summary>
    /// The burst follows the amount, so three kits give three icons, where the two currencies use a
    /// fixed count.
    /// </summary>
    private static AchievementRewardInfo MedKits(int amount) => new(AchievementRewardType.Med, amount, BurstIconsValue: amount);
}
