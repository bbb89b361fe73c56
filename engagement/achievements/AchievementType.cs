namespace UserEngagementContent;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    WinLevel,
    ShootHeadshot,
    ShootExplosive,
    ShootChestBoxKey,
    OpenChestBox,
    UseMedKits,
    KillEnemy,
    KillBoss,
    KillEnemyWithExplosive,
    KillEnemyWithPistol,
    KillEnemyWithSniper,
    UnlockCharacter,
    UpgradeCharacter,
    UnlockWeapon,
    UpgradeWeapon,
}
