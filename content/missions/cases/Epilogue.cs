/*
 * Defines a twelve-level case that is set in the city but borrows levels from the factory and the
 * town. Entries are built as in the other cases, and those set elsewhere end in a call to On with
 * their own level type. The places in such an entry are ones that the case of that level type uses
 * too.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Epilogue
{
    /// <summary>
    /// On is chained to the closed Normal or Vip call, so it covers the whole entry and cannot
    /// differ between its stops. The second entry, for example, pairs Container Lane with Rail
    /// Yard, both factory places, and names Factory once. When an entry moves to another level
    /// type, change its places and its On together.
    /// </summary>
    public static Case LooseEnds { get; } = new("Loose Ends", MissionLevelTypes.City, Boss: 0, VariantCode.FirstGang,
    [
        Normal(At("High Street", 0, 1, 5, 6).TwoGuns(4).Barrels(0, 1).Civilians(0), At("Market Lane", 0, 2, 4, 5, 6).Barrels(1)),
        Normal(At("Container Lane", 0, 1, 4, 5).Civilians(0), At("Rail Yard", 0, 1, 2, 4).TwoGuns(3).Barrels(0, 1))
            .On(MissionLevelTypes.Factory),
        Vip(At("Filling Station", 1, 2, 4, 6).Barrels(1).Civilians(0)),
        Normal(At("Cloister", 0, 3, 4, 5).TwoGuns(1).Barrels(0), At("Vineyard", 0, 2, 3, 4, 5).Barrels(0, 1))
            .On(MissionLevelTypes.Town),
        Hard(
            At("City Hall", 0, 2, 3, 5).Barrels(0).Civilians(0),
            At("Railway Bridge", 1, 3, 5).TwoGuns(4).Barrels(1),
            At("Park", 0, 1, 3, 5).Barrels(0, 1)),
        Normal(At("Chapel Row", 1, 2, 3, 6).TwoGuns(4).Barrels(0, 1), At("Cinema", 0, 2, 3, 5).Barrels(1).Civilians(0)),
        Normal(At("Silos", 0, 3, 4, 5).TwoGuns(1).Barrels(0, 1), At("Assembly Line", 0, 1, 2, 4, 5).Barrels(0, 1))
            .On(MissionLevelTypes.Factory),
        Normal(
            At("Building Site", 2, 3, 4, 6).Barrels(0, 1).Civilians(0),
            At("Museum Steps", 0, 3, 4).TwoGuns(1).Barrels(1),
            At("Ball Court", 0, 2, 4).TwoGuns(5).Barrels(1)),
        Vip(At("Loading Bay", 1, 3, 4, 5).Barrels(1).Civilians(0))
            .On(MissionLevelTypes.Factory),
        Hard(
            At("Market Lane", 1, 4, 5).TwoGuns(3).Barrels(0, 1).Civilians(1),
            At("Back Alley", 0, 1, 2, 6).Barrels(0, 2),
            At("City Hall", 3, 4, 6).TwoGuns(1).Barrels(1)),
        Normal(At("Villa", 0, 2, 3, 4, 5).Barrels(0, 1).Civilians(0), At("Citadel", 0, 3, 4, 5).TwoGuns(1).Barrels(0, 1))
            .On(MissionLevelTypes.Town),
        HardBoss(
            At("Park", 0, 2, 3).Barrels(0),
            At("Filling Station", 2, 4).TwoGuns(3).Barrels(0, 2),
            At("Canal", 0, 4, 5).Barrels(1)),
    ]);
}
