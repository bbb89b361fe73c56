/*
 * Puts glasses, masks and small items on the head. Some pieces print on the skull, some draw a
 * shell or plate of their own and print on that, and the rest stand as separate shapes in front of
 * the face. Eyepieces are placed by EyeX, the constant that also places the eyes in Face, so
 * moving it moves both. Mirrored draws the second side, and items drawn without it can sit on one
 * side.
 */
namespace Rookfall.Content;

internal static partial class Wardrobe
{
    public static Garment Shades(uint frame = Ink, uint lens = 0x232B3D) => Spectacles(
        frame, lens, [(-0.04f, 0.026f), (0.046f, 0.028f), (0.04f, -0.012f), (0.02f, -0.027f), (-0.022f, -0.027f), (-0.038f, -0.008f)]);

    public static Garment RoundGlasses(uint frame, uint lens) => Spectacles(frame, lens, Oval(0, 0, 0.082f, 0.074f));

    public static Garment Visor(uint glow) => figure =>
    {
        // Draw returns the band's hull, so the glowing strip lands on the visor and not on the
        // skull beneath it.
        figure.Skull.Part(-0.02f, 0.034f, 0.02f).Draw(figure.Head.Paint(Ink))
            .Print(figure.Head.Paint(glow).Glow(0.8f), 1, (-0.125f, 0.026f), (-0.1f, -0.011f), (0.1f, -0.011f), (0.125f, 0.026f));
    };

    public static Garment Goggles(uint lens) => figure =>
    {
        figure.Skull.Part(-0.012f, 0.022f, 0.018f).Draw(figure.Head.Paint(Ink).Without(Sides.Caps));
        // AlongZ points the cup forwards, so its height runs away from the face. The lens sits at
        // 0.043, just beyond the cup's rim at 0.04, where the cup cannot hide it.
        figure.Head.Mirrored(side => side.At(EyeX, 0.004f, 0.125f).Yaw(10).AlongZ()
            .Paint(Steel).Without(Sides.Bottom).Cone(0.05f, 0.046f, 0.04f, 7)
            .At(0, 0.043f, 0).Paint(lens).Glow(0.6f).Disc(0.036f, 7));
    };

    /// <summary>
    /// Numbers 7 and 5 put patch and strap above the open eye's prints, which end at 4, with the
    /// patch over the strap. Nothing is mirrored, so one eye stays free.
    /// </summary>
    public static Garment Eyepatch => figure => figure.Skull
        .Print(figure.Head.Paint(Ink), 7, Oval(EyeX, 0.002f, 0.08f, 0.068f, 7))
        .Print(figure.Head.Paint(Ink), 5, (0.13f, -0.025f), (0.13f, -0.01f), (-0.09f, 0.105f), (-0.1f, 0.094f));

    public static Garment Bandana(uint color) => figure =>
    {
        var cloth = figure.Head.Cloth(color, -0.25f, -0.05f);
        // The cloth runs from under the chin up to -0.028 in front and narrows to a strip from
        // -0.1 to -0.06 at the back.
        figure.Skull.Wrap(
            cloth, 0.02f, [.. Chin[..4], -0.12f, -0.11f, -0.1f, -0.1f], [-0.028f, -0.032f, -0.04f, -0.05f, -0.06f, -0.06f, -0.06f, -0.06f]);
        // The loose front hangs from -0.02 to a point at -0.23, where its ring has no width, and
        // stands far enough forward to pass over nose and mouth.
        cloth.Without(Sides.Caps).Loft(4, new(-0.23f, 0, 0, Z: 0.125f), new(-0.12f, 0.17f, 0.08f, Z: 0.115f),
            new(-0.05f, 0.08f, 0.09f, Z: 0.138f), new(-0.02f, 0.02f, 0.02f, Z: 0.135f));
    };

