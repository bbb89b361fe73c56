/*
 * Lists the twelve levels of a city case in one static property, composed from the same entry and
 * stop calls throughout. Apart from the single-stop Vip entries, the first six levels have three
 * stops each and the later ones four. Places come back in several entries with other numbers, so
 * each stop describes one visit and not the place itself.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case8
{
    /// <summary>
    /// A place that takes TwoGuns more than once is given the same number each time: 4 for Cinema,
    /// 3 for Canal, 1 for City Hall. That number must stay out of the At list of the same stop, so
    /// Canal with 0, 2, 5 can pass 3, but adding 3 to At would name it twice. Calls after At are
    /// optional and a missing one is simply not made: Market Lane in the eighth entry has Civilians
    /// but no Barrels.
    /// </summary>
    public static Case CrownHeights { get; } = new("Crown Heights", MissionLevelTypes.City, Boss: 7, VariantCode.SecondGang,
    [
        Normal(
            At("High Street", 0, 2, 3, 6).Barrels(0).Civilians(0, 1),
            At("Market Lane", 1, 2, 4, 6).TwoGuns(3).Barrels(0, 1),
            At("Back Alley", 0, 3, 5, 6).Barrels(2)),
        Normal(
            At("Building Site", 0, 3, 5, 6).Barrels(0, 1).Civilians(0),
            At("Museum Steps", 2, 3, 4, 5).TwoGuns(1).Barrels(0, 1),
            At("Ball Court", 0, 2, 3, 4).Barrels(0, 1)),
        Vip(At("City Hall", 0, 4, 5).TwoGuns(1).Barrels(1).Civilians(0, 1)),
        Normal(
            At("Park", 0, 1, 2, 5).Barrels(1).Civilians(0, 1),
            At("Filling Station", 1, 2, 4, 6).TwoGuns(3).Barrels(0, 1, 2),
            At("Canal", 0, 1, 4, 5).TwoGuns(3).Barrels(0, 1)),
        Hard(
            At("Car Park", 0, 2, 4, 5).TwoGuns(1).Barrels(0, 1, 2),
            At("Rooftops", 2, 3, 4, 5).Barrels(0, 1),
            At("Penthouse", 0, 3, 4, 5).TwoGuns(1).Barrels(0, 1)),
        Normal(
            At("Back Alley", 1, 2, 3, 6).Barrels(0).Civilians(0),
            At("City Hall", 2, 3, 4, 5).Barrels(0, 1),
            At("Railway Bridge", 0, 1, 5, 6).TwoGuns(4).Barrels(0, 1)),
        Normal(
            At("Chapel Row", 0, 3, 5, 6).Barrels(1).Civilians(0),
            At("Cinema", 1, 2, 3).TwoGuns(4).Barrels(0, 1),
            At("Building Site", 2, 3, 4, 5).Barrels(0, 1, 2),
            At("Museum Steps", 0, 3, 4).Barrels(1)),
        Normal(
            At("Market Lane", 0, 2, 4, 5).Civilians(0, 1),
            At("Back Alley", 0, 2, 5).TwoGuns(4).Barrels(0, 1, 2),
            At("City Hall", 0, 5, 6).TwoGuns(1).Barrels(1),
            At("Railway Bridge", 1, 2, 3, 6).Barrels(1)),
        Vip(At("Cinema", 2, 3, 5).TwoGuns(4).Barrels(1).Civilians(0, 1)),
        Hard(
            At("Railway Bridge", 0, 3, 5, 6).Barrels(0, 1).Civilians(0),
            At("Park", 1, 2, 3).TwoGuns(4).Barrels(0, 1),
            At("Filling Station", 0, 1, 4, 5).Barrels(0, 1, 2),
            At("Canal", 0, 2, 5).TwoGuns(3).Barrels(0, 1)),
        Normal(
            At("Museum Steps", 0, 2, 4, 5).Barrels(0).Civilians(0),
            At("Ball Court", 1, 3, 4).TwoGuns(5).Barrels(0, 1),
            At("Car Park", 2, 3, 4, 5).Barrels(1, 2),
            At("Rooftops", 0, 2, 5).TwoGuns(1).Barrels(0)),
        HardBoss(
            At("Ball Court", 0, 1, 3).Barrels(0),
            At("Car Park", 3, 5).TwoGuns(1).Barrels(0, 2),
            At("Rooftops", 0, 3, 4).Barrels(0, 1),
            At("Penthouse", 2, 4, 5).TwoGuns(1).Barrels(0, 1)),
    ]);
}
