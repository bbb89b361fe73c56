/*
 * Holds the twelve levels of one town case as plain data, built by nested calls and read through a
 * single static property. Normal, Hard, Vip and HardBoss each make one entry from one or more At
 * stops, written in list order. TwoGuns, Barrels and Civilians are chained to a stop and add their
 * numbers to that stop alone. There is no logic here, so a change to the case is a change to this
 * list.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case6
{
    /// <summary>
    /// The initializer runs once, before the first read, and a call that throws while the list is
    /// built surfaces as a TypeInitializationException on that read and later ones. Numbers in At
    /// rise without repeats, from 0 to 5 here. The number given to TwoGuns is one that its At
    /// leaves out: Cloister lists 0, 3, 4 and then passes 1.
    /// </summary>
    public static Case LemonCoast { get; } = new("Lemon Coast", MissionLevelTypes.Town, Boss: 5, VariantCode.SecondGang,
    [
        Normal(
            At("Lemon Steps", 0, 3, 4, 5).Barrels(0).Civilians(0),
            At("Cloister", 0, 3, 4).TwoGuns(1).Barrels(0, 1),
            At("Vineyard", 0, 2, 5).Barrels(1)),
        Normal(
            At("Aqueduct", 0, 2, 4, 5).Barrels(0, 1).Civilians(0),
            At("Trattoria", 0, 3, 5).TwoGuns(2).Barrels(1).Civilians(1),
            At("Harbour", 1, 3, 4).Barrels(0, 1)),
        Vip(At("Fountain Square", 0, 2, 3, 5).TwoGuns(1).Barrels(0).Civilians(1)),
        Normal(
            At("Town Gate", 1, 3, 5).TwoGuns(2).Barrels(0, 1),
            At("Pottery Lane", 0, 3, 4, 5).Barrels(0).Civilians(0),
            At("Market", 0, 1, 3, 5).Barrels(0).Civilians(0, 1)),
        Hard(
            At("Cloister", 0, 2, 3, 5).Barrels(0).Civilians(0),
            At("Vineyard", 3, 4, 5).TwoGuns(1).Barrels(0, 1),
            At("Old Theatre", 0, 2, 3, 4).Barrels(0, 1)),
        Normal(
            At("Market", 0, 3, 4).TwoGuns(2).Barrels(0, 1).Civilians(1),
            At("Fountain Square", 0, 3, 4, 5).Barrels(0, 1).Civilians(0),
            At("Olive Press", 0, 3, 4, 5).Barrels(1)),
        Normal(
            At("Chapel", 1, 3, 4).TwoGuns(2).Barrels(0, 1).Civilians(0),
            At("Villa", 0, 2, 3, 5).Barrels(0, 1).Civilians(0),
            At("Citadel", 2, 3, 4).TwoGuns(1).Barrels(1)),
        Normal(
            At("Wash House", 0, 3, 5).TwoGuns(2).Barrels(0, 1),
            At("Lemon Steps", 1, 4, 5).Barrels(1).Civilians(0),
            At("Cloister", 2, 3, 4).Barrels(0),
            At("Vineyard", 0, 3, 4).Barrels(1)),
        Vip(At("Old Theatre", 0, 3, 4, 5).TwoGuns(1).Barrels(1).Civilians(0)),
        Hard(
            At("Olive Press", 0, 1, 5).TwoGuns(2).Barrels(0).Civilians(0),
            At("Aqueduct", 2, 3, 5).TwoGuns(1).Barrels(0, 1),
            At("Trattoria", 1, 3, 4, 5).Barrels(0).Civilians(0),
            At("Harbour", 2, 5).TwoGuns(0).Barrels(1)),
        Vip(At("Trattoria", 0, 3, 4, 5).TwoGuns(2).Barrels(1).Civilians(0)),
        HardBoss(
            At("Pottery Lane", 0, 3).TwoGuns(2).Barrels(0),
            At("Market", 1, 4, 5).Barrels(0),
            At("Fountain Square", 0, 2, 4).Barrels(0, 1)),
    ]);
}
