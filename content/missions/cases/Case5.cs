/*
 * Lists the Refinery case, twelve missions on the Factory map, over the same stops that Irongate
 * Works draws on. Each plan is a chain of calls: a style takes fights, and a fight takes its
 * gunmen first, then its two-gun men, barrels and walks. Each later call returns a copy with one
 * list replaced, so a second TwoGuns on the same fight would drop the first one's posts.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case5
{
    /// <summary>
    /// A post given to TwoGuns needs a second cover on the map; without one nothing throws, and the
    /// man has two guns but a null EnemyCoverPoint2HandedEnemy. The Tank Farm is the VIP's stop in
    /// the third mission and part of the boss's chase in the last, so it needs both an escape route
    /// and a boss's cover.
    /// </summary>
    public static Case Refinery { get; } = new("The Refinery", MissionLevelTypes.Factory, Boss: 4, VariantCode.FirstGang,
    [
        Normal(At("Tank Farm", 0, 2, 3, 5).TwoGuns(1).Barrels(0, 1).Civilians(0), At("Pipe Alley", 0, 1, 3, 4, 5).Barrels(1)),
        Normal(
            At("Assembly Line", 0, 1, 4).Barrels(0).Civilians(0),
            At("Power House", 0, 2, 5).TwoGuns(3).Barrels(0, 1),
            At("Foundry", 0, 2, 4, 5).Barrels(1)),
        Vip(At("Tank Farm", 2, 3, 4).Barrels(2).Civilians(0)),
        Normal(
            At("Loading Bay", 0, 3, 4).TwoGuns(2).Barrels(0, 1),
            At("Container Lane", 1, 2, 5, 6).Barrels(0),
            At("Rail Yard", 1, 2, 4).Barrels(1).Civilians(0)),
        Hard(
            At("Foundry", 0, 3, 4, 5).Barrels(0, 1).Civilians(0),
            At("Coal Stage", 2, 3, 4).TwoGuns(1).Barrels(0, 1),
            At("Skylights", 0, 2, 4, 5).Barrels(1)),
        Normal(At("Scrap Yard", 0, 1, 3, 4, 5).Barrels(0, 1).Civilians(0), At("Silos", 0, 2, 3, 4).TwoGuns(1).Barrels(0, 1)),
        Normal(
            At("Pipe Alley", 1, 2, 5).Barrels(0).Civilians(0),
            At("Gantry Crane", 0, 3, 4, 5).Barrels(0),
            At("Quay", 0, 2, 5).TwoGuns(1).Barrels(0, 1)),
        Normal(
            At("Main Gate", 0, 2, 5).TwoGuns(4).Barrels(0, 1),
            At("Loading Bay", 1, 2, 3, 5).Barrels(1).Civilians(0),
            At("Container Lane", 0, 4, 6).TwoGuns(3).Barrels(0, 1)),
        Vip(At("Power House", 1, 2, 4).TwoGuns(3).Barrels(1).Civilians(0)),
        Hard(
            At("Container Lane", 0, 1, 2, 5).Barrels(0).Civilians(0),
            At("Rail Yard", 0, 1, 5).TwoGuns(3).Barrels(0),
            At("Tank Farm", 0, 1, 2, 3).Barrels(0, 1, 2)),
        Normal(At("Skylights", 0, 1, 2, 4).TwoGuns(3).Barrels(0, 1), At("Helipad", 0, 1, 3, 4, 5).Barrels(0, 1).Civilians(0)),
        HardBoss(
            At("Rail Yard", 0, 1, 4).Barrels(0),
            At("Tank Farm", 0, 4).TwoGuns(1).Barrels(0, 2),
            At("Pipe Alley", 0, 1, 3).Barrels(0, 1)),
    ]);
}
