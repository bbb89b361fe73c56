using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rookfall.Platform;

/// <summary>A picture on a page, by the texture coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Tile(int Page, Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    public Tile Part(Vector2 from, Vector2 to) => new(Page, At(from), At(to));
}

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    private const int Side = UiDrawList.PageSide;
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly UiDrawList list;
    private readonly int number;

    public AtlasPage(UiDrawList list, int number)
    {
        (this.list, this.number) = (list, number);
        White = TryAdd([255, 255, 255, 255], 1, 1)!.Value.Part(new(0.5f), new(0.5f));
    }

    /// <summary>Every page has a white spot, so that a plain rectangle never needs a draw call of its own.</summary>
    public Tile White { get; }

    /// <summary>The longest side of a picture that an empty page is sure to hold.</summary>
    public static int LongestSide => Side - 2 * ShelfStep - 2;

    public Tile? TryAdd(SKBitmap bitmap) => TryAdd(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);

    private Tile? TryAdd(ReadOnlySpan<byte> pixels, int columns, int rows)
    {
        if (FindRoom(columns + 2, rows + 2) is not var (left, top))
            return null;

        list.Patches.Add(new(number, left, top, columns + 2, rows + 2, list.Pixels.Count));

        // The outermost pixels are repeated once around the picture, so that filtering never reaches a neighbour.
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        for (int y = -1; y <= rows; y++)
        {
            var row = source.Slice(Math.Clamp(y, 0, rows - 1) * columns, columns);
            list.Pixels.Add(row[0]);
            list.Pixels.AddRange(row);
            list.Pixels.Add(row[^1]);
        }

        return new(number, new Vector2(left + 1, top + 1 + rows) / Side, new Vector2(left + 1 + columns, top + 1) / Side);
    }

    private (int Left, int Top)? FindRoom(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side)
            {
                shelf.Used += width;
                return (shelf.Used - width, shelf.Top);
            }
        }

        int top = shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > Side || width > Side)
            return null;

        shelves.Add((top, height, width));
        return (0, top);
    }
}
