/*
 * Holds the Irongate Works case, twelve missions on the Factory map. The third and the ninth are
 * VIP missions and so have a single stop, and the last is a hard boss chase.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case2
{
    /// <summary>
    /// The last mission's stops, Pipe Alley, Gantry Crane and Quay, each need a boss's cover on the
    /// map, or its layout throws. They man 2, 2 and 3 posts, and with the boss counted once Targets
    /// is 8.
    /// </summary>
    public static Case IrongateWorks { get; } = new("Irongate Works", MissionLevelTypes.Factory, Boss: 1, VariantCode.SecondGang,
    [
        Normal(At("Main Gate", 0, 1, 2, 3).Barrels(0).Civilians(0), At("Loading Bay", 0, 1, 3).Barrels(0)),
        Normal(At("Container Lane", 0, 1, 2, 4).Barrels(1), At("Rail Yard", 0, 1, 2).Barrels(0).Civilians(0)),
        Vip(At("Scrap Yard", 2, 4).Barrels(1)),
        Normal(At("Silos", 0, 2, 4, 5).Barrels(0).Civilians(0), At("Assembly Line", 0, 1, 2).TwoGuns(3).Barrels(0)),
        Hard(At("Tank Farm", 0, 2, 4, 5).Barrels(1, 2), At("Pipe Alley", 0, 1, 2, 3).TwoGuns(4).Barrels(0, 1)),
        Normal(At("Power House", 0, 1, 2, 4).Barrels(0).Civilians(0), At("Foundry", 0, 2, 3).TwoGuns(1).Barrels(0, 1)),
        Normal(At("Gantry Crane", 0, 1, 3).TwoGuns(2).Barrels(0), At("Quay", 0, 1, 2, 3).Barrels(0).Civilians(0)),
        Normal(At("Coal Stage", 0, 1, 2).Barrels(0), At("Skylights", 0, 1, 2).Barrels(0), At("Helipad", 0, 1, 3).Barrels(0)),
        Vip(At("Loading Bay", 3, 4, 5).Barrels(1).Civilians(0)),
        Hard(
            At("Scrap Yard", 0, 1, 2).TwoGuns(3).Barrels(0),
            At("Silos", 0, 1, 3).Barrels(1),
            At("Assembly Line", 0, 4, 5).Barrels(1).Civilians(0)),
        Normal(At("Rail Yard", 0, 2, 4, 5).TwoGuns(3).Barrels(0, 1), At("Tank Farm", 0, 3, 4).TwoGuns(1).Barrels(0).Civilians(0)),
        HardBoss(At("Pipe Alley", 0, 2).Barrels(0), At("Gantry Crane", 0, 1).Barrels(1), At("Quay", 0, 4).TwoGuns(1).Barrels(0)),
    ]);
}
