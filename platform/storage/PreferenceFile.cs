using System.Text.Json;

namespace Rookfall.Platform;

internal enum WriteStep { Create, Write, Flush, KeepCopy, Replace }

/// <summary>The preferences on disk. Wherever a write is cut off, either the old state or the new one is there to load.</summary>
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

    /// <exception cref="IOException">The disk refused a step. The files that were there before are as they were.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public void Write(PreferenceValues values)
    {
        try
        {
            BeforeStep?.Invoke(WriteStep.Create);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                BeforeStep?.Invoke(WriteStep.Write);
                stream.Write(values.ToJson());
                BeforeStep?.Invoke(WriteStep.Flush);
                stream.Flush(flushToDisk: true);
            }

            // Between the two moves there is no main file, and the copy is the last good state.
            BeforeStep?.Invoke(WriteStep.KeepCopy);
            if (File.Exists(main))
                File.Move(main, copy, overwrite: true);
            BeforeStep?.Invoke(WriteStep.Replace);
            File.Move(temporary, main, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            RemoveTemporary();
            throw;
        }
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
