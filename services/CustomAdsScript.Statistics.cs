namespace VornhalMediation;

// What a mission counts while it runs, for the event that reports its end.
public sealed partial class CustomAdsScript
{
    private const string DeathCountKey = "attributionplayerdeath";

    public int ravenattackused;
    public int dynamiteattackused;
    public int rewardedcountinlevel;
    public int firebulletused;
    public int snowbulletused;
    public int electricbulletused;
    public string losereason = "";

    public static float levelstarttime
    {
        get => Shared.LevelStartTime;
        set => Shared.LevelStartTime = value;
    }

    public static float levelendtime
    {
        get => Shared.LevelEndTime;
        set => Shared.LevelEndTime = value;
    }

    /// <summary>Set from a win until its screens are left. Ads seen meanwhile count for the level just finished.</summary>
    public static bool islevelcomplete
    {
        get => Shared.IsLevelComplete;
        set => Shared.IsLevelComplete = value;
    }

    public void AddPlayerDeathCountInCurrentLevel(int levelnumber, int value) =>
        Preferences.SetInt(DeathCountKey + levelnumber, Amounts.Add(GetPlayerDeathCountInCurrentLevel(levelnumber), value));

    /// <summary>The deaths in a level, over all attempts and launches.</summary>
    public int GetPlayerDeathCountInCurrentLevel(int levelnumber) => Preferences.GetInt(DeathCountKey + levelnumber);

    public void SetCurrentBulletPerkUsed(PerkBulletType perk)
    {
        switch (perk)
        {
            case PerkBulletType.Fire: firebulletused++; break;
            case PerkBulletType.Ice: snowbulletused++; break;
            case PerkBulletType.Lighting: electricbulletused++; break;
        }
    }

    public int GetCurrentBulletPerkUsedInLevel(PerkBulletType perk) => perk switch
    {
        PerkBulletType.Fire => firebulletused,
        PerkBulletType.Ice => snowbulletused,
        PerkBulletType.Lighting => electricbulletused,
        _ => 0,
    };

    public void ResetAllBulletPerkUsed() => firebulletused = snowbulletused = electricbulletused = 0;
}
