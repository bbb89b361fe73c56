/*
 * Lays out a stop around an open frame of concrete slabs, stacked in bays by a loop, with posts on
 * the ground and on the slabs. The sandy ground and the neighbouring blocks come first, then the
 * frame, then props and the plan. Slab heights and the levels of the posts are both multiples of
 * Floor and must stay so. The bricks, pipes and crane are drawn by the helpers at the end, which
 * run when the map is meshed.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class CityMap
{
    /// <summary>The bare floors of a new block, under a crane: a stop for the rifle.</summary>
    private static StopPlan BuildingSite(Site lot)
    {
        const float Floor = 3.2f;
        lot.Plot(-5, 5, 5, 15).Ground(Sand, patch: 1.25f).Strewn(140, 0.16f, Stone, Concrete, Sand.Darker(0.2f));
        lot.Plot(-18, 5, 15, 48).Ground(Sand).West.Fence(2.2f, Blue);
        // Two wheel tracks. The second is measured from the middle of the first, at z 18.5, so its
        // reach of 13.5 either way covers the same z 5 to 32.
        lot.Plot(-0.9f, -0.55f, 5, 32).Painted(Sand.Darker(0.1f)).Site.At(1.5f, 0, 0).Plot(-0.17f, 0.17f, -13.5f, 13.5f)
            .Painted(Sand.Darker(0.1f));
        var near = lot.Plot(5, 15, 5, 25).Build(Look.RedBrick, 2).Parapet();
        near.West.Workshops();
        near.South.Dress();
        near.North.Homes();
        lot.Plot(-18, 5, 48, 55).Build(Look.Powder, 2).Parapet();
        for (int floor = 1; floor <= 3; floor++)
        {
            // Two full floors of three bays, each 4.5 wide, and a third with the leftmost bay
            // alone, which holds the chest.
            foreach (float x in floor == 3 ? [-9] : new[] { -9, -4.5f, 0 })
            {
                // The deck's top is at 3.2, 6.4 or 9.6, and its legs go down one storey to the
                // floor below.
                var bay = lot.Plot(x, x + 4.5f, 36, 43).Raised(floor * Floor).Deck(Concrete, thickness: 0.3f).Legs(Floor, 0.35f, Concrete);
                bay.South.Railing(Orange, postSpacing: 1.5f);
                // Built once for both storeys. Lowering the bay by Floor brings it back to the
                // ground, and the height of 6.3 stops just under the second deck's top at 6.4.
                if (floor == 1)
                    bay.Raised(-Floor).North.Wall(2 * Floor - 0.1f, Mint, Mint);
            }
        }

        lot.At(-4, Floor - 0.2f, 35.9f).Yaw(180).Signboard("HARD HAT AREA", 3.6f, 0.6f, Mustard, ink: Iron);
        // The solid matches the mast, 15 high; the jib and its load are drawn without one.
        lot.On(-11.5f, 45).Body(DrawCrane).Solid(1.4f, 15, 1.4f);
        lot.On(-5.4f, 24).Yaw(140).Put(Vehicles.Lorry(Orange, Steel));
        lot.On(3.6f, 21).Put(Covers.Cabinet(Blue));
        lot.On(-2.6f, 14).Yaw(25).Put(Pipes);
        // Put returns the pallet's site, so the bricks share its turn and rest 0.15 up, on top of
        // it.
        lot.On(1.7f, 15.5f).Yaw(-12).Put(Furniture.Pallet).At(0, 0.15f, 0).Put(Bricks.WithHeight(0.5f));
        lot.On(-0.4f, 10.6f).Puddle(0.8f);
        lot.On(1.1f, 11).Put(Furniture.TrafficCone).At(-2.4f, 0, 0.6f).Put(Furniture.TrafficCone);

        // The third number of a place picks the slab. Places with a level must lie within x -9 to
        // 4.5 and z 36 to 43, and at 3 * Floor within x -9 to -4.5.
        return new StopPlan(lot, "Building Site", (0.8f, 6), Covers.Sandbags, Peek.Left, yaw: -4, lookUp: 3)
            .Post((-2, 37.8f, Floor), Bricks, Peek.Right)
            .Post((-1.8f, 28), Bricks, Peek.Right).Or((0.2f, 32.5f), Covers.Barrier, Peek.Left)
            .Post((-6.6f, 37.6f, 2 * Floor), Covers.Sandbags, Peek.Right, patrol: (-5.6f, 37, 2 * Floor))
            .Post((2.4f, 37.6f, 2 * Floor), Covers.Drums(Blue), Peek.Left, patrol: (1.2f, 37, 2 * Floor))
            .Post((2.6f, 27), Covers.Drums(Mustard), Peek.Left)
            .Post((-7.4f, 37.8f, Floor), Covers.CrateStack, Peek.Right)
            .Post((2, 37.8f, Floor), Covers.Crate, Peek.Left)
            .Boss((-3.6f, 34.6f), Covers.CrateStack, Peek.Right)
            .Barrels((-0.9f, 36.9f, 2 * Floor), (-3.4f, 36.9f, 2 * Floor), (0.8f, 25.6f))
            .Walk((-1.6f, 21), (1.4f, 22))
            .Chest((-6, 36.8f, 3 * Floor));
    }

    private static Prop Bricks => new(1.2f, 1, 0.7f, m =>
    {
        // Made anew with a fixed seed on each drawing, so the bricks get the same shades wherever
        // the prop is used.
        var dice = new SeededRandom(2);
        // Rows are centred on the pen, so five courses 0.2 apart around 0.4 start at 0 and end
        // with a top at 0.99, which fits the prop's height of 1.
        m.At(0, 0.4f, 0).Row(5, Vector3.Up * 0.2f, course => course.Row(3, Vector3.Right * 0.4f, brick => brick
            .Paint(Brick.Varied(dice, 0.15f)).Without(Sides.Bottom).Block(0.38f, 0.19f, 0.7f)));
    });

    private static Prop Pipes => new(1.5f, 0.75f, 2.2f, m =>
    {
        // The profile comes back to its first point, which closes the wall between radius 0.15 and
        // 0.22 and leaves the pipe open at both ends.
        static void Pipe(Model at) => at.AlongZ().Paint(Concrete).Without(Sides.Caps)
            .Lathe(10, (0.15f, -1.1f), (0.22f, -1.1f), (0.22f, 1.1f), (0.15f, 1.1f), (0.15f, -1.1f));
        // The upper two lie over the gaps between the lower three. The step up of 0.37 is less
        // than a pipe's diameter of 0.44 because they sink into those gaps.
        m.At(0, 0.21f, 0).Row(3, Vector3.Right * 0.45f, Pipe).At(0, 0.37f, 0).Row(2, Vector3.Right * 0.45f, Pipe);
    });

    private static void DrawCrane(Model m)
    {
        const float Mast = 15, Bay = 1.5f;
        // A square tower that grows upwards from the pen: on each of four sides a corner post and
        // one slanting brace per bay, reaching across to the next corner 1.1 away. The shift by
        // half the row's length puts the lowest brace at the foot.
        static void Lattice(Model at, int bays) => at.Around(4, side => side.At(0.55f, 0, 0.55f).Block(0.13f, bays * Bay, 0.13f)
            .At(0, (bays - 1) * Bay / 2, 0).Row(bays, Vector3.Up * Bay, brace => brace.Without(Sides.Front | Sides.Back)
                .Beam(Vector3.Zero, new(-1.1f, Bay, 0), 0.08f, 0.08f)));

        // Ten bays of 1.5 make up Mast. The pen then moves to the top and turns, so what follows
        // swings with the jib.
        var top = m.Paint(Mustard).With(mast => Lattice(mast, 10)).At(0, Mast, 0).Yaw(20);
        // Fourteen bays are 21 long, from 4.5 behind the mast to 16.5 in front of it. The
        // counterweight hangs under the short end.
        Lattice(top.At(-4.5f, 0.5f, 0).AlongX(), 14);
        top.At(-3.6f, -1, 0).Paint(Concrete).Block(1.6f, 1.6f, 1.4f);
        top.At(1.3f, -1.5f, 0).Paint(Chalk).Block(1.4f, 1.5f, 1.3f).At(0, 0.9f, 0).Glazed(0.7f).Box(1.2f, 0.7f, 1.34f);
        // The slings end 1 below the hook, where the top of the load is: 1.3 down and 0.32 thick.
        top.At(12, -3.6f, 0).Paint(Iron).Block(0.05f, 3.6f, 0.05f)
            .Mirrored(sling => sling.Beam(Vector3.Zero, new(1.4f, -1, 0), 0.04f, 0.04f))
            .At(0, -1.3f, 0).Paint(Coral).Block(4.4f, 0.32f, 0.3f);
    }
}
