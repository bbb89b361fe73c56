using System.Reflection;
using SkiaSharp;

namespace Rookfall.Platform;

/// <summary>The shapes of letters and icons. A shape is one unit to the em, with its origin on the baseline and y pointing down.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.727f;

    // Outlines are taken at a large size and scaled down, so that no hinting or rounding bends them.
    private const float OutlineSize = 1024;
    private const int TabledLetters = 256;

    private static readonly Lazy<SKTypeface> TextFace = new(() => Load(FontFiles.FromAssetBundle(TextBundle(), "/Assets/Inter-Bold.ttf")));
    private static readonly Lazy<SKTypeface> IconFace = new(() => Load(FontFiles.FromWoff2(Embedded("IconFont"))));
    private static readonly Lazy<float[]> Advances = new(() => [.. Enumerable.Range(0, TabledLetters).Select(code => Measure((char)code))]);

    /// <summary>The shape of a line of text, for pictures that have lettering in them.</summary>
    public static SKPath ShapeOf(string text) => ShapeOf(TextFace.Value, text);

    public static SKPath ShapeOf(Glyph icon) => ShapeOf(IconFace.Value, char.ConvertFromUtf32((int)icon));

    /// <summary>The shape of an icon, as large as fits into the middle of a box.</summary>
    public static SKPath ShapeOf(Glyph icon, SKRect box)
    {
        var shape = ShapeOf(icon);
        var bounds = shape.TightBounds;
        float scale = MathF.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        shape.Transform(SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - bounds.MidX * scale, box.MidY - bounds.MidY * scale));
        return shape;
    }

    /// <summary>How far a letter moves the pen, in ems.</summary>
    internal static float AdvanceOf(char letter) => letter < TabledLetters ? Advances.Value[letter] : Measure(letter);

    private static float Measure(char letter)
    {
        using var font = FontOf(TextFace.Value);
        return font.MeasureText([letter]) / OutlineSize;
    }

    private static SKPath ShapeOf(SKTypeface face, string text)
    {
        using var font = FontOf(face);
        var shape = font.GetTextPath(text, SKPoint.Empty);
        shape.Transform(SKMatrix.CreateScale(1 / OutlineSize, 1 / OutlineSize));
        return shape;
    }

    private static SKFont FontOf(SKTypeface face) => new(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static SKTypeface Load(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("A built-in font cannot be read.");
    }

    private static byte[] TextBundle() => Embedded("!AvaloniaResources", Assembly.Load(Embedded("TextFonts")));

    private static byte[] Embedded(string name, Assembly? assembly = null)
    {
        using var stream = (assembly ?? typeof(Fonts).Assembly).GetManifestResourceStream(name)!;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