    public static Garment Respirator(uint filters) => figure =>
    {
        var snout = figure.Head.Paint(Charcoal).At(0, -0.082f, 0.075f);
        // Turning by 100 degrees aims the loft forwards and 10 degrees down. The turn does not
        // change snout itself, so the filters below are placed along the head's own axes.
        snout.Turn(100, 0, 0).Without(Sides.Bottom).Loft(7, new(0, 0.22f, 0.15f), new(0.075f, 0.14f, 0.125f), new(0.112f, 0.07f, 0.07f));
        snout.Paint(filters).Mirrored(side => side.Rod(new(0.05f, -0.015f, 0.05f), new(0.11f, -0.035f, 0.1f), 0.04f));
    };

    /// <summary>A plate over the whole face, with glowing eyes and a row of teeth.</summary>
    public static Garment SkullMask(uint color, uint eyes) => figure =>
    {
        // The plate has its own hull, moved forwards by its rings' Z, so its prints do not depend
        // on the build's jaw.
        var plate = new Hull(8,
        [
            new(-0.165f, 0.12f, 0.1f, Z: 0.09f), new(-0.06f, 0.25f, 0.2f, Z: 0.08f),
            new(0.06f, 0.265f, 0.19f, Z: 0.068f), new(0.11f, 0.17f, 0.12f, Z: 0.065f),
        ]);
        plate.Draw(figure.Head.Paint(color)).Print(figure.Head.Paint(Ink), 1, (0, -0.025f), (-0.018f, -0.06f), (0.018f, -0.06f));
        // Each side gets a dark socket, a glowing eye over it and two slots. Mirrored, the four
        // slots stand about 0.025 apart and leave the teeth between them.
        figure.Head.Paint(Ink).Mirrored(side => plate
            .Print(side, 1, (0.018f, 0.012f), (0.03f, -0.024f), (0.08f, -0.024f), (0.098f, 0.042f))
            .Print(side.Paint(eyes).Glow(), 2, Oval(EyeX, 0, 0.026f, 0.026f, 4))
            .Print(side, 1, Patch(0.012f, -0.11f, 0.008f, 0.05f))
            .Print(side, 1, Patch(0.037f, -0.105f, 0.008f, 0.045f)));
    };

    public static Garment Cigar => figure => figure.Head
        .Paint(Leather).Rod(new(0.025f, -0.09f, 0.11f), new(0.075f, -0.1f, 0.21f), 0.013f, 5)
        .Paint(0xFF7A2E).Glow().At(0.077f, -0.1f, 0.214f).Box(0.02f, 0.02f, 0.016f);

    /// <summary>
    /// Here the second At counts from the first, so the light stands 0.003 proud of the case.
    /// </summary>
    public static Garment Earpiece(uint light) => figure => figure.Head.Paint(Ink).At(0.14f, -0.015f, 0).Box(0.024f, 0.046f, 0.036f)
        .Paint(light).Glow().At(0.008f, 0, -0.006f).Box(0.014f, 0.018f, 0.03f);

    private static Garment Spectacles(uint frame, uint lens, (float, float)[] shape) => figure => figure.Head.Mirrored(half =>
    {
        var side = half.Paint(frame);
        var rim = side.At(EyeX + 0.002f, 0.003f, 0.146f).Yaw(12).Shape(shape);
        // The lens is the frame's own outline at 0.8 of its size, set 0.003 forwards, which leaves
        // the frame showing as a rim.
        rim.At(0, 0, 0.003f).Scale(0.8f).Gradient(Color.Hex(lens), -0.01f, Lit(lens, 0.35f), 0.04f).Glow(0.3f).Shape(shape);
        // The tube starts at x = 0, so the halves join as the bridge, then passes over the lens
        // and back to the ear.
        side.Without(Sides.Caps)
            .Tube(0.007f, 3, new(0, 0.018f, 0.153f), new(0.1f, 0.02f, 0.135f), new(0.134f, 0.02f, 0.06f), new(0.138f, 0.012f, -0.015f));
    });
}
