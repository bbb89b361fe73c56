namespace Rookfall.Content;

/// <summary>A meaning, as three shades of a colour and the skins that are painted in them.</summary>
public sealed class Tone
{
    private Tone(uint light, Color main, uint dark)
    {
        (Light, Main, Dark) = (Color.Hex(light), main, Color.Hex(dark));
        Button = Skins.ButtonIn(this);
        Ribbon = Skins.RibbonIn(this);
        Card = Skins.CardIn(this);
        Bar = Skins.BarIn(this);
        Disc = Skins.DiscIn(this);
    }

    /// <summary>Play, buy, claim.</summary>
    public static Tone Go { get; } = new(0x8CF27A, Palette.Go, 0x168A48);

    /// <summary>Gold, and whatever costs a video.</summary>
    public static Tone Gold { get; } = new(0xFFE873, Palette.Gold, 0xD2740C);

    public static Tone Danger { get; } = new(0xFF8468, Palette.Danger, 0xA01E2C);

    /// <summary>Selection and information.</summary>
    public static Tone Info { get; } = new(0x7FDFFF, Palette.Info, 0x1666C4);

    /// <summary>Rare things and special events.</summary>
    public static Tone Rare { get; } = new(0xD49BFF, Color.Hex(0xA45CF5), 0x5E2CB4);

    /// <summary>The choice that is not the obvious one.</summary>
    public static Tone Plain { get; } = new(0x7893C6, Color.Hex(0x4F6AA0), 0x2C4066);

    public Color Light { get; }
    public Color Main { get; }
    public Color Dark { get; }

    /// <summary>The outline of lettering on this tone.</summary>
    public Color Ink => Color.Blend(Dark, Palette.Ink, 0.62f);

    public Sprite Button { get; }
    public Sprite Ribbon { get; }
    public Sprite Card { get; }

    /// <summary>The fill of a bar, and the body of a badge.</summary>
    public Sprite Bar { get; }

    public Sprite Disc { get; }
}
