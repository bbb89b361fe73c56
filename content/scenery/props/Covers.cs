/*
 * Builds general cover props and two drawing helpers, Chevrons and DrawCrate, that work at any
 * pen. A Prop holds its size and a lambda, and nothing is drawn until that lambda gets a Model.
 * Parts are stacked so that their heights add up to the prop's own height or close to it, so a
 * change to one part has to be made good in another. Thin details lie a few thousandths in front
 * of the face behind them, because surfaces in one plane flicker.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Things to hide behind that suit any map. The low ones are 1.0 high and the tall ones 1.9.</summary>
public static class Covers
{
    /// <summary>
    /// Factory goods use this as well, so changing it alters their size while their drawn parts,
    /// which are written out in numbers, stay as they are.
    /// </summary>
    public const float Tall = 1.9f;

    public static Prop Crate => new(1, 1, 0.9f, m => DrawCrate(m, 1, 1, 0.9f, Wood));

    public static Prop CrateStack => new(1.1f, Tall, 0.9f, m =>
    {
        DrawCrate(m, 1.1f, 1, 0.9f, Wood.Darker(0.08f));
        // The lower crate is 1 high and this one 0.9, which makes 1.9. The small turn and the
        // smaller size keep the two from lining up.
        DrawCrate(m.At(0, 1, 0).Yaw(4), 1.02f, 0.9f, 0.82f, Wood.Lighter(0.08f));
    });

    public static Prop Barrier => new(1.6f, 1, 0.5f, m =>
    {
        // The outline is a cross-section, listed once round from the lower left. Above 0.42 the
        // wall is upright and 0.26 thick.
        m.Grounded(Concrete.Lighter(0.2f), 0.7f)
            .Profile(1.6f, 0.03f, (-0.28f, 0), (0.28f, 0), (0.28f, 0.16f), (0.13f, 0.42f), (0.13f, 1), (-0.13f, 1), (-0.13f, 0.42f),
                (-0.28f, 0.16f));
        // The stripes span 0.58 to 0.88, on the upright part only, and 0.005 in front of its face
        // at 0.13.
        m.Around(2, side => Chevrons(side.At(0, 0.73f, 0.135f), 1.44f, 0.3f, Orange, Chalk));
    });

    public static Prop Planter => new(1.5f, 1, 0.6f, m =>
    {
        m.Grounded(Stone, 0.6f).Taper((1.38f, 0.5f), (1.46f, 0.56f), 0.58f).At(0, 0.58f, 0).Paint(Cream).Block(1.54f, 0.1f, 0.64f, 0.025f);
        m.At(0, 0.72f, 0).Row(4, Vector3.Right * 0.34f, bush => Plants.Clump(bush, 0.28f, Leaf));
        // The row's step also has a small rise, so the blossoms do not stand in a level line.
        m.At(0, 0.9f, 0).Around(2, side => side.At(0.05f, 0, 0.17f).Paint(Pink).Row(4, new(0.33f, 0.015f, 0), Plants.Blossom));
    });

    public static Prop Sandbags => new(1.6f, 1, 0.5f, m =>
    {
        var dice = new SeededRandom(3);
        for (int course = 0; course < 4; course++)
        {
            // Courses hold 3, 2, 3, 2 bags. As rows are centred, two bags sit at 0.27 either way,
            // over the joints between bags at -0.54, 0 and 0.54.
            int count = 3 - course % 2;
            // Bags are 0.3 high at a step of 0.25, so they sink into the course below and look
            // heavy.
            m.At(0, course * 0.25f, 0).Row(count, Vector3.Right * 0.54f, bag => bag.Yaw(dice.Range(-6f, 6))
                .Grounded(Sand.Varied(dice, 0.08f), 0.2f).Without(Sides.Bottom).Block(0.64f, 0.3f, 0.48f, 0.07f));
        }
    });

    /// <summary>Never red: those explode.</summary>
    public static Prop Drums(Color color) => new(1.3f, 1, 0.62f, m => m.Row(2, Vector3.Right * 0.66f, drum => drum
        .Grounded(color, 0.8f).Without(Sides.Bottom).Cone(0.3f, 0.3f, 0.98f).Without(Sides.Caps)
        .At(0, 0.5f, 0).Paint(color.Lighter(0.25f)).Row(4, Vector3.Up * 0.32f, hoop => hoop.Cylinder(0.318f, 0.04f))));

    public static Prop Dumpster(Color color) => new(1.6f, 1, 0.85f, m =>
    {
        // Heights add up along the chain: the body starts at 0.12, the rim at 0.80 and the lids at
        // 0.88, ending at 0.99. The rim overlaps the body by 0.04.
        m.At(0, 0.12f, 0).Grounded(color, 0.7f).Taper((1.42f, 0.7f), (1.54f, 0.8f), 0.72f).At(0, 0.68f, 0).Block(1.62f, 0.08f, 0.88f)
            .At(0, 0.08f, 0).Paint(Iron).Row(2, Vector3.Right * 0.78f, lid => lid.Taper((0.76f, 0.84f), (0.66f, 0.6f), 0.11f));
        m.Around(2, side => side.At(0, 0, 0.3f).Paint(Rubber).Row(2, Vector3.Right * 1.2f, wheel => wheel.Block(0.08f, 0.14f, 0.14f))
            .At(0, 0.52f, 0.1f).Paint(Cream).Panel(0.45f, 0.22f));
    });

    public static Prop Cabinet(Color color) => new(1.1f, Tall, 0.55f, m =>
    {
        m.Paint(Concrete).Block(1.12f, 0.14f, 0.58f).Grounded(color, 1.4f).Block(1.06f, 1.8f, 0.5f, 0.02f)
            .At(0, 1.8f, 0).Taper((1.14f, 0.6f), (1, 0.4f), 0.1f);
        // The body's face is at 0.25, so this pen is just clear of it. Slots, sign and handle then
        // each move out further than the door's own front.
        var doors = m.At(0, 1, 0.255f);
        doors.Row(2, Vector3.Right * 0.5f, door => door.Paint(color.Lighter(0.12f)).Box(0.45f, 1.45f, 0.02f)
            .At(0, -0.45f, 0.012f).Paint(color.Darker(0.4f)).Row(4, Vector3.Up * 0.07f, slot => slot.Panel(0.3f, 0.03f)));
        doors.At(0.25f, 0.3f, 0.014f).Paint(Mustard).Shape((-0.14f, 0), (0.14f, 0), (0, 0.25f));
        doors.At(-0.07f, 0, 0.02f).Paint(Iron).Box(0.03f, 0.18f, 0.03f);
    });

    public static Prop Pier(Color color) => new(1, Tall, 0.6f, m =>
    {
        var dice = new SeededRandom(5);
        // The cap is 0.1 and 0.06 high from 1.74, which ends at 1.9.
        m.Paint(Stone).Block(1.06f, 0.25f, 0.66f).At(0, 1.74f, 0).Block(1.1f, 0.1f, 0.7f).At(0, 0.1f, 0)
            .Taper((1, 0.6f), (0.7f, 0.3f), 0.06f);
        // This core is the mortar: it is 0.03 thinner than the bricks and shows through the gaps
        // between them.
        m.Paint(color.Lighter(0.3f)).Block(0.97f, 1.75f, 0.57f);
        for (int course = 0; course < 7; course++)
        {
            // Switching between two and three bricks staggers the joints. Both fill 1.02, with
            // bricks of 0.49 or 0.32 and gaps of 0.02.
            int count = 2 + course % 2;
            m.At(0, 0.26f + course * 0.212f, 0).Row(count, Vector3.Right * 1.02f / count, brick => brick.Paint(color.Varied(dice, 0.1f))
                .Without(Sides.Caps).Block(1.02f / count - 0.02f, 0.19f, 0.6f));
        }
    });

    /// <summary>Slanted warning stripes on a panel centred on the pen.</summary>
    public static void Chevrons(Model m, float width, float height, Color first, Color second)
    {
        float y = height / 2;
        // Stripes repeat at 1.15 times the height, and the count is cut to a whole number so that
        // none hangs over the end: 1.44 by 0.3 gets four.
        m.Paint(second).Panel(width, height).At(0, 0, 0.004f).Paint(first)
            .Row((int)(width / (height * 1.15f)), Vector3.Right * height * 1.15f,
            stripe => stripe.Face(new(-y * 1.1f, -y, 0), new(0, -y, 0), new(y * 1.1f, y, 0), new(0, y, 0)));
    }

    public static void DrawCrate(Model m, float width, float height, float depth, Color color)
    {
        const float Batten = 0.11f;
        // The core is a little smaller than the crate, so the battens make up the outer size.
        m.Grounded(color.Darker(0.12f), height).Without(Sides.Bottom).Block(width - 0.05f, height - 0.02f, depth - 0.05f);
        for (int side = 0; side < 4; side++)
        {
            // Side faces swap the measures: on a crate 1.1 wide and 0.9 deep they are 0.9 across
            // and 0.55 from the middle.
            var (span, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            var face = m.Yaw(90 * side).At(0, height / 2, reach - 0.02f);
            face.Paint(color.Darker(0.35f)).Row(3, Vector3.Up * height / 5, gap => gap.Panel(span - 0.1f, 0.015f));
            // Rail ends lie in the plane of the next side's rails, so drawing them would make the
            // corners flicker.
            var batten = face.Paint(color).Without(Sides.Left | Sides.Right | Sides.Bottom);
            batten.Row(2, Vector3.Up * (height - Batten), rail => rail.Box(span, Batten, 0.04f));
            // The rails are 0.04 thick, so 0.02 brings the posts level with their front. Their
            // length leaves room for both rails.
            batten.At(0, 0, 0.02f).Row(2, Vector3.Right * (span - Batten), post => post.Panel(Batten, height - 2 * Batten));
            // The brace follows the diagonal: on a 1 by 1 face that is 45 degrees and 1.41 long,
            // less 0.2 to stay inside the frame. At 0.012 it lies behind the posts.
            batten.At(0, 0, 0.012f).Turn(0, 0, Maths.Atan2(height, span)).Panel(float.Hypot(span, height) - 0.2f, Batten);
        }
    }
}
