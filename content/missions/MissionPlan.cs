namespace Rookfall.Content;

/// <summary>A mission as it is written down: a style, and the stops in the order in which the agent runs to them.</summary>
public sealed record MissionPlan(MissionStyleType Style, IReadOnlyList<Fight> Fights)
{
    /// <summary>Without one, the mission is played on the map of its case.</summary>
    public MissionLevelTypes? Map { get; private init; }

    public bool HasBoss => Style is MissionStyleType.Boss or MissionStyleType.BossHard;
    public bool HasVip => Style == MissionStyleType.VIP;
    public bool IsHard => Style is MissionStyleType.Hard or MissionStyleType.BossHard;
    public int Targets => Fights.Sum(fight => fight.MannedPosts.Count()) + (HasBoss || HasVip ? 1 : 0);

    public static MissionPlan Normal(params Fight[] fights) => new(MissionStyleType.Normal, fights);

    public static MissionPlan Hard(params Fight[] fights) => new(MissionStyleType.Hard, fights);

    /// <summary>One stop only, since he runs at the first alarm. It needs an escape route; its gunmen are his guards.</summary>
    public static MissionPlan Vip(Fight fight) => new(MissionStyleType.VIP, [fight]);

    /// <summary>The boss is chased through all the stops, so each needs a boss's cover.</summary>
    public static MissionPlan Boss(params Fight[] fights) => new(MissionStyleType.Boss, fights);

    public static MissionPlan HardBoss(params Fight[] fights) => new(MissionStyleType.BossHard, fights);

    public MissionPlan On(MissionLevelTypes map) => this with { Map = map };
}

/// <summary>Twelve missions that lead up to one boss.</summary>
/// <param name="Boss">The index of the boss's body and portrait; it also picks the VIPs.</param>
/// <param name="Gang">The <see cref="VariantCode"/> of the gunmen.</param>
public sealed record Case(string Location, MissionLevelTypes Map, int Boss, int Gang, IReadOnlyList<MissionPlan> Missions);
