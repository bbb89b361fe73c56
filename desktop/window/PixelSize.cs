using System.Globalization;

namespace Rookfall.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    /// <summary>Reads a size such as <c>540x960</c>; null if it is none that a window can have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= Smallest and <= Largest ? side : null;
}
