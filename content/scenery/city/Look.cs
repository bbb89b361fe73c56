/*
 * Defines the palettes and window styles that give city buildings their character. Facade reads
 * the style to set pane width, bars, heads and shutters, and reads IsBrick to decide whether
 * DrawMasonry scatters bricks. Infill picks from All for its blocks and uses just the wall and
 * trim colours.
 */
namespace Rookfall.Content;

/// <summary>
/// Facade tests for particular styles, so one it does not name gets what Sash gets: a pane 1.05
/// wide, one bar and a flat lintel.
/// </summary>
public enum WindowStyle { Sash, Arched, Shuttered, Wide, Curtain }

/// <summary>The materials of a city building. The accent is that of its doors and shutters.</summary>
public sealed record Look(Color Wall, Color Trim, Color Accent, WindowStyle Windows, bool IsBrick = false)
{
    public static Look RedBrick { get; } = new(Color.Hex(0xC0735B), Paints.Cream, Paints.Green, WindowStyle.Sash, IsBrick: true);
    public static Look Brownstone { get; } = new(Color.Hex(0xA67660), Color.Hex(0xE3CDB0), Paints.Navy, WindowStyle.Arched, IsBrick: true);
    public static Look Warehouse { get; } = new(Color.Hex(0xCB8E68), Paints.Stone, Paints.Teal, WindowStyle.Wide, IsBrick: true);
    public static Look Sandstone { get; } = new(Color.Hex(0xE6CC9C), Color.Hex(0xFAF1DC), Paints.Navy, WindowStyle.Arched);
    public static Look Limestone { get; } = new(Color.Hex(0xE4DED0), Paints.Chalk, Paints.DarkWood, WindowStyle.Arched);
    public static Look Peach { get; } = new(Color.Hex(0xEDB08C), Paints.Chalk, Paints.Teal, WindowStyle.Shuttered);
    public static Look Butter { get; } = new(Color.Hex(0xF0D58A), Paints.Chalk, Paints.Green, WindowStyle.Shuttered);
    public static Look Sage { get; } = new(Color.Hex(0x9FC4A8), Paints.Cream, Paints.DarkWood, WindowStyle.Sash);
    public static Look Powder { get; } = new(Color.Hex(0x9DBFDB), Paints.Chalk, Paints.Navy, WindowStyle.Sash);
    public static Look Rose { get; } = new(Color.Hex(0xDFA5A2), Paints.Cream, Paints.Plum, WindowStyle.Wide);
    public static Look Office { get; } = new(Color.Hex(0xDDE3E8), Color.Hex(0x8497AB), Paints.Navy, WindowStyle.Curtain);

    /// <summary>
    /// Must stay below the looks: static initialisers run in textual order, and a look declared
    /// further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
        [RedBrick, Brownstone, Warehouse, Sandstone, Limestone, Peach, Butter, Sage, Powder, Rose, Office];
}
