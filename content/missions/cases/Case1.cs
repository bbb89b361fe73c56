/*
 * Writes down the Downtown case as plain data: twelve missions on the City map, the last of them a
 * boss chase. The order of the stops within a mission is the agent's route.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case1
{
    /// <summary>
    /// The numbers are indexes from zero, not counts. In the fifth mission the Park's 0, 1, 2 and
    /// TwoGuns(4) man four posts, and with four more at the Filling Station Targets comes to 8.
    /// </summary>
    public static Case Downtown { get; } = new("Downtown", MissionLevelTypes.City, Boss: 0, VariantCode.FirstGang,
    [
        Normal(At("High Street", 0, 1, 2)),
        Normal(At("Back Alley", 0, 1, 2), At("City Hall", 0, 2, 3)),
        Vip(At("Cinema", 2).Civilians(0)),
        Normal(At("Market Lane", 0, 1, 2, 4).Barrels(0).Civilians(0), At("Back Alley", 0, 2, 3, 4).Barrels(0, 1)),
        Hard(At("Park", 0, 1, 2).TwoGuns(4).Barrels(1), At("Filling Station", 0, 1, 2, 6).Barrels(0, 1)),
        Normal(At("Chapel Row", 0, 1, 3).Barrels(0, 1).Civilians(0), At("Cinema", 0, 2, 5).TwoGuns(4).Barrels(1)),
        Normal(At("Filling Station", 0, 2, 4).TwoGuns(3).Civilians(0), At("Canal", 0, 1, 2, 4).Barrels(0, 1)),
        Normal(At("Building Site", 0, 2, 3, 4).Barrels(0, 1), At("Museum Steps", 0, 2, 5).TwoGuns(1), At("Ball Court", 0, 1, 2).Barrels(1)),
        Vip(At("City Hall", 2, 3).Civilians(0, 1)),
        Hard(At("Railway Bridge", 0, 1, 2, 3).TwoGuns(4).Barrels(0, 1), At("Park", 0, 2, 3, 5).Barrels(1).Civilians(0, 1)),
        Normal(At("High Street", 1, 3, 5).TwoGuns(4).Civilians(0, 1), At("Market Lane", 0, 5, 6).TwoGuns(3), At("Back Alley", 1, 5, 6)),
        Boss(At("Car Park", 0, 2).Barrels(1), At("Rooftops", 0, 2).TwoGuns(1), At("Penthouse", 0, 2, 3).Barrels(1)),
    ]);
}
