namespace Rookfall.Content;

/// <summary>The colours of scenery. None is the pure red or gold by which players know a target.</summary>
public static class Paints
{
    public static readonly Color Asphalt = Color.Hex(0x6F7480);
    public static readonly Color Concrete = Color.Hex(0xBDBAB2);
    public static readonly Color Stone = Color.Hex(0xD9CDB6);
    public static readonly Color Brick = Color.Hex(0xB9705A);
    public static readonly Color Cream = Color.Hex(0xF1E8D4);
    public static readonly Color Chalk = Color.Hex(0xF2F1EC);
    public static readonly Color Wood = Color.Hex(0xC99B62);
    public static readonly Color DarkWood = Color.Hex(0x8A6242);
    public static readonly Color Iron = Color.Hex(0x3E4856);
    public static readonly Color Steel = Color.Hex(0xA3AFBA);
    public static readonly Color Rubber = Color.Hex(0x2B2E36);
    public static readonly Color Glass = Color.Hex(0x41678C);
    public static readonly Color SkyInGlass = Color.Hex(0xA6D2EE);
    public static readonly Color Lamplight = Color.Hex(0xFFE9B0);
    public static readonly Color Water = Color.Hex(0x4FA9C9);
    public static readonly Color Grass = Color.Hex(0x7DB356);
    public static readonly Color Leaf = Color.Hex(0x5FA24E);
    public static readonly Color Soil = Color.Hex(0x6B5140);
    public static readonly Color Sand = Color.Hex(0xD8BE8E);
    public static readonly Color Teal = Color.Hex(0x3A9A98);
    public static readonly Color Navy = Color.Hex(0x39568A);
    public static readonly Color Blue = Color.Hex(0x5B94CF);
    public static readonly Color Green = Color.Hex(0x43835F);
    public static readonly Color Mint = Color.Hex(0x9CCFB8);
    public static readonly Color Mustard = Color.Hex(0xE3B652);
    public static readonly Color Orange = Color.Hex(0xE58F4A);
    public static readonly Color Coral = Color.Hex(0xDB8672);
    public static readonly Color Pink = Color.Hex(0xEBA6B8);
    public static readonly Color Plum = Color.Hex(0x86588C);
    public static readonly Color Rust = Color.Hex(0xB4683F);
    public static readonly Color Zinc = Color.Hex(0x7489A0);
    public static readonly Color Ember = Color.Hex(0xFF9A2E);

    /// <summary>A little lighter or darker, so that no two tiles or planks are quite alike.</summary>
    public static Color Varied(this Color color, SeededRandom dice, float amount) =>
        dice.Range(-amount, amount) is var shift && shift > 0 ? color.Lighter(shift) : color.Darker(-shift);

    /// <summary>Paints darker towards the ground, where less of the sky's light falls.</summary>
    public static Model Grounded(this Model m, Color color, float height) => m.Gradient(color.Darker(0.2f), 0, color, height);

    /// <summary>Paints a pane, centred on the pen, that mirrors the sky towards its top.</summary>
    public static Model Glazed(this Model m, float height) =>
        m.Gradient(Glass, new Vector3(height * 0.2f, -height / 2, 0), SkyInGlass, new(-height * 0.2f, height * 0.6f, 0)).Glow(0.3f);
}
