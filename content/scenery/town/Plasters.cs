/*
 * Holds the fixed palette that the houses and other pieces of the town take their colours from.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The colours of the town.</summary>
public static class Plasters
{
    public static readonly Color White = Color.Hex(0xF6EEDF);
    public static readonly Color Ochre = Color.Hex(0xEBC274);
    public static readonly Color Apricot = Color.Hex(0xEFB18A);
    public static readonly Color Blush = Color.Hex(0xE7A9A0);
    public static readonly Color Lavender = Color.Hex(0xC4BEDC);
    public static readonly Color Limestone = Color.Hex(0xDCC7A2);
    public static readonly Color Terracotta = Color.Hex(0xCB7350);
    public static readonly Color Cobble = Color.Hex(0xC6B39C);
    public static readonly Color Shadow = Color.Hex(0x4A3F52);

    /// <summary>
    /// Must stay below the colours, since static initializers run in the order of the text. White
    /// and Ochre stand twice and so come up more often, yet no two neighbours are alike, even from
    /// the last entry round to the first.
    /// </summary>
    public static IReadOnlyList<Color> Walls { get; } = [White, Ochre, Apricot, White, Blush, Lavender, Ochre];
    public static IReadOnlyList<Color> Shutters { get; } = [Teal, Green, Blue, DarkWood, Navy];
}
