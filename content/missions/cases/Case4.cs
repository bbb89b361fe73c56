/*
 * Describes the Uptown case, twelve missions on the City map, which the Downtown case uses too.
 * The two share the map's stops, so renumbering a stop's posts, barrels or walks to suit one can
 * change or break the other.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case4
{
    /// <summary>
    /// The Cinema needs a boss's cover for the last mission here and an escape route for a VIP
    /// mission of Downtown; for the Car Park it is the other way round. The eleventh mission is the
    /// longest, with four stops of 3, 4, 3 and 3 enemies, so 13 targets.
    /// </summary>
    public static Case Uptown { get; } = new("Uptown", MissionLevelTypes.City, Boss: 3, VariantCode.SecondGang,
    [
        Normal(At("Museum Steps", 0, 2, 3, 5).Barrels(0).Civilians(0), At("Ball Court", 0, 1, 3).TwoGuns(5).Barrels(0)),
        Normal(At("Park", 1, 2, 3, 5).Civilians(0, 1), At("Filling Station", 1, 4, 5, 6).TwoGuns(3).Barrels(0, 1, 2)),
        Vip(At("Car Park", 2, 3, 4).Barrels(1, 2)),
        Normal(At("City Hall", 0, 3, 4, 6).Barrels(1).Civilians(1), At("Railway Bridge", 1, 3, 5, 6).TwoGuns(4).Barrels(1)),
        Hard(
            At("Chapel Row", 1, 2, 5).TwoGuns(4).Barrels(0, 1),
            At("Cinema", 1, 2, 3, 5).Barrels(1).Civilians(0),
            At("Building Site", 0, 2, 3, 6).Barrels(0, 1)),
        Normal(At("Rooftops", 0, 2, 3, 4).Barrels(0).Civilians(0), At("Penthouse", 0, 2, 4, 5).TwoGuns(1).Barrels(0, 1)),
        Normal(
            At("Market Lane", 1, 2, 5).Civilians(0, 1),
            At("Back Alley", 1, 3, 6).TwoGuns(4).Barrels(0, 1),
            At("City Hall", 2, 4, 5, 6).Barrels(0)),
        Normal(
            At("Ball Court", 1, 2, 4).Barrels(1).Civilians(0),
            At("Car Park", 0, 2, 5).TwoGuns(1).Barrels(0, 2),
            At("Rooftops", 0, 3, 4, 5).Barrels(0)),
        Vip(At("Filling Station", 1, 4, 5).TwoGuns(3).Barrels(2).Civilians(0)),
        Hard(
            At("Back Alley", 0, 1, 3, 5).Barrels(2).Civilians(0),
            At("City Hall", 0, 3, 6).TwoGuns(1).Barrels(0, 1),
            At("Railway Bridge", 0, 2, 3, 6).Barrels(0, 1)),
        Normal(
            At("Railway Bridge", 1, 2, 5).Barrels(0).Civilians(0),
            At("Park", 0, 3, 5).TwoGuns(4).Barrels(0, 1),
            At("Filling Station", 0, 2, 5).Barrels(0),
            At("Canal", 1, 2, 5).Barrels(1)),
        HardBoss(
            At("Cinema", 0, 3, 5).Barrels(0),
            At("Building Site", 2, 4).TwoGuns(1).Barrels(2),
            At("Museum Steps", 0, 2, 4).Barrels(0, 1)),
    ]);
}
