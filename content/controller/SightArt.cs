/*
 * Holds the two pictures behind the aiming and hurt overlays. The lens is built outwards from the
 * middle of a screen-wide square, with its rings all measured from one glass radius. The edge is
 * plain white, so that Surface can tint it black for aiming or in a hurt or heal colour.
 */
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

internal static class SightArt
{
    private const float Middle = Screen.Width / 2f;
    private const float Glass = 496;
    private const float EdgeDepth = 260;

    public static Color Tube => Color.Hex(0x06090F);

    /// <summary>The scope's eyepiece: a square as wide as the screen, clear in its middle.</summary>
    public static Sprite Lens { get; } = new(Screen.Width, Screen.Width, canvas =>
    {
        var (clear, shade) = (Tube.WithAlpha(0), Tube.WithAlpha(0.8f));
        Color[] glass = [.. Enumerable.Repeat(clear, 8), shade.WithAlpha(0.12f), shade.WithAlpha(0.3f), shade];
        canvas.Radiate(Ring(Glass), Middle, Middle, Glass, glass)
            .Fill(Box(0, 0, Screen.Width, Screen.Width).Minus(Ring(Glass)), Tube)
            .Shade(Ring(Glass + 34).Minus(Ring(Glass + 8)), Color.Hex(0x3A4760), Color.Hex(0x161D2B), Color.Hex(0x232D40))
            .Line(Ring(Glass + 2), Palette.Info.WithAlpha(0.55f), 3);
        // Of the 72 ticks, the 8 at multiples of 45 degrees are 26 long. They run from radius
        // Glass + 34 in to Glass + 8, the full width of the shaded rim.
        for (int degrees = 0; degrees < 360; degrees += 5)
            canvas.Fill(Box(Middle - 1.5f, Middle - Glass - 34, 3, degrees % 45 == 0 ? 26 : 12).Turned(degrees, Middle, Middle), Tube);
    });

    /// <summary>White at the screen's edge and gone a little way in.</summary>
    public static Sprite Edge { get; } = new(2 * EdgeDepth + 8, 2 * EdgeDepth + 8, canvas =>
    {
        // The canvas centre is 264 from each side but about 373 from a corner. With a reach of
        // 338, corners get full white while the middles of the sides stay fainter.
        const float Reach = EdgeDepth * 1.3f;
        Color[] colors = [.. Enumerable.Range(0, 14).Select(step => Color.White.WithAlpha(MathF.Pow(step / 13f, 2.6f)))];
        canvas.Radiate(Box(0, 0, 2 * Reach, 2 * Reach), EdgeDepth + 4, EdgeDepth + 4, Reach, colors);
    })
    {
        Border = EdgeDepth,
        IsHollow = true,
        IsSoft = true,
    };

    private static SkiaSharp.SKPath Ring(float radius) => Circle(Middle, Middle, radius);
}
