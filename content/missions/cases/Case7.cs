/*
 * Describes the twelve levels of a factory case as one nested expression that a static property
 * keeps. Single-stop Vip entries stand third and ninth, Hard entries fifth and tenth, and HardBoss
 * closes the list, so inserting an entry shifts the place of those after it. Place names are bare
 * text, which means the compiler accepts a misspelt one.
 */
using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

/// <summary>From its first level on, the factory is shown overgrown.</summary>
internal static class Case7
{
    /// <summary>
    /// Entries with fewer stops list more numbers per stop: the sixth has two stops of five, those
    /// with three stops list three or four each, and the last has four stops of 3, 2, 3 and 2. In
    /// this case only Container Lane reaches 6 in At and only Tank Farm passes 2 to Barrels, so
    /// compare a place's other entries before giving it a higher number. TwoGuns again takes a
    /// number missing from its At, as Scrap Yard does with 1, 2, 5 and then 3.
    /// </summary>
    public static Case LostWorks { get; } = new("The Lost Works", MissionLevelTypes.Factory, Boss: 6, VariantCode.Grassy,
    [
        Normal(
            At("Main Gate", 0, 1, 3, 5).Barrels(0, 1),
            At("Loading Bay", 0, 1, 4, 5).TwoGuns(2).Barrels(0, 1),
            At("Container Lane", 1, 2, 3, 4).Barrels(1)),
        Normal(
            At("Silos", 0, 2, 3, 5).Barrels(0, 1).Civilians(0),
            At("Assembly Line", 1, 2, 5).TwoGuns(3).Barrels(0, 1),
            At("Power House", 0, 1, 4, 5).Barrels(0)),
        Vip(At("Scrap Yard", 1, 2, 5).TwoGuns(3).Barrels(0).Civilians(0)),
        Normal(
            At("Coal Stage", 0, 2, 4, 5).Barrels(0, 1).Civilians(0),
            At("Skylights", 1, 2, 5).TwoGuns(3).Barrels(0),
            At("Helipad", 1, 3, 4, 5).Barrels(1)),
        Hard(
            At("Rail Yard", 1, 2, 4, 5).TwoGuns(3).Barrels(0, 1),
            At("Tank Farm", 2, 3, 4, 5).Barrels(1, 2),
            At("Pipe Alley", 0, 2, 3, 5).TwoGuns(4).Barrels(0, 1)),
        Normal(At("Gantry Crane", 0, 1, 3, 4, 5).TwoGuns(2).Barrels(0, 1).Civilians(0), At("Quay", 0, 2, 3, 4, 5).Barrels(0)),
        Normal(
            At("Scrap Yard", 0, 2, 4).Barrels(0, 1),
            At("Silos", 2, 4, 5).TwoGuns(1).Barrels(0),
            At("Assembly Line", 0, 2, 4).Barrels(0).Civilians(0),
            At("Power House", 1, 2, 3).Barrels(0, 1)),
        Normal(
            At("Power House", 0, 2, 4, 5).Barrels(1).Civilians(0),
            At("Foundry", 2, 3, 5).TwoGuns(1).Barrels(0, 1),
            At("Coal Stage", 0, 3, 4, 5).Barrels(1)),
        Vip(At("Tank Farm", 0, 3, 5).TwoGuns(1).Barrels(1).Civilians(0)),
        Hard(
            At("Loading Bay", 0, 1, 3, 4).Barrels(0).Civilians(0),
            At("Container Lane", 2, 5, 6).TwoGuns(3).Barrels(0),
            At("Rail Yard", 0, 2, 5).Barrels(0, 1),
            At("Tank Farm", 0, 2, 4).TwoGuns(1).Barrels(0, 2)),
        Normal(
            At("Pipe Alley", 0, 1, 2, 5).Barrels(0, 1).Civilians(0),
            At("Gantry Crane", 1, 4, 5).TwoGuns(2).Barrels(1),
            At("Quay", 2, 3, 4).TwoGuns(1).Barrels(0, 1)),
        HardBoss(
            At("Foundry", 0, 2, 5).Barrels(0),
            At("Coal Stage", 0, 3).TwoGuns(1).Barrels(0, 1),
            At("Skylights", 0, 1, 4).Barrels(0, 1),
            At("Helipad", 0, 5).TwoGuns(2).Barrels(0)),
    ]);
}
