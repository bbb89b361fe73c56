using System.Text.Json;

namespace Rookfall.Platform;

/// <summary>The steps of a write, in their order: the copy of the main file first, then the new state.</summary>
internal enum WriteStep { Copy, KeepCopy, Create, Write, Flush, Replace }

/// <summary>
/// The preferences on disk: the main file, and a copy of the state before it. Wherever a write is cut off, either the old state or the
/// new one is there to load, and the main file is never missing.
/// </summary>
internal sealed class PreferenceFile(string directory, EngineLog log)
{
    private readonly string main = Path.Combine(directory, "preferences.json");
    private readonly string copy = Path.Combine(directory, "preferences.bak");
    private readonly string temporary = Path.Combine(directory, "preferences.tmp");

    /// <summary>Called before each step of a write, so that a test can make that step fail.</summary>
    public Action<WriteStep>? BeforeStep { get; set; }

    /// <summary>What the last <see cref="Load"/> found unreadable, if anything.</summary>
    public DamagedSave? Damage { get; private set; }

    public PreferenceValues Load()
    {
        List<string> kept = [];
        var values = TryRead(main, kept) ?? TryRead(copy, kept);
        Damage = kept.Count == 0 ? null : new(kept, IsCopyLoaded: values is not null);
        return values ?? new();
    }

    /// <summary>
    /// Writes the main file's state to the copy, then the new state to the main file, each whole to a temporary file that is then
    /// moved over its place, as a move within a directory is done at once. Only moves replace a file, so neither file is ever cut off
    /// or missing.
    /// </summary>
    /// <exception cref="IOException">
    /// The disk refused a step. Up to the move of the copy, both files are as they were; from there on, the main file is as it was and
    /// the copy holds the same state.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public void Write(PreferenceValues values)
    {
        try
        {
            if (File.Exists(main))
            {
                BeforeStep?.Invoke(WriteStep.Copy);
                WriteTemporary(File.ReadAllBytes(main), beforeStep: null);
                BeforeStep?.Invoke(WriteStep.KeepCopy);
                File.Move(temporary, copy, overwrite: true);
            }

            WriteTemporary(values.ToJson(), BeforeStep);
            BeforeStep?.Invoke(WriteStep.Replace);
            File.Move(temporary, main, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            RemoveTemporary();
            throw;
        }
    }

    // Flushed to the disk before it is moved, so that a power cut cannot leave a moved file empty.
    private void WriteTemporary(ReadOnlySpan<byte> content, Action<WriteStep>? beforeStep)
    {
        beforeStep?.Invoke(WriteStep.Create);
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        beforeStep?.Invoke(WriteStep.Write);
        stream.Write(content);
        beforeStep?.Invoke(WriteStep.Flush);
        stream.Flush(flushToDisk: true);
    }

    // An empty or cut-off file would only take room that a full disk lacks. A disk that refuses it may refuse this too, and the next
    // write starts it afresh.
    private void RemoveTemporary()
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
        }
    }

    private PreferenceValues? TryRead(string path, List<string> kept)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return PreferenceValues.Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure)
        {
            string keptAs = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.Combine(directory, $"preferences.corrupt-{number}"))
                .First(candidate => !Path.Exists(candidate));
            File.Move(path, keptAs);
            kept.Add(Path.GetFileName(keptAs));
            log.Error($"{Path.GetFileName(path)} is unreadable and was kept as {Path.GetFileName(keptAs)}: {exception.Message}");
            return null;
        }
    }
}
