namespace Rookfall.Platform;

/// <summary>Pixels as premultiplied RGBA bytes, top row first. Texture coordinates have (0, 0) at the top left.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);

    public int Width => width;
    public int Height => height;

    /// <summary>Painted when first needed, on whichever thread asks.</summary>
    public byte[] Pixels => pixels.Value;

    public bool Repeats { get; init; }

    /// <summary>Raised by <see cref="MarkChanged"/>, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>An atlas calls this when it has painted into <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
