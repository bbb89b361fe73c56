using static Rookfall.Content.Fight;
using static Rookfall.Content.MissionPlan;

namespace Rookfall.Content;

internal static class Case1
{
    public static Case Downtown { get; } = new("Downtown", MissionLevelTypes.City, Boss: 0, VariantCode.FirstGang,
    [
        Normal(At("High Street", 0, 1)),
        Normal(At("Back Alley", 0, 2), At("City Hall", 0, 2)),
        Vip(At("City Hall", 3).Civilians(0)),
        Normal(At("Market Lane", 0, 1, 2, 4).Civilians(0), At("Back Alley", 0, 1, 2).Barrels(0)),
        Hard(At("High Street", 0, 1, 3).TwoGuns(4).Barrels(0), At("Market Lane", 0, 2, 5)),
        Normal(At("Back Alley", 0, 1, 2).TwoGuns(4).Barrels(0, 1).Civilians(0)),
        Normal(At("High Street", 2, 3, 5).Civilians(0, 1), At("Market Lane", 1, 3, 4).Barrels(0)),
        Normal(At("Market Lane", 0, 2).TwoGuns(3), At("Back Alley", 1, 3, 5), At("City Hall", 2, 6).Barrels(0)),
        Vip(At("City Hall", 1, 2).Civilians(1)),
        Hard(At("Back Alley", 0, 2, 3, 6).Barrels(2), At("City Hall", 0, 3, 4).TwoGuns(1).Barrels(1)),
        Normal(At("Market Lane", 0, 1, 4, 6).Barrels(1).Civilians(1), At("Back Alley", 2, 4, 5).Barrels(1)),
        Boss(At("High Street", 0, 3), At("Market Lane", 1, 2).Barrels(1), At("Back Alley", 0, 1)),
    ]);
}
