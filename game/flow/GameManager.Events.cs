/*
 * Reports the start and the end of a level to Services. SendLevelStarted notes the start time, and
 * the exit, win and fail events all go through SendLevelFinish, which works out the play time,
 * sends the mission's counts and then clears those kept in Services. Each does nothing without
 * Services.
 */
using VornhalMediation;

public sealed partial class GameManager
{
    public void LevelFinishExitEvent(string reason) => SendLevelFinish(StoredLevel, "exit", reason);

    public void LevelFinishWinEvent(string reason)
    {
        // Uses WonLevel where the exit and fail events use StoredLevel, because the stored level
        // has already been advanced by now.
        SendLevelFinish(WonLevel, "success", reason);
        // Another reason, such as "skip", sends the finish record without the balances.
        if (reason == "win" && Progress is { } progress)
            Services?.AssetsBalanceAttributionGameEvent(progress.GetGoldValue(), progress.GetHealthKitValue(), progress.GetGoldProValue());
    }

    public void LevelFinishFailEvent()
    {
        SendLevelFinish(StoredLevel, "fail", Services?.losereason ?? "");
        // Cleared only after the record has read it, so that it does not carry over to a later
        // failure.
        Services?.losereason = "";
    }

    private static void SendLevelStarted()
    {
        if (Services is not { } services)
            return;

        services.SendLevel_Start(StoredLevel, StringsScript.NormalMode);
        services.AttributionGameEvents(AttributionEventType.level_started, new() { ["level"] = StoredLevel });
        CustomAdsScript.levelstarttime = (float)Time.RealNow;
    }

    private void SendLevelFinish(int level, string status, string reason)
    {
        if (Services is not { } services)
            return;

        // Set before the record is built, which subtracts the start time from it: 10.2 to 75.9 is
        // sent as 66 seconds.
        CustomAdsScript.levelendtime = (float)Time.RealNow;
        services.AttributionGameEvents(AttributionEventType.level_finish, new()
        {
            ["level"] = level,
            ["level_status"] = status,
            ["reason"] = reason,
            ["level_play_time"] = (int)MathF.Round(CustomAdsScript.levelendtime - CustomAdsScript.levelstarttime),
            ["kill_count"] = TotalEnemiesKilled,
            ["death_count"] = services.GetPlayerDeathCountInCurrentLevel(level),
            ["used_outgame_booster_FireBullet"] = services.GetCurrentBulletPerkUsedInLevel(PerkBulletType.Fire),
            ["used_outgame_booster_IceBullet"] = services.GetCurrentBulletPerkUsedInLevel(PerkBulletType.Ice),
            ["used_outgame_booster_ElectricBullet"] = services.GetCurrentBulletPerkUsedInLevel(PerkBulletType.Lighting),
            ["rewarded_count"] = services.rewardedcountinlevel,
            ["accuracy"] = TotalAccuracy,
            ["accuracy_earning"] = TotalEarning_Accuracy,
            ["headshot"] = TotalHeadShot,
            ["headshot_earning"] = TotalEarning_HeadShot,
            ["health"] = TotalHealthLeft,
            ["health_earning"] = TotalEarning_Health,
            ["used_booster_Dynamite"] = services.dynamiteattackused,
            ["used_booster_RavenAttack"] = services.ravenattackused,
        });

        // The resets must follow the record, which reads these counts. A video that should count
        // for this level has to be counted before this method is called.
        services.ResetAllBulletPerkUsed();
        services.dynamiteattackused = services.ravenattackused = services.rewardedcountinlevel = 0;
    }
}
