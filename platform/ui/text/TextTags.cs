/*
 * Splits marked-up text into letters in one pass, carrying a current style that a recognised tag
 * replaces and other characters copy.
 */
using System.Globalization;

namespace Rookfall.Platform;

internal static class TextTags
{
    /// <summary>Turns a text into letters with their sizes and colours. What only looks like a tag is kept as text.</summary>
    public static void Read(ReadOnlySpan<char> text, float size, float tagScale, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', size, null);
        while (!text.IsEmpty)
        {
            // A failed tag gives up only its '<' as a letter, and the scan goes on with the next
            // character.
            if (text[0] == '<' && text.IndexOf('>') is var end and > 0 && Restyle(style, text[1..end], size, tagScale) is { } restyled)
            {
                style = restyled;
                text = text[(end + 1)..];
            }
            else
            {
                letters.Add(style with { Character = text[0] });
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// Tags do not nest: a closing tag returns to the plain size or colour, not the one before.
    /// With a tagScale of 2, size=20 gives 40.
    /// </summary>
    private static Letter? Restyle(Letter style, ReadOnlySpan<char> tag, float plainSize, float tagScale) => tag switch
    {
        "/size" => style with { Size = plainSize },
        "/color" => style with { Color = null },
        _ when float.TryParse(After("size=", tag), CultureInfo.InvariantCulture, out float size) => style with { Size = size * tagScale },
        _ when uint.TryParse(After("color=#", tag), NumberStyles.HexNumber, null, out uint rgb) => style with { Color = Color.Hex(rgb) },
        _ => null,
    };

    /// <summary>
    /// An empty result fails to parse, so the switch moves on to its next arm.
    /// </summary>
    private static ReadOnlySpan<char> After(string prefix, ReadOnlySpan<char> tag) => tag.StartsWith(prefix) ? tag[prefix.Length..] : [];
}
