/*
 * Builds a climb over two terraces, at 1.1 and 2.4, to a hill at 4.6 with a mill on it, which
 * Windmill draws. Vineyard lays each level as grass with a stone face on its south side, joins the
 * terraces with stairs, and returns the stop plan. The stairs end at VineyardRise; above that, two
 * posts and the chest stand on the hill.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>
    /// Also the leg's Rise in Quarter, so it must stay the level of the last terrace the stairs
    /// reach.
    /// </summary>
    private const float VineyardRise = 2.4f;

    /// <summary>Terraces of vines that climb to a windmill.</summary>
    private static StopPlan Vineyard(Site lot)
    {
        const float Middle = 1.1f, Hilltop = 4.6f;
        lot.Plot(-5, 5, 5, 18).Ground(Grass).Meadow(60, Coral, Chalk);
        lot.Plot(-1, 1, 5, 16).Painted(Sand);
        // The south edge's site is at the terrace's level, so At goes down by 1.1 to reach the
        // ground. The block's top stays 0.02 under the grass.
        lot.Plot(-5, 5, 18, 25).Raised(Middle).Ground(Grass).South.Site.At(0, -Middle, 0).Block(10, Middle - 0.02f, 0.12f, Limestone);
        lot.Plot(-5, 5, 25, 35).Raised(VineyardRise).Ground(Grass)
            .South.Site.At(0, -VineyardRise, 0).Block(10, VineyardRise - 0.02f, 0.12f, Limestone);
        // Begins 0.05 ahead of the terrace's edge and on the lower ground, so the stonework covers
        // the full 1.1 of the step.
        lot.Plot(-5, 5, 17.95f, 25).South.Masonry(Middle);
        lot.Plot(-5, 5, 24.95f, 35).South.Masonry(VineyardRise);
        lot.Plot(-1, 1, 15.8f, 18).Stairs(Middle, Limestone);
        lot.Plot(-1, 1, 22.6f, 25).Raised(Middle).Stairs(VineyardRise - Middle, Limestone);
        lot.InnerHouses(Bend.Left, lowest: 3, "CANTINA");
        lot.OuterGrove(Bend.Left, level: Middle);
        // Here the block rises 0.4 above the grass, a low parapet in front of the posts at z 35.7.
        lot.Plot(-5, 14, 35, 48).Raised(Hilltop).Ground(Grass).South.Site.At(0, -Hilltop, 0).Block(19, Hilltop + 0.4f, 0.2f, Limestone);
        lot.Plot(-5, 14, 34.9f, 48).South.Masonry(Hilltop);
        Windmill(lot.At(1.6f, Hilltop, 42));
        lot.On(-3.8f, 40, Hilltop).Put(Cypress).At(10.4f, 0, -1).Put(Cypress);

        lot.On(-2.6f, 12).Put(Vines).At(5.2f, 0, 0).Put(Vines);
        lot.On(-3.2f, 16.9f).Put(Vines).At(6.4f, 0, 0).Put(Vines);

        return new StopPlan(lot, "Vineyard", (-0.55f, 6), Casks, Peek.Right, lookUp: 2)
            .Post((1.7f, 15), Casks, Peek.Left)
            .Post((-2.5f, 19.4f, Middle), Vines, Peek.Right, patrol: (-1.4f, 21, Middle)).Or((2.9f, 19.6f, Middle), Vines, Peek.Left)
            .Post((-3, 26.4f, VineyardRise), Vines, Peek.Right, patrol: (-1.4f, 26, VineyardRise))
            .Post((3.9f, 26.4f, VineyardRise), Bales, Peek.Left)
            .Post((-1.4f, 35.7f, Hilltop), null, Peek.Right)
            .Post((4.2f, 35.7f, Hilltop), null, Peek.Left)
            .Boss((1, 29, VineyardRise), GreatCask, Peek.Left)
            .Barrels((-0.4f, 20, Middle), (2.2f, 25.7f, VineyardRise))
            .Walk((-0.4f, 13), (0.2f, 21.4f, Middle))
            .Chest(lot.Plinth((-3.2f, 35.6f, Hilltop)));
    }

    private static void Windmill(Site site) => site.Solid(3.6f, 7, 3.6f).Body(m =>
    {
        m.Grounded(White, 4).Cone(2.4f, 1.8f, 6.5f, 12).At(0, 6.5f, 0).Paint(Terracotta).Cone(2.15f, 0, 2, 12);
        DrawArch(m.At(0, 0, -2.4f).Yaw(180).Paint(Blue), 1, 2);
        // Tipping by -90 points the up axis out of the tower, so the hub and the four arms turn
        // about a level axle; Yaw then spins the set by 20. An arm is 4.2 long and the hub 6 up,
        // so the tips clear the ground by at least 1.8.
        m.At(0, 6, -2.4f).Turn(-90, 0, 0).Yaw(20).Paint(DarkWood).Cylinder(0.3f, 0.6f, 8).Around(4, arm => arm
            .At(0, 0, 2.1f).Box(0.14f, 0.14f, 4.2f).At(0.5f, 0, 0.45f).Paint(Cream).Box(0.9f, 0.04f, 3.1f));
    });
}
