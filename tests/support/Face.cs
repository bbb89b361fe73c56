namespace Rookfall.Tests;

/// <summary>A face as it is painted, which can be told from another whatever the ground behind each.</summary>
internal sealed class Face
{
    private const int Size = 64;

    // The same face on another ground differs only where its outline is smoothed into the ground: under a tenth of its pixels. Two
    // different people share at most about a third.
    private const double SameShare = 0.75;
    private const int SameColour = 30;

    private readonly byte[] pixels;
    private readonly uint ground;

    public Face(Sprite picture)
    {
        pixels = picture.Rasterize(Size, Size);
        ground = Pixels().Where(IsOpaque).GroupBy(each => each).MaxBy(group => group.Count())!.Key;
    }

    public bool LooksLike(Face other)
    {
        int painted = 0, alike = 0;
        for (int i = 0; i < Size * Size; i++)
        {
            bool here = IsFace(i), there = other.IsFace(i);
            painted += here || there ? 1 : 0;
            alike += here && there && IsSameColour(pixels.AsSpan(i * 4, 3), other.pixels.AsSpan(i * 4, 3)) ? 1 : 0;
        }

        return alike >= painted * SameShare;
    }

    private static bool IsOpaque(uint pixel) => pixel >> 24 == 0xFF;

    private static bool IsSameColour(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other) =>
        Math.Abs(one[0] - other[0]) + Math.Abs(one[1] - other[1]) + Math.Abs(one[2] - other[2]) < SameColour;

    private IEnumerable<uint> Pixels() => Enumerable.Range(0, Size * Size).Select(Pixel);

    private uint Pixel(int index) => BitConverter.ToUInt32(pixels, index * 4);

    private bool IsFace(int index) => Pixel(index) is var pixel && IsOpaque(pixel) && pixel != ground;
}
