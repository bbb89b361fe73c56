using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Rookfall.Platform;

/// <summary>Takes plain font files out of the wrappings in which their packages ship them.</summary>
internal static class FontFiles
{
    private const int Woff2HeaderLength = 48;
    private const int FontHeaderLength = 12;
    private const int TableRecordLength = 16;
    private const int TagIsSpelledOut = 63;

    // The tags that WOFF2 gives by number, as far as a font with CFF outlines uses them.
    private static readonly string[] KnownTags =
        ["cmap", "head", "hhea", "hmtx", "maxp", "name", "OS/2", "post", "cvt ", "fpgm", "glyf", "loca", "prep", "CFF "];

    /// <summary>
    /// Reads a file from a bundle: the index's length, its version and count, a path, offset and size for each file, then the files.
    /// </summary>
    public static byte[] FromAssetBundle(byte[] bundle, string path)
    {
        using var index = new BinaryReader(new MemoryStream(bundle));
        int filesStart = index.ReadInt32() + sizeof(int);
        _ = index.ReadInt32();
        for (int count = index.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name == path)
                return bundle.AsSpan(filesStart + offset, size).ToArray();
        }

        throw new FileNotFoundException("The font is not in its bundle.", path);
    }

    /// <summary>Unpacks a WOFF2 file none of whose tables is transformed, as is so for every font with CFF outlines.</summary>
    public static byte[] FromWoff2(byte[] packed)
    {
        var source = new MemoryStream(packed) { Position = Woff2HeaderLength };
        var tables = new (string Tag, int Length)[BinaryPrimitives.ReadUInt16BigEndian(packed.AsSpan(12))];
        for (int i = 0; i < tables.Length; i++)
            tables[i] = (ReadTag(source), ReadBase128(source));

        int offset = FontHeaderLength + tables.Length * TableRecordLength;
        byte[] font = new byte[offset + tables.Sum(table => Padded(table.Length))];
        packed.AsSpan(4, 4).CopyTo(font);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), (ushort)tables.Length);

        using var contents = new BrotliStream(source, CompressionMode.Decompress);
        foreach (var (i, (tag, length)) in tables.Index())
        {
            var record = font.AsSpan(FontHeaderLength + i * TableRecordLength);
            Encoding.ASCII.GetBytes(tag, record);
            BinaryPrimitives.WriteInt32BigEndian(record[8..], offset);
            BinaryPrimitives.WriteInt32BigEndian(record[12..], length);
            contents.ReadExactly(font, offset, length);
            offset += Padded(length);
        }

        return font;
    }

    private static int Padded(int length) => length + 3 & ~3;

    private static string ReadTag(Stream source)
    {
        int number = source.ReadByte() & TagIsSpelledOut;
        if (number != TagIsSpelledOut)
            return KnownTags[number];

        Span<byte> tag = stackalloc byte[4];
        source.ReadExactly(tag);
        return Encoding.ASCII.GetString(tag);
    }

    private static int ReadBase128(Stream source)
    {
        int value = 0, next;
        do
        {
            next = source.ReadByte();
            value = value << 7 | next & 0x7F;
        }
        while (next >= 0x80);
        return value;
    }
}
