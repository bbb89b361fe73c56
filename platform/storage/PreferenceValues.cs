/*
 * Holds integers, floats and texts by key, and turns them to and from indented JSON with one
 * object per table. PreferenceFile calls Parse and ToJson, while PreferenceStore changes the live
 * tables and uses CopyInto to take the snapshots that its writing task saves. There is no locking
 * here, so a snapshot must stay unchanged while it is being written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rookfall.Platform;

/// <summary>The three tables of the preferences, and their form on disk.</summary>
public sealed class PreferenceValues
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public Dictionary<string, int> Ints { get; private init; } = [];
    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, string> Texts { get; private init; } = [];

    /// <summary>Reads a file's bytes. An entry whose value does not suit its table is left out; anything worse throws.</summary>
    /// <exception cref="JsonException">The bytes are not a preferences file.</exception>
    public static PreferenceValues Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new PreferenceValues();
        try
        {
            // A repeated name within a table keeps its last value.
            foreach (var entry in Table(document, "ints", JsonValueKind.Number))
            {
                // Fractions and numbers beyond 32 bits fail here, so 1.5 and 3000000000 are left
                // out.
                if (entry.Value.TryGetInt32(out int number))
                    values.Ints[entry.Name] = number;
            }

            foreach (var entry in Table(document, "floats", JsonValueKind.Number))
            {
                // A number too large for a float, such as 1e99, can read as infinity, which the
                // JSON writer would refuse at the next save.
                if (entry.Value.TryGetSingle(out float number) && float.IsFinite(number))
                    values.Floats[entry.Name] = number;
            }

            foreach (var entry in Table(document, "texts", JsonValueKind.String))
                values.Texts[entry.Name] = entry.Value.GetString()!;
        }
        catch (InvalidOperationException exception)
        {
            // A root or table that is not an object lands here; as a JsonException it makes
            // PreferenceFile set the file aside.
            throw new JsonException(exception.Message, exception);
        }

        return values;
    }

    /// <summary>Makes <paramref name="copy"/>, or a new set when there is none, hold the same values as this one.</summary>
    public PreferenceValues CopyInto(PreferenceValues? copy)
    {
        if (copy is null)
            return new() { Ints = new(Ints), Floats = new(Floats), Texts = new(Texts) };

        Refill(copy.Ints, Ints);
        Refill(copy.Floats, Floats);
        Refill(copy.Texts, Texts);
        return copy;
    }

    /// <summary>
    /// Clearing keeps the table's capacity, so refilling a used snapshot need not allocate. The two
    /// tables must be different objects, or the clear would empty the source.
    /// </summary>
    private static void Refill<T>(Dictionary<string, T> table, Dictionary<string, T> from)
    {
        table.Clear();
        foreach (var (key, value) in from)
            table[key] = value;
    }

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first success.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);

    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is read, as that flushes its last bytes.
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            WriteTable(writer, "ints", Ints, writer.WriteNumber);
            WriteTable(writer, "floats", Floats, writer.WriteNumber);
            WriteTable(writer, "texts", Texts, writer.WriteString);
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// A missing table reads as empty. Filtering by kind matters because the TryGet number calls
    /// throw on other kinds.
    /// </summary>
    private static IEnumerable<JsonProperty> Table(JsonDocument document, string name, JsonValueKind kind) =>
        document.RootElement.TryGetProperty(name, out var table)
            ? table.EnumerateObject().Where(entry => entry.Value.ValueKind == kind) : [];

    private static void WriteTable<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> table, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        // Sorted by ordinal, so equal values give equal bytes whatever order they were set in.
        foreach (var (key, value) in table.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);
        writer.WriteEndObject();
    }
}
