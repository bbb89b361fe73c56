using System.Runtime.InteropServices;

namespace Rookfall.Platform;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text,
    float Size,
    float MinSize,
    float TagScale,
    TextAlign Align,
    bool Wraps,
    Vector2 Room);

/// <summary>A letter on its baseline, measured from the top of its block at the side to which the lines are aligned.</summary>
internal record struct Letter(char Character, float Size, Color? Color, Vector2 Position = default)
{
    // Letters are painted a little thicker than the font has them, and need the room for it.
    private const float Tracking = 0.014f;

    public readonly float Advance => (Fonts.AdvanceOf(Character) + Tracking) * Size;
}

/// <summary>A text set in lines. It is set again only when the request changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float Tolerance = 0.5f;
    private const float ShrinkStep = 2;

    private TextRequest request;

    public List<Letter> Letters { get; } = [];
    public Vector2 Extent { get; private set; }
    public float FontSize { get; private set; }

    // The room above and below a line's capitals may stick out.
    public bool Fits =>
        Extent.X <= request.Room.X + Tolerance && Extent.Y - FontSize * (LineHeight - 1) <= request.Room.Y + Tolerance;

    public void Set(TextRequest newRequest)
    {
        if (newRequest == request)
            return;

        request = newRequest;
        SetAt(request.Size);
        while (!Fits && FontSize > request.MinSize)
            SetAt(MathF.Max(request.MinSize, FontSize - ShrinkStep));
    }

    private void SetAt(float size)
    {
        FontSize = size;
        Extent = Vector2.Zero;
        TextTags.Read(request.Text, size, request.TagScale * size / request.Size, Letters);

        for (var rest = CollectionsMarshal.AsSpan(Letters); !rest.IsEmpty;)
        {
            int length = LengthOfLine(rest);
            AddLine(rest[..length]);
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }
    }

    /// <summary>The number of letters before the line break or space at which the first line ends.</summary>
    private int LengthOfLine(Span<Letter> letters)
    {
        float width = 0;
        int lastSpace = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return i;
            if (letters[i].Character == ' ')
                lastSpace = i;

            width += letters[i].Advance;
            if (request.Wraps && lastSpace > 0 && width > request.Room.X + Tolerance)
                return lastSpace;
        }

        return letters.Length;
    }

    private void AddLine(Span<Letter> line)
    {
        float width = 0;
        foreach (var letter in line)
            width += letter.Advance;

        var pen = new Vector2(-width * (int)request.Align / 2, -Extent.Y - FontSize * (LineHeight + Fonts.CapHeight) / 2);
        foreach (ref var letter in line)
        {
            letter.Position = pen;
            pen.X += letter.Advance;
        }

        Extent = new(MathF.Max(Extent.X, width), Extent.Y + FontSize * LineHeight);
    }
}
