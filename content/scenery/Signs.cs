namespace Rookfall.Content;

/// <summary>Lettered boards, all read from +Z.</summary>
public static class Signs
{
    /// <summary>A framed board centred on the site.</summary>
    public static Site Signboard(this Site site, string text, float width, float height, Color color, Color? ink = null)
    {
        site.Detail(m => m.Paint(Paints.Cream).Box(width + 0.14f, height + 0.14f, 0.1f).Paint(color).Glow(0.2f).Box(width, height, 0.14f));
        site.At(0, 0, 0.09f).Letter(text, height * 0.8f, width * 0.88f, ink ?? Paints.Chalk);
        return site;
    }

    /// <summary>A board on legs, as on a roof or by a road.</summary>
    public static void Billboard(this Site site, string text, float width, float height, float legs, Color color, Color? ink = null)
    {
        site.Detail(m => m.At(0, 0, -0.12f).Paint(Paints.Iron)
            .Row(2, Vector3.Right * width * 0.7f, leg => leg.Block(0.1f, legs + height, 0.1f)));
        site.At(0, legs + height / 2, 0).Signboard(text, width, height, color, ink).At(0, -height / 2, 0).Solid(width, height, 0.14f);
    }

    /// <summary>A tall board with its letters one under another, hanging from its top at the site.</summary>
    public static void Blade(this Site site, string text, Color color)
    {
        const float Letter = 0.62f;
        float height = text.Length * Letter + 0.25f;
        site.Detail(m => m.At(0, -height / 2, 0).Paint(Paints.Cream).Box(0.86f, height + 0.1f, 0.12f, 0.04f).Paint(color).Glow(0.25f)
            .Box(0.72f, height - 0.04f, 0.16f).Paint(Paints.Iron).Glow(0)
            .Row(2, Vector3.Up * height * 0.7f, arm => arm.Box(1.3f, 0.05f, 0.05f)));
        foreach (var (i, letter) in text.Index())
            site.At(0, -0.12f - (i + 0.5f) * Letter, 0.1f).Letter($"{letter}", Letter, 0.6f, Paints.Chalk, glow: 0.6f);
    }

    /// <summary>A clock face centred on the pen.</summary>
    public static void Clock(Model m, float radius)
    {
        var face = m.AlongZ().Scale(radius);
        face.Paint(Paints.Iron).Cylinder(1.12f, 0.16f, 16).At(0, 0.1f, 0).Paint(Paints.Chalk).Glow(0.3f).Disc(1, 16);
        var ink = face.At(0, 0.13f, 0).Paint(Paints.Iron);
        ink.Around(12, hour => hour.At(0, 0, 0.82f).Tile(0.07f, 0.18f));
        ink.Yaw(80).At(0, 0, 0.2f).Tile(0.1f, 0.55f);
        ink.Yaw(-130).At(0, 0, 0.3f).Tile(0.07f, 0.8f);
    }
}
