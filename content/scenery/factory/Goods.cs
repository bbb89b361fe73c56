/*
 * Builds cover props from chained pen calls: a member gives a Prop its size and a lambda that
 * draws it on a Model. The pen's place, paint and dropped sides carry along a chain, while a call
 * on m starts again from the prop's base. Parts are borrowed from Furniture.Pallet, Covers.Drums
 * and Pipework.DrawPipe. Dice get a fixed seed inside the lambda, so a prop looks the same each
 * time it is drawn.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The factory's own covers. The low ones are 1.0 high and the tall ones 1.9.</summary>
internal static class Goods
{
    public static Prop Sacks(Color color) => new(1.2f, 1, 0.9f, m =>
    {
        // One set of dice serves the whole stack, so adding or moving a dice call changes the
        // sacks drawn after it.
        var dice = new SeededRandom(4);
        Furniture.Pallet.Draw(m);
        // Row spreads its items evenly about the pen: the courses stand at 0.15, 0.43 and 0.71,
        // and the top sacks, 0.29 high, end at 1.0. The step of 0.28 sinks them 0.01 into each
        // other, which hides the seams.
        m.At(0, 0.43f, 0).Row(3, Vector3.Up * 0.28f, course => course.Yaw(dice.Range(-5f, 5)).Row(2, Vector3.Right * 0.58f, sack => sack
            .Paint(Cream.Varied(dice, 0.08f)).Without(Sides.Bottom).Block(0.58f, 0.29f, 0.86f, 0.08f)
            .At(0, 0.15f, 0.435f).Paint(color).Panel(0.3f, 0.1f)));
    });

    /// <summary>
    /// AlongX lays the pen's up axis sideways, so both rows step along the axle. Cheeks centred at
    /// 0.5 either way leave 0.9 between them, which five turns of 0.18 fill exactly.
    /// </summary>
    public static Prop CableReel(Color cable) => new(1.1f, 1, 0.9f, m => m.At(0, 0.5f, 0).AlongX()
        .Paint(Wood).Row(2, Vector3.Up * 1, cheek => cheek.Cylinder(0.52f, 0.1f, 12))
        .Without(Sides.Caps).Smooth().Paint(cable)
        .Row(5, Vector3.Up * 0.18f, turn => turn.Lathe(10, (0.36f, -0.09f), (0.44f, 0), (0.36f, 0.09f))));

    /// <summary>A plastic tank in a cage.</summary>
    public static Prop Tote(Color liquid) => new(1.1f, 1, 0.9f, m =>
    {
        m.Paint(Iron).Block(1.1f, 0.12f, 0.9f).At(0, 0.12f, 0).Gradient(liquid, 0.2f, Chalk, 0.8f).Block(1.04f, 0.86f, 0.84f, 0.08f);
        m.At(0, 0.55f, 0).Paint(Zinc).Without(Sides.Caps).Row(3, Vector3.Up * 0.32f, hoop => hoop.Box(1.08f, 0.035f, 0.88f))
            .Around(2, side => side.At(0, 0, 0.445f).Row(5, Vector3.Right * 0.25f, bar => bar.Panel(0.03f, 0.85f)));
    });

    public static Prop Generator(Color color) => new(1.5f, 1, 0.7f, m =>
    {
        m.Paint(Iron).Block(1.54f, 0.14f, 0.74f).At(0, 0.14f, 0).Grounded(color, 0.6f).Block(1.46f, 0.86f, 0.68f, 0.07f);
        // This is 0.005 in front of the body's face at 0.34. Surfaces in one plane would flicker,
        // so the dials get another 0.005 over their board.
        var front = m.At(0, 0.58f, 0.345f);
        front.At(-0.3f, 0, 0).Paint(Iron).Row(5, Vector3.Up * 0.11f, slot => slot.Panel(0.6f, 0.055f));
        front.At(0.38f, 0.05f, 0).Paint(Cream).Panel(0.42f, 0.42f).At(0, 0.06f, 0.005f).Paint(Teal).Glow(0.5f)
            .Row(2, Vector3.Right * 0.18f, dial => dial.Panel(0.12f, 0.14f));
    });

    /// <summary>A main that comes up out of the ground, with a handwheel.</summary>
    public static Prop Valve(Color color) => new(1.6f, 1, 0.6f, m =>
    {
        m.Grounded(Concrete, 0.4f).Block(1.6f, 0.4f, 0.6f, 0.04f);
        // The path starts and ends at 0.3, inside the plinth that rises to 0.4, so the pipe's ends
        // stay out of sight.
        Pipework.DrawPipe(m, 0.26f, color, new(-0.52f, 0.3f, 0), new(-0.52f, 0.7f, 0), new(0.52f, 0.7f, 0), new(0.52f, 0.3f, 0));
        m.At(0, 0.68f, 0.34f).AlongZ().Paint(Mustard).Torus(0.2f, 0.035f, 10, 3).Around(2, spoke => spoke.Box(0.4f, 0.03f, 0.04f));
    });

    public static Prop Ingots => new(1.3f, 1, 0.8f, m =>
    {
        var dice = new SeededRandom(6);
        // Four layers of 0.25 centred on 0.375 start at 0 and end at 1.0.
        m.At(0, 0.375f, 0).Row(4, Vector3.Up * 0.25f, course => course.Row(3, Vector3.Right * 0.44f, ingot => ingot
            .Paint(Steel.Varied(dice, 0.15f)).Without(Sides.Bottom).Taper((0.42f, 0.8f), (0.32f, 0.72f), 0.25f)));
    });

    public static Prop Bale => new(1.2f, 1, 0.9f, m => DrawBale(m, new(1)));

    public static Prop BaleStack => new(1.2f, Covers.Tall, 0.9f, m =>
    {
        DrawBale(m, new(2));
        // Squashing a bale of about 1.0 to 0.9 brings the stack to the tall 1.9. The other seed
        // keeps it from being a copy of the lower bale.
        DrawBale(m.At(0, 1, 0).Yaw(5).Scale(0.95f, 0.9f, 0.95f), new(3));
    });

    public static Prop DrumStack(Color color) => new(1.3f, Covers.Tall, 0.62f, m =>
    {
        Covers.Drums(color).WithHeight(0.9f).Draw(m);
        // Drums of 0.9, a board of 0.1 and drums of 0.9 again add up to 1.9.
        Covers.Drums(color.Lighter(0.3f)).WithHeight(0.9f).Draw(m.At(0, 0.9f, 0).Paint(Wood).Block(1.36f, 0.1f, 0.7f).At(0, 0.1f, 0));
    });

    public static Prop Transformer => new(2.4f, 2.4f, 1.6f, m =>
    {
        // A fin is one block, 1.7 deep, pushed through a body 1.3 deep, so it shows 0.2 at the
        // front and at the back.
        m.Paint(Concrete).Block(2.6f, 0.25f, 1.8f).Grounded(Mint.Darker(0.2f), 2).Block(2, 2.3f, 1.3f, 0.08f)
            .At(0, 0.5f, 0).Paint(Zinc).Row(7, Vector3.Right * 0.26f, fin => fin.Block(0.08f, 1.4f, 1.7f));
        m.At(0, 2.3f, 0).Row(3, Vector3.Right * 0.7f, bushing => bushing.Paint(Iron).Block(0.05f, 1.2f, 0.05f)
            .At(0, 0.4f, 0).Paint(Rust).Row(4, Vector3.Up * 0.22f, skirt => skirt.Cone(0.2f, 0.06f, 0.18f, 6)));
    });

    /// <summary>Reaches towards +Z.</summary>
    public static Prop RobotArm => new(0.7f, 1.6f, 0.7f, m =>
    {
        // Beams, tool and hubs share these points, so a moved joint takes along what hangs on it.
        Vector3 shoulder = new(0, 0.6f, 0), elbow = new(0, 2.1f, -0.35f), wrist = new(0, 2.3f, 1);
        m.Paint(Iron).Cone(0.45f, 0.3f, 0.5f, 8).Paint(Orange).Beam(shoulder, elbow, 0.3f, 0.34f, 0.05f)
            .Beam(elbow, wrist, 0.22f, 0.24f, 0.04f)
            .Paint(Steel).Rod(wrist, wrist + new Vector3(0, -0.55f, 0.2f), 0.1f, endRadius: 0.02f);
        foreach (var joint in new[] { shoulder, elbow, wrist })
            m.At(joint).AlongX().Paint(Iron).Cylinder(0.2f, 0.4f, 8);
    });

    /// <summary>Crushed cars.</summary>
    private static void DrawBale(Model m, SeededRandom dice) => m.At(0, 0.4f, 0).Row(5, Vector3.Up * 0.2f, layer => layer
        .Row(2, Vector3.Right * 0.58f, lump => lump.Turn(0, dice.Range(-8f, 8), dice.Range(-7f, 7))
            .Paint(dice.Pick([Rust, Steel, Teal, Zinc, Cream, Rust.Darker(0.2f), Blue])).Block(0.6f, 0.21f, dice.Range(0.75f, 0.9f))));
}
