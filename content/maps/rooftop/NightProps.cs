using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The pieces of the rooftop map that shine by themselves.</summary>
internal static class NightProps
{
    private static readonly Color[] Rooms = [Color.Hex(0xFFD98A), Color.Hex(0xFFC66E), Color.Hex(0xFFE9B8), Color.Hex(0xFFB38A)];
    private static readonly Color DarkRoom = Color.Hex(0x39447A);

    public static Prop Floodlight => new(0.3f, 1.1f, 0.3f, m =>
    {
        m.Paint(Iron).Around(3, leg => leg.Rod(new(0, 0, 0.28f), new(0, 0.55f, 0), 0.02f)).Cone(0.025f, 0.025f, 0.85f, 5);
        m.At(0, 0.95f, 0).Turn(-12, 0, 0).Paint(Mustard).Box(0.42f, 0.3f, 0.18f, bevel: 0.03f)
            .Paint(Lamplight).Glow(1).At(0, 0, 0.02f).Box(0.46f, 0.2f, 0.16f);
    });

    /// <summary>Paints a window of a room in which the light is on, more often than not.</summary>
    public static Model Room(this Model m, SeededRandom dice, float chanceOfLight) =>
        dice.Chance(chanceOfLight) ? m.Paint(dice.Pick(Rooms)).Glow(1) : m.Paint(DarkRoom).Glow(0.3f);

    public static void LightPool(this Site site, float radius) =>
        site.Draw(Finish.Stain, m => Stains.Pool(m, radius, Lamplight.WithAlpha(0.3f)));

    /// <summary>A roof to walk on, walled down to the street, with a cornice and a railing at its front.</summary>
    public static Plot Terrace(this Plot plot, Color wall, Color floor)
    {
        plot.Foundation(wall).Slabs(floor, slab: 1.25f).South.Railing(Iron, postSpacing: 1.4f);
        plot.Site.Body(m => m.At(0, -0.26f, 0).Paint(Cream).Block(plot.Width + 0.3f, 0.24f, plot.Depth + 0.3f));
        return plot;
    }

    /// <summary>A row of glass doors in the wall under an edge, standing so far below it, with a lamp between each two.</summary>
    public static void LitWindows(this Edge edge, float drop)
    {
        const float Height = 2;
        const float Width = 1.4f;
        foreach (var bay in edge.Every(2.4f))
        {
            bay.At(0, -drop, 0).Body(m =>
            {
                var door = m.At(0, Height / 2, 0.04f);
                door.Paint(Cream).Without(Sides.Back).Box(Width + 0.22f, Height + 0.22f, 0.1f);
                door.At(0, 0, 0.06f).Room(bay.Dice(), chanceOfLight: 0.8f).Panel(Width, Height);
                door.At(0, 0, 0.07f).Paint(Iron).Panel(0.06f, Height).At(0, 0.5f, 0).Panel(Width, 0.05f);
                door.At(0, 0, 0.065f).Paint(Coral).Glow(0.6f)
                    .Row(2, Vector3.Right * (Width - 0.22f), curtain => curtain.Panel(0.22f, Height));
                door.At(1.2f, 0.7f, 0.05f).Paint(Lamplight).Glow(1).Without(Sides.Back).Box(0.14f, 0.24f, 0.14f);
            });
        }
    }

    /// <summary>Shining letters in a shining frame, on a dark board.</summary>
    public static void Neon(this Site site, string text, float width, float height, Color color)
    {
        site.Body(m =>
        {
            m.Paint(color).Glow(1).Box(width + 0.16f, height + 0.16f, 0.12f);
            m.Paint(Color.Hex(0x241A3F)).Box(width, height, 0.2f);
            m.At(0, -height, -0.1f).Paint(Iron).Row(4, Vector3.Right * width / 4, leg => leg.Box(0.08f, height, 0.08f));
        });
        site.At(0, 0, 0.13f).Letter(text, height * 0.8f, width - 0.4f, color.Lighter(0.45f), glow: 1);
    }

    public static void LitPool(this Plot plot) => plot.Site.Body(m => m
        .Paint(Chalk).Block(plot.Width + 0.3f, 0.08f, plot.Depth + 0.3f)
        .At(0, 0.09f, 0).Paint(Color.Hex(0x4FD6E8)).Glow(0.9f).Tile(plot.Width, plot.Depth));
}
