namespace Rookfall.Platform;

/// <summary>
/// A launch's saved values. They are written as one snapshot at the end of a frame in which something changed, so that a purchase is
/// saved whole or not at all, and off the main thread, so that no frame waits for the disk. While the disk refuses them they are kept
/// here and tried again, and the game says so: the log may be on the same full disk, so standard error hears it too.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const int FramesBetweenRetries = FrameClock.FramesPerSecond;

    private readonly PreferenceFile file;
    private readonly EngineLog log;
    private readonly TextWriter console;
    private readonly Lock gate = new();
    private PreferenceValues values;
    private PreferenceValues? unwritten;

    // Snapshots are numbered as they are taken, so that the main thread can learn which of its changes the disk has.
    private long snapshotsTaken;
    private long unwrittenNumber;
    private long numberOnDisk;

    // A snapshot that the disk has had, to be filled again: saving in a fight makes no garbage.
    private PreferenceValues? written;
    private Task writing = Task.CompletedTask;
    private bool isWriting;
    private bool hasChanged;
    private SaveFailure? unsaved;
    private int framesSinceFailure;

    /// <param name="console">Where a developer learns that saving has stopped or come back: standard error, unless a test listens.</param>
    internal PreferenceStore(PreferenceFile file, EngineLog log, TextWriter? console = null)
    {
        this.file = file;
        this.log = log;
        this.console = console ?? Console.Error;
        values = file.Load();
        Damage = file.Damage;
    }

    /// <summary>The file behind the store, whose steps a test can make fail.</summary>
    internal PreferenceFile File => file;

    /// <summary>What this launch found unreadable on disk and kept aside, if anything.</summary>
    public DamagedSave? Damage { get; }

    /// <summary>Why the newest state has not reached the disk, or null once it has.</summary>
    public SaveFailure? Unsaved
    {
        get
        {
            lock (gate)
                return unsaved;
        }
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback = "") => values.Texts.GetValueOrDefault(key, fallback);

    /// <summary>The number of the snapshot that will hold a change made now.</summary>
    public long NextSnapshot => snapshotsTaken + 1;

    /// <summary>Whether the disk has a snapshot at least as new as this one. The state that was loaded counts as snapshot 0.</summary>
    public bool HasReachedDisk(long snapshot)
    {
        lock (gate)
            return numberOnDisk >= snapshot;
    }

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{key} must be a finite number.");
        Set(values.Floats, key, value);
    }

    public void SetText(string key, string value) => Set(values.Texts, key, value);

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>Saves now, and returns when the disk has it or has refused it.</summary>
    public void Flush()
    {
        WaitForDisk();
        hasChanged |= Unsaved is not null;
        SaveIfChanged();
        WaitForDisk();
    }

    public void Dispose() => Flush();

    internal void WaitForDisk() => writing.Wait();

    internal void SaveIfChanged()
    {
        bool isRetryDue = Unsaved is not null && ++framesSinceFailure >= FramesBetweenRetries;
        if (!hasChanged && !isRetryDue)
            return;

        (hasChanged, framesSinceFailure) = (false, 0);
        lock (gate)
        {
            (unwritten, written) = (values.CopyInto(unwritten ?? written), null);
            unwrittenNumber = ++snapshotsTaken;
            if (isWriting)
                return;

            isWriting = true;
            writing = Task.Factory.StartNew(WriteSnapshots, TaskCreationOptions.LongRunning);
        }
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        values.Remove(key);
        table[key] = value;
        hasChanged = true;
    }

    // Snapshots that pile up behind a slow disk are skipped: the newest holds them all.
    private void WriteSnapshots()
    {
        for (var (snapshot, number) = TakeUnwritten(); snapshot is not null; (snapshot, number) = TakeUnwritten(done: snapshot))
        {
            try
            {
                file.Write(snapshot);
                lock (gate)
                    numberOnDisk = number;
                Report(null);
            }
            catch (Exception exception) when (exception.IsFileFailure)
            {
                Report(exception);
            }
        }
    }

    // Only a change is told: a disk that stays full would otherwise fill the log and the terminal with one line a second.
    private void Report(Exception? failure)
    {
        var cause = failure?.AsSaveFailure;
        SaveFailure? was;
        lock (gate)
        {
            if (cause == unsaved)
                return;
            (was, unsaved) = (unsaved, cause);
        }

        // The failure may have found no room in the log, so this line says what it was.
        if (failure is null)
        {
            log.Warning($"Progress is saved again; it could not be saved because {was!.Value.Reason}.");
            console.WriteLine("Progress is saved again.");
            return;
        }

        string line = $"Progress cannot be saved: {cause!.Value.Reason}. It is kept, and tried again every second. ({failure.Message})";
        log.Error(line);
        console.WriteLine(line);
    }

    private (PreferenceValues? Snapshot, long Number) TakeUnwritten(PreferenceValues? done = null)
    {
        lock (gate)
        {
            written = done ?? written;
            var snapshot = unwritten;
            unwritten = null;
            isWriting = snapshot is not null;
            return (snapshot, unwrittenNumber);
        }
    }
}
