public enum MissionStyleType { Normal, Hard, VIP, Boss, BossHard, Survival }

/// <summary>The map that a mission is played on.</summary>
public enum MissionLevelTypes { City, Factory, Town }

/// <summary>One entry of the mission catalogue.</summary>
public sealed class MissionDataScriptable : DataAsset
{
    public required MissionDataSets LevelData;
}

public sealed class MissionDataSets
{
    public MissionLevelTypes LevelIs;

    /// <summary>The index of the mission's data set within its map's scene.</summary>
    public int LevelMissionNumberIs;

    public string LocationName = "";
    public int NumberOfTargets;
    public MissionStyleType MissionIs;
    public Sprite? MissionScreen_EnemyBigImage;
    public Sprite? MissionScreen_BossSmallImage;
    public Sprite? InGame_EnemySmallImage;
    public Sprite? InGame_BossSmallImage;
}
