namespace UserEngagementContent;

public static class Achievements
{
    /// <summary>Reports one occurrence through the handshake, if there is one.</summary>
    public static void Report(AchievementType type) => UserEngagementHandshake_AchievementsManager.instance?.CheckAchievementPoint(type);
}
