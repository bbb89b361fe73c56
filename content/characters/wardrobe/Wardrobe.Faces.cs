/*
 * Draws a figure's face and the marks on it. A Garment here is a function that takes a figure and
 * draws on it, so making one draws nothing yet. Face builds neck and skull first, then nose, ears,
 * eyes, brows and mouth through the private helpers; closed lids, scar and war paint are overlays
 * that expect that head beneath them. Heights count from the skull's middle, and the integer given
 * to Print rises for prints that lie on top.
 */
namespace Rookfall.Content;

/// <param name="Frown">How far the brows' inner ends are drawn down.</param>
/// <param name="Smile">How far the mouth's corners are drawn up.</param>
/// <param name="ShowsTeeth">Whether the mouth is open.</param>
internal sealed record Mood(float Frown, float Smile, bool ShowsTeeth = false)
{
    public static Mood Cool { get; } = new(0.007f, 0.006f);
    public static Mood Grim { get; } = new(0.016f, -0.007f);
    public static Mood Snarling { get; } = new(0.02f, -0.006f, ShowsTeeth: true);
    public static Mood Gloating { get; } = new(0.015f, 0.012f, ShowsTeeth: true);
    /// <summary>
    /// A negative Frown lifts the brows' inner ends: Brow gets 0.041 + 0.004 = 0.045, above the
    /// fixed outer end at 0.04.
    /// </summary>
    public static Mood Cheerful { get; } = new(-0.004f, 0.011f, ShowsTeeth: true);
    public static Mood Mild { get; } = new(-0.005f, 0.007f);
}

internal static partial class Wardrobe
{
    private const uint Lashes = 0x2A1A1A;
    private const float EyeX = 0.054f;
    private const float MouthY = -0.088f;

    /// <summary>The head and neck. Painted <paramref name="lips"/> come with lashes and finer brows.</summary>
    public static Garment Face(Mood mood, uint brows, uint eyes = 0x4A2E1C, uint? lips = null) => figure =>
    {
        // The neck thickens with the limbs, not with the trunk: 0.125 for Athletic, 0.1575 for
        // Brawny.
        var (head, skin, neck) = (figure.Head, figure.Skin, 0.125f * figure.Physique.Limbs);
        figure.Neck.Gradient(skin.Darker(0.08f), 1.46f, skin.Darker(0.25f), 1.56f).Without(Sides.Caps)
            .Loft(8, new(1.45f, neck * 0.9f, neck * 0.9f, Z: -0.014f), new(1.6f, neck, neck));
        figure.Skull.Draw(head.Smooth(150).Paint(skin));

        var flushed = head.Paint(Color.Blend(skin, Color.Hex(0xD9604A), 0.16f));
        // The pen moves to the face before it is scaled, so a smaller nose shrinks about its place
        // on the skull instead of sliding towards the head's middle.
        Nose(flushed.At(figure.Skull.FrontAt(-0.035f)).Scale(lips is null ? 1 : 0.75f));
        flushed.Mirrored(side => side.At(0.127f, -0.018f, -0.004f).Turn(0, -25, -8).Scale(0.5f, 1, 0.75f).Smooth(90).Sphere(0.036f, 5, 3));
        head.Mirrored(side => Eye(figure.Skull, side, mood, eyes, hasLashes: lips is not null));
        head.Paint(brows).Mirrored(side => Brow(figure.Skull, side, mood, lips is null ? 0.017f : 0.009f));
        Mouth(figure.Skull, head, mood, lips is { } paint ? Color.Hex(paint) : Color.Blend(skin, Color.Hex(0x4A1414), 0.7f),
            lips is null ? 0.007f : 0.017f);
    };

    /// <summary>
    /// Prints 5 and 6 lie over the open eye, which ends at 4. The lid's far corner (0.097, 0.03)
    /// reaches just past the tip of flicked lashes at (0.095, 0.027).
    /// </summary>
    public static Garment ClosedEyes => figure => figure.Head.Mirrored(side => figure.Skull
        .Print(side.Paint(figure.Skin.Darker(0.06f)), 5, (0.022f, -0.022f), (0.088f, -0.022f), (0.097f, 0.03f), (0.022f, 0.022f))
        .Print(side.Paint(Lashes), 6, (0.028f, -0.002f), (0.055f, -0.013f), (0.084f, 0)));

