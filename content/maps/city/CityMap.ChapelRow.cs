/*
 * Builds a street of houses that ends in a chapel, then returns the StopPlan whose points stand in
 * it. ChapelRow places the street and the raised porch, and hands Chapel a site at the porch's
 * back edge. Chapel draws from there in its own frame, with negative z towards the street. Heights
 * typed in the plan must follow the balcony, lorry and porch they stand on.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>Brownstones and autumn trees, with a chapel across the end.</summary>
    private static StopPlan ChapelRow(Site lot)
    {
        const float Porch = 1.2f;
        lot.Avenue(Bend.Right);
        // Lifted by 0.005 so that the leaves do not share a plane with the ground below.
        lot.Plot(-4, 1, 6, 18).Raised(0.005f).Strewn(160, 0.17f, Orange, Mustard, Coral);
        lot.Plot(5, 15, 5, 15).Build(Look.Rose, 2).Mansard().West.Homes();
        var corner = lot.Plot(5, 15, 15, 25).Build(Look.Brownstone, 3).Topped(RoofGear.Chimney);
        corner.West.Homes();
        corner.North.Shops(new("SWEETS", Coral), new("COMICS", Blue));
        lot.Plot(-15, -5, 15, 25).Build(Look.Brownstone, 2).Mansard().East.Homes();
        lot.Plot(-15, -5, 25, 35).Build(Look.RedBrick, 2).Parapet().East.Homes();
        lot.Plot(-5, -3.2f, 21, 24.6f).Raised(3.6f).Balcony();
        lot.Plot(-8, 5, 37, 39).Raised(Porch).Paving(Stone, slab: 2);
        // Climbs exactly Porch between 35 and 37, where the raised paving begins, so the two plots
        // must keep their common edge.
        lot.Plot(-8, 5, 35, 37).Stairs(Porch, Stone);
        Chapel(lot.At(-1.5f, Porch, 39));

        lot.On(2, 25).Yaw(180).Put(Vehicles.Lorry(Green, Cream));
        lot.On(-3.8f, 29.5f).StreetTree(Orange);
        lot.On(3.9f, 19.5f).StreetTree(Mustard);
        lot.On(-3.3f, 11.5f).Put(Furniture.Hydrant);
        lot.On(0.2f, 12.5f).Yaw(20).Put(Furniture.Cartons);
        lot.On(-1.5f, 11.4f).Manhole();

        // The posts at height 3.6 stand on the balcony, and the one at 2.9 stands up on the lorry
        // parked at (2, 25). Moving either prop leaves its post in the air.
        return new StopPlan(lot, "Chapel Row", (-2.1f, 6), CityProps.NewsBoxes, Peek.Right, yaw: 2)
            .Post((-1.6f, 16), Covers.Planter, Peek.Right)
            .Post((1.3f, 18), Covers.Crate, Peek.Left)
            .Post((-3.8f, 19), CityProps.PhoneBox, Peek.Right)
            .Post((-4, 22, 3.6f), null, Peek.Right, patrol: (-4, 23.8f, 3.6f))
            .Post((0, 24.5f), Covers.CrateStack, Peek.Left).Or((-2.4f, 25.5f), Covers.Barrier, Peek.Right)
            .Post((1.6f, 22.9f, 2.9f), null, Peek.Left, patrol: (2, 25.5f, 2.9f))
            .Post((-2.8f, 38.4f, Porch), Covers.Sandbags, Peek.Right)
            .Boss((-1.2f, 33.8f), Covers.Pier(Brick), Peek.Right)
            .Barrels((-0.2f, 19.8f), (-2.7f, 21))
            .Walk((-4.2f, 26), (-4.2f, 21))
            .Chest((0.6f, 38.2f, Porch));
    }

    /// <summary>The site is the foot of the front wall.</summary>
    private static void Chapel(Site site)
    {
        var wall = Color.Hex(0xDCC7A4);
        // A pointed arch with its foot at y 0. The sides turn inwards at height - 0.8 * width, so
        // a 2.3 by 3.7 arch has its shoulders at 1.86. The height must exceed 0.8 of the width, or
        // the shoulders drop below the foot.
        static void Lancet(Model m, float width, float height) =>
            m.Shape((-width / 2, 0), (width / 2, 0), (width / 2, height - width * 0.8f), (0, height), (-width / 2, height - width * 0.8f));

        // The block is 14 deep and the roof 13, so the front gable, 0.5 thick and centred at
        // -6.75, fills the gap from -7 to -6.5 and ends flush with the wall.
        site.At(0, 0, 7).Block(13, 5, 14, wall).Body(m => m.At(0, 5, 0).Paint(0x62758F).Taper((13.6f, 13), (0, 13), 4)
            .At(0, 0, -6.75f).Paint(wall).Taper((13, 0.5f), (0, 0.5f), 3.7f));
        // Turned by 180 so that local positive z faces the street for the whole drawing inside.
        site.At(0, 0, 1.8f).Block(3.8f, 10.5f, 3.8f, wall.Lighter(0.15f)).Yaw(180).Body(m =>
        {
            m.Paint(Cream).At(0, 7.3f, 0).Block(4.1f, 0.25f, 4.1f).At(0, 3.1f, 0).Block(4.3f, 0.3f, 4.3f)
                .At(0, 0.3f, 0).Around(4, corner => corner.At(1.8f, 0, 1.8f).Cone(0.35f, 0, 1.5f, 4)).Grounded(Color.Hex(0x6DBBA6), 3)
                .Cone(1.9f, 0, 5, 8);
            // Sits 0.02 outside the tower's half depth of 1.9. At leaves front itself unmoved, so
            // the heights 7.9, 5.5 and 1 below are measured from the tower's foot and do not add
            // up.
            var front = m.At(0, 0, 1.92f);
            front.Paint(Cream).With(arch => Lancet(arch, 2.3f, 3.7f)).At(0, 0, 0.02f).Paint(DarkWood)
                .With(door => Lancet(door, 1.7f, 3.2f));
            front.At(0, 7.9f, 0).Paint(Navy).Row(2, Vector3.Right * 1.3f, louvre => Lancet(louvre, 0.8f, 2.1f));
            var rose = front.At(0, 5.5f, 0).AlongZ().Paint(Cream).Cylinder(1.2f, 0.1f, 16).At(0, 0.07f, 0).Glow(0.4f);
            rose.Paint(Mustard).Disc(0.28f).Paint(Blue).Around(8, petal => petal.At(0.7f, 0, 0).Disc(0.26f, 6));
            // Steps back by 0.08 because these windows belong to the nave wall, not the tower:
            // 1.84 from the tower's centre is 0.04 in front of that wall. Mirrored repeats the
            // pair on the other side.
            front.At(0, 1, -0.08f).Mirrored(aisle => aisle.At(4, 0, 0).Row(2, Vector3.Right * 1.9f, window => window
                .Paint(Cream).With(frame => Lancet(frame, 1.2f, 3.2f)).At(0, 0.15f, 0.02f).Glazed(3)
                .With(pane => Lancet(pane, 0.85f, 2.8f))));
        });
    }
}
