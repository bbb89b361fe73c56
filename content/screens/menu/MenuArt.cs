/*
 * Draws the bars at the top and bottom of the menu as small stretchable sprites, and arranges coin
 * icons into heaps. The sprites are made once, when the class is first used, while Heap builds new
 * scene objects on each call.
 */
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The skins that only the main menu has.</summary>
internal static class MenuArt
{
    public static Sprite HeaderBar { get; } = new(24, 150, canvas => canvas
        .Shade(Box(0, 0, 24, 144, 0), Palette.Raised, Palette.Panel)
        .Fill(Box(0, 144, 24, 6, 0), Palette.Ink))
    { Border = new(8, 8, 8, 12) };

    /// <summary>
    /// Later shapes paint over earlier ones: ink covers all 350 rows, a 5 row stripe starts at 6,
    /// and the shading runs from 11 to 196. The lower 154 rows therefore stay ink.
    /// </summary>
    public static Sprite FooterBar { get; } = new(24, 350, canvas => canvas
        .Fill(Box(0, 0, 24, 350, 0), Palette.Ink)
        .Fill(Box(0, 6, 24, 5, 0), Tone.Plain.Main)
        .Shade(Box(0, 11, 24, 185, 0), Palette.Raised, Palette.Panel))
    { Border = new(8, 16, 8, 8) };

    /// <summary>A heap of one currency that grows with its size, from 1 to 5.</summary>
    public static SceneObject Heap(Sprite coin, int size)
    {
        (float X, float Y)[][] heaps =
        [
            [(0, 0)],
            [(-34, 12), (34, -12)],
            [(0, 34), (-50, -20), (50, -20)],
            [(-36, 36), (40, 30), (-58, -22), (52, -26)],
            [(0, 58), (-46, 16), (46, 16), (-82, -28), (82, -28), (0, -32)],
        ];
        // A size outside 1 to 5 throws on the index. Icons shrink as the heap grows, from 156 for
        // size 1 to 120 for size 5, which holds six coins.
        return Kit.Box(260, 200, heaps[size - 1].Select(spot => Kit.Icon(coin, 165 - 9 * size).Shifted(spot.X, spot.Y)));
    }
}
