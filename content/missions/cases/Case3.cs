/*
 * Sets out the San Corvo case, whose twelve missions all play on the Town map, since none of them
 * calls On. Several stops come back in later missions with other posts, so a change to a stop on
 * the map reaches each mission that names it.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case3
{
    /// <summary>
    /// The Villa is the VIP's stop in the ninth mission and part of the boss's chase in the last,
    /// so it needs both an escape route and a boss's cover. In the ninth, three gunmen, one two-gun
    /// man and the VIP make 5 targets.
    /// </summary>
    public static Case SanCorvo { get; } = new("San Corvo", MissionLevelTypes.Town, Boss: 2, VariantCode.FirstGang,
    [
        Normal(At("Town Gate", 0, 1, 4).Barrels(0).Civilians(0), At("Pottery Lane", 0, 1, 3, 5).Barrels(0, 1)),
        Normal(At("Olive Press", 0, 1, 3, 4).Barrels(0), At("Aqueduct", 0, 2, 3).TwoGuns(1).Barrels(1).Civilians(0)),
        Vip(At("Market", 0, 1, 4, 5).Barrels(0).Civilians(0)),
        Normal(At("Trattoria", 0, 1, 3, 4).Barrels(0, 1).Civilians(0, 1), At("Harbour", 1, 2, 4, 5).Barrels(0)),
        Hard(
            At("Wash House", 0, 1, 4).Barrels(0).Civilians(0),
            At("Lemon Steps", 0, 1, 3).TwoGuns(2).Barrels(0),
            At("Cloister", 0, 2, 5).Barrels(0, 1)),
        Normal(At("Market", 1, 3, 5).TwoGuns(2).Barrels(1).Civilians(0, 1), At("Fountain Square", 0, 2, 4, 5).Barrels(0).Civilians(0)),
        Normal(At("Vineyard", 0, 2, 3, 4).Barrels(0, 1).Civilians(0), At("Old Theatre", 0, 2, 4).TwoGuns(1).Barrels(0)),
        Normal(
            At("Pottery Lane", 1, 4, 5).Barrels(1).Civilians(0),
            At("Market", 0, 2, 4).Barrels(0, 1),
            At("Fountain Square", 2, 3).TwoGuns(1).Barrels(1)),
        Vip(At("Villa", 0, 3, 5).TwoGuns(1).Barrels(0)),
        Hard(
            At("Fountain Square", 0, 3, 5).Barrels(0).Civilians(1),
            At("Olive Press", 1, 4, 5).TwoGuns(2).Barrels(0, 1),
            At("Aqueduct", 3, 4, 5).Barrels(1)),
        Normal(
            At("Old Theatre", 0, 3, 5).Barrels(1).Civilians(0),
            At("Chapel", 0, 1, 4).Barrels(0, 1).Civilians(1),
            At("Villa", 0, 2, 4).Barrels(1)),
        HardBoss(At("Chapel", 0, 3, 5).Barrels(0), At("Villa", 2, 3).TwoGuns(1).Barrels(0), At("Citadel", 0, 2, 5).Barrels(0, 1)),
    ]);
}