    public static Garment Scar => figure =>
        figure.Skull.Print(figure.Head.Paint(0xB5504A), 1, (0.058f, 0.085f), (0.066f, 0.085f), (0.088f, -0.06f), (0.079f, -0.06f));

    public static Garment WarPaint(uint color) => figure => figure.Head.Paint(color).Mirrored(side =>
        figure.Skull.Print(side, 1, (0.03f, -0.03f), (0.105f, -0.022f), (0.1f, -0.045f), (0.04f, -0.046f)));

    private static void Nose(Model pen) => pen.Smooth(75).Without(Sides.Top)
        .Loft(5, new(-0.024f, 0.026f, 0.02f, Z: 0.002f), new(-0.012f, 0.048f, 0.058f, Z: 0.006f), new(0.045f, 0.016f, 0.012f, Z: -0.002f));

    private static void Eye(Hull skull, Model pen, Mood mood, uint iris, bool hasLashes)
    {
        // A frown lowers the inner corner while the outer stays put. Snarling gives 0.019 - 0.012
        // = 0.007 against 0.021, a slanted eye; Mild gives 0.022, nearly level.
        float inner = 0.019f - mood.Frown * 0.6f, outer = 0.021f, flick = hasLashes ? 0.012f : 0.002f;
        skull.Print(pen.Paint(Color.White).Glow(0.3f), 1, (0.027f, -0.008f), (0.038f, -0.017f), (0.069f, -0.017f), (0.083f, -0.002f),
            (0.078f, outer), (0.03f, inner));
        skull.Print(pen.Paint(iris), 2, Oval(EyeX - 0.002f, 0.001f, 0.031f, 0.036f));
        skull.Print(pen.Paint(0x14121A), 3, Oval(EyeX - 0.002f, 0.001f, 0.017f, 0.021f, 6));
        skull.Print(pen.Paint(Color.White).Glow(), 4, Oval(EyeX + 0.003f, 0.005f, 0.009f, 0.009f, 4));
        skull.Print(pen.Paint(Lashes), 4, (0.026f, inner - 0.003f), (0.082f, outer - 0.005f), (0.083f + flick, outer + 0.002f + flick / 3),
            (0.03f, inner + 0.004f));
    }

    private static void Brow(Hull skull, Model pen, Mood mood, float thickness)
    {
        // The same Frown drives Eye, so brow and lid tilt together. Grim puts the inner end at
        // 0.025.
        float inner = 0.041f - mood.Frown;
        skull.Print(pen, 3, (0.02f, inner), (0.094f, 0.04f), (0.074f, 0.043f + thickness), (0.022f, inner + thickness));
    }

    private static void Mouth(Hull skull, Model head, Mood mood, Color color, float fullness)
    {
        float corner = MouthY + mood.Smile, gape = mood.ShowsTeeth ? 0.021f : fullness;
        head.Mirrored(side =>
        {
            // The upper lip rises with an open smile but stays at least 0.004 above MouthY.
            // Cheerful gives 0.0066, while Snarling's negative smile falls back to 0.004.
            float top = MouthY + MathF.Max(0.004f, mood.ShowsTeeth ? mood.Smile * 0.6f : 0);
            // Half a mouth, whose edge at x = 0 meets its mirror image. The lower lip hangs from
            // the lower of corner and top, so drooping corners pull it down and raised ones do not
            // lift it over the upper lip.
            skull.Print(side.Paint(color).Glow(0.35f), 2, (0, top), (0.039f, corner + 0.002f),
                (0.025f, MathF.Min(corner, top) - gape * 0.7f), (0, top - gape));
            if (mood.ShowsTeeth)
                skull.Print(side.Paint(Snow).Glow(0.4f), 3, (0, top - 0.003f), (0.031f, corner - 0.001f), (0.023f, top - 0.013f),
                    (0, top - 0.014f));
        });
    }
}
