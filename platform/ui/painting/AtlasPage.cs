using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>A picture within a texture, by the texture coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Tile(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    public Tile Part(Vector2 from, Vector2 to) => new(Texture, At(from), At(to));
}

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public AtlasPage(int width, int height)
    {
        Texture = new(width, height, () => new byte[width * height * sizeof(uint)]);
        Clear();
    }

    public Texture Texture { get; }

    /// <summary>Every page has a white spot, so that a plain rectangle never needs a draw call of its own.</summary>
    public Tile White { get; private set; }

    /// <summary>How much larger than a picture a page must be to hold it.</summary>
    public static int Overhead => 2 * ShelfStep + 2;

    public void Clear()
    {
        shelves.Clear();
        var spot = TryAdd([255, 255, 255, 255], 1, 1)!.Value;
        White = spot.Part(new(0.5f), new(0.5f));
    }

    public Tile? TryAdd(ReadOnlySpan<byte> pixels, int columns, int rows)
    {
        if (FindRoom(columns + 2, rows + 2) is not var (left, top))
            return null;

        // The outermost pixels are repeated once around the picture, so that filtering never reaches a neighbour.
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var page = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (int y = -1; y <= rows; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, rows - 1) * columns, columns);
            var to = page.Slice((top + 1 + y) * Texture.Width + left, columns + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        Texture.MarkChanged(top, top + rows + 2);
        var size = new Vector2(Texture.Width, Texture.Height);
        return new(Texture, new Vector2(left + 1, top + 1 + rows) / size, new Vector2(left + 1 + columns, top + 1) / size);
    }

    private (int Left, int Top)? FindRoom(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Texture.Width)
            {
                shelf.Used += width;
                return (shelf.Used - width, shelf.Top);
            }
        }

        int top = shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > Texture.Height || width > Texture.Width)
            return null;

        shelves.Add((top, height, width));
        return (0, top);
    }
}
