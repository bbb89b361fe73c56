/*
 * Draws the pictures for markers and health bars from outlines, each through a delegate that
 * paints on a canvas. Pin shares one drop shape between boss and VIP.
 */
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The pictures of markers and health bars.</summary>
internal static class TargetSprites
{
    /// <summary>
    /// The outlines are written in numbers for a square of 96, so a new size needs new outlines.
    /// </summary>
    private const float Size = 96;

    /// <summary>
    /// Borders of 40 leave 8 of the 88 to stretch, so the round ends keep their shape at any width.
    /// White lets Overhead tint it.
    /// </summary>
    public static Sprite Bar { get; } = new(88, 88, canvas => canvas.Fill(Box(0, 0, 88, 88, 40), Color.White)) { Border = new(40, 40) };

    /// <summary>Points down.</summary>
    public static Sprite Pointer { get; } =
        new(Size, Size, canvas => canvas.Sticker(Polygon((12, 24), (48, 38), (84, 24), (48, 86)), Tone.Danger));

    public static Sprite BossPin { get; } = Pin(Glyph.Skull, Tone.Danger, Color.White);
    public static Sprite VipPin { get; } = Pin(Glyph.Crown, Tone.Gold, Palette.Ink);
    public static Sprite Burst { get; } = new(Size, Size, canvas => canvas.Sticker(Of(Glyph.Burst, 48, 48, 80), Tone.Gold));
    public static Sprite Question { get; } = new(Size, Size, canvas => canvas.Sticker(Of(Glyph.Question, 48, 48, 80), Tone.Gold));

    /// <summary>
    /// The arc's centre lies at about (48, 40), where the sign is put, and the tip at (48, 90).
    /// </summary>
    private static Sprite Pin(Glyph glyph, Tone tone, Color sign) =>
        new(Size, Size, canvas => canvas.Sticker(Svg("M48 90L27 64A32 32 0 1 1 69 64Z"), tone).Fill(Of(glyph, 48, 40, 40), sign));
}
