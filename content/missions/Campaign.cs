namespace Rookfall.Content;

/// <summary>A mission in its place in the campaign.</summary>
public sealed record Mission(int Level, Case Case, MissionPlan Plan)
{
    public MissionLevelTypes MapType => Plan.Map ?? Case.Map;
    public Map Map => MapScene.MapOf(MapType);
    public Difficulty Difficulty => new(Level, Plan.IsHard);

    /// <summary>The index of its VIP's body and portrait.</summary>
    public int Vip => Level % Characters.VipCount;

    public override string ToString() => $"Level {Level} ({Case.Location}, {Plan.Style})";
}

/// <summary>Every mission, in the order of play.</summary>
public static class Campaign
{
    private static readonly Case[] Cases =
    [
        Case1.Downtown, Case2.IrongateWorks, Case3.SanCorvo, Case4.Uptown,
        Case5.Refinery, Case6.LemonCoast, Case7.LostWorks, Case8.CrownHeights,
    ];

    /// <summary>Played round and round once the cases are solved.</summary>
    private static readonly Case Repeating = Epilogue.LooseEnds;

    /// <summary>The cases' missions, then one round of the repeating ones.</summary>
    public static IReadOnlyList<Mission> Missions { get; } =
    [
        .. Cases.Append(Repeating)
            .SelectMany(each => each.Missions, (each, plan) => (each, plan))
            .Select((mission, index) => new Mission(index + 1, mission.each, mission.plan)),
    ];

    /// <summary>The last level before the repeating missions.</summary>
    public static int Length => Missions.Count - Repeating.Missions.Count;

    /// <summary>In the order of the data sets in the map's scene.</summary>
    public static IEnumerable<Mission> On(MissionLevelTypes map) => Missions.Where(mission => mission.MapType == map);

    /// <summary>The catalogue for the first scene.</summary>
    public static MissionDataManager Catalogue() => new()
    {
        AllMissionsSet = [.. Missions.Take(Length).Select(EntryOf)],
        AllRepatingMissionsSet = [.. Missions.Skip(Length).Select(EntryOf)],
        survivalMode = SurvivalScene.Entry(),
    };

    private static MissionDataScriptable EntryOf(Mission mission)
    {
        var boss = Portraits.Boss(mission.Case.Boss);
        var (firstOfGang, gangSize) = VariantCode.MembersOf(mission.Case.Gang);
        var target = mission.Plan.HasVip ? Portraits.Vip(mission.Vip) : Portraits.Enemy(firstOfGang + mission.Level % gangSize);
        return new()
        {
            LevelData = new()
            {
                LevelIs = mission.MapType,
                LevelMissionNumberIs = On(mission.MapType).Count(other => other.Level < mission.Level),
                LocationName = mission.Case.Location,
                NumberOfTargets = mission.Plan.Targets,
                MissionIs = mission.Plan.Style,
                MissionScreen_EnemyBigImage = mission.Plan.HasBoss ? boss : target,
                MissionScreen_BossSmallImage = boss,
                InGame_EnemySmallImage = target,
                InGame_BossSmallImage = boss,
            },
        };
    }
}
