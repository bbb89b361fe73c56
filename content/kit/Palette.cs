namespace Rookfall.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static Color Backdrop => Color.Hex(0x101828);
    public static Color Panel => Color.Hex(0x1D2B45);
    public static Color Raised => Color.Hex(0x2C4066);
    public static Color Text => Color.White;
    public static Color Quiet => Color.Hex(0x9FB3D1);
    public static Color Go => Color.Hex(0x3DD16F);
    public static Color Gold => Color.Hex(0xFFC233);
    public static Color Danger => Color.Hex(0xF0453A);
    public static Color Info => Color.Hex(0x35B6FF);

    /// <summary>The line around everything.</summary>
    public static Color Ink => Color.Hex(0x0A1020);

    /// <summary>What lies between a popup and the game.</summary>
    public static Color Dim => Color.Hex(0x08122C).WithAlpha(0.8f);
}
