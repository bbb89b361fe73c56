namespace UserEngagementContent.AchievementSystem;

/// <summary>An achievement's text is also its stored key: to reword one is to start it afresh for every player.</summary>
public static class AchievementStrings
{
    public const string Empty = "";
    public const string PlusSign = "+";
    public const string SlashSign = "/";
    public const string EndLineTimes = " Times";

    /// <summary>The list's word in analytics.</summary>
    public const string Screen = "AchievementsScreen";

    public static string GetInfoMain(AchievementType type) => type switch
    {
        AchievementType.WinLevel => "Win Levels ",
        AchievementType.ShootHeadshot => "Shoot Headshots ",
        AchievementType.ShootExplosive => "Shoot Explosives ",
        AchievementType.ShootChestBoxKey => "Shoot Chest Box Keys ",
        AchievementType.OpenChestBox => "Open Chest Boxs ",
        AchievementType.UseMedKits => "Use Med Kits ",
        AchievementType.KillEnemy => "Kill Enemies ",
        AchievementType.KillBoss => "Kill Bosses ",
        AchievementType.KillEnemyWithExplosive => "Kill Enemies With Explosive ",
        AchievementType.KillEnemyWithPistol => "Kill Enemies With Pistol ",
        AchievementType.KillEnemyWithSniper => "Kill Enemies With Sniper ",
        AchievementType.UnlockCharacter => "Unlock Characters ",
        AchievementType.UpgradeCharacter => "Upgrade Characters ",
        AchievementType.UnlockWeapon => "Unlock Weapons ",
        AchievementType.UpgradeWeapon => "Upgrade Weapons ",
        _ => Empty,
    };
}
