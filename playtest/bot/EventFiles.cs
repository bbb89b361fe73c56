using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

/// <summary>
/// The credits told in <c>events.jsonl</c> and in what it has rolled over into. A roll-over moves the file to <c>events.jsonl.1</c> and
/// loses the one there before, so the sums of each rolled file are kept here before the next roll-over takes it. That holds as long as
/// <see cref="Follow"/> is called at least once between two roll-overs: it is cheap, and a frame never writes ten megabytes.
/// </summary>
public sealed class EventFiles
{
    private readonly string current;
    private readonly CreditTally gone = new();
    private (string? First, long Length, CreditTally Credits)? rolled;

    // The file that is being written, as it was last seen.
    private long length;
    private string? first;

    public EventFiles(string directory)
    {
        current = Path.Combine(directory, EventLog.FileName);
        length = LengthOf(current);
        first = FirstLineOf(current);
        if (LengthOf(Rolled) is >= 0 and var rolledLength)
            rolled = (FirstLineOf(Rolled), rolledLength, Read(Rolled));
    }

    /// <summary>What the files could not show: a file that rolled away before it was seen.</summary>
    public List<string> Faults { get; } = [];

    private string Rolled => current + ".1";

    /// <summary>Notes a roll-over since the last look.</summary>
    public void Follow()
    {
        long now = LengthOf(current);
        long rolledLength = LengthOf(Rolled);
        bool hasShrunk = now < length;
        if (hasShrunk || rolledLength != (rolled?.Length ?? -1))
            TakeRollOver(rolledLength);

        // A file that shrank was rolled over, or put back by a test; either way it is another file now.
        if (hasShrunk || (first is null && now > 0))
            first = FirstLineOf(current);
        length = now;
    }

    /// <summary>Every credit told so far, in the files that rolled away as well as in those on disk.</summary>
    public Told Tally()
    {
        Follow();
        return new([gone, .. rolled is { } older ? [older.Credits] : Array.Empty<CreditTally>(), Read(current)]);
    }

    private void TakeRollOver(long rolledLength)
    {
        if (rolledLength < 0)
        {
            rolled = null;
            return;
        }

        string? rolledFirst = FirstLineOf(Rolled);
        if (rolled is { } known && known.First == rolledFirst && known.Length == rolledLength)
            return;

        // The new roll-over begins as the file last seen being written did, unless more than one roll-over has passed since.
        if (first is not null && rolledFirst != first)
            Faults.Add($"{EventLog.FileName} rolled over more than once between two looks, so the books lack what rolled away.");
        if (rolled is { } older)
            gone.Add(older.Credits);
        rolled = (rolledFirst, rolledLength, Read(Rolled));
    }

    private static long LengthOf(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? file.Length : -1;
    }

    private static string? FirstLineOf(string path)
    {
        if (!File.Exists(path))
            return null;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadLine();
    }

    private static CreditTally Read(string path)
    {
        var credits = new CreditTally();
        if (!File.Exists(path))
            return credits;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
        {
            // Most lines are passed over unread.
            if (!line.Contains("_asset", StringComparison.Ordinal) || AnalyticsEvent.TryParse(line) is not { Service: "attribution" } told)
                continue;

            if (told["attribution_event_name"] is (nameof(AttributionEventType.earn_asset) or nameof(AttributionEventType.spend_asset)) and var flow)
                credits.Add(told[EventLog.CreditKey] ?? "", flow, told["assets"]!, long.Parse(told["amount"]!));
        }

        return credits;
    }

    /// <summary>The credits of some lines: how often each was told, and the sums per game, flow and asset.</summary>
    public sealed class CreditTally
    {
        private readonly Dictionary<(string Game, string Flow, string Asset), long> sums = [];

        public Dictionary<string, int> Times { get; } = [];

        /// <summary>The credits told more than once here.</summary>
        public HashSet<string> Repeated { get; } = [];

        public IReadOnlyDictionary<(string Game, string Flow, string Asset), long> Sums => sums;

        public void Add(string credit, string flow, string asset, long amount)
        {
            if (credit != "")
                Count(credit, 1);
            var key = (GameDataHandler.GameOf(credit), flow, asset);
            sums[key] = sums.GetValueOrDefault(key) + amount;
        }

        public void Add(CreditTally other)
        {
            foreach (var (credit, times) in other.Times)
                Count(credit, times);
            foreach (var (key, sum) in other.sums)
                sums[key] = sums.GetValueOrDefault(key) + sum;
        }

        private void Count(string credit, int times)
        {
            int now = Times[credit] = Times.GetValueOrDefault(credit) + times;
            if (now > 1)
                Repeated.Add(credit);
        }
    }

    /// <summary>The credits of several tallies at once, the first of them the largest.</summary>
    public sealed class Told(IReadOnlyList<CreditTally> parts)
    {
        public bool Has(string credit) => parts.Any(part => part.Times.ContainsKey(credit));

        /// <summary>The sums of one game, per flow and asset.</summary>
        public Dictionary<(string Flow, string Asset), long> SumsOf(string game)
        {
            var sums = new Dictionary<(string Flow, string Asset), long>();
            foreach (var ((of, flow, asset), sum) in parts.SelectMany(part => part.Sums).Where(each => each.Key.Game == game))
                sums[(flow, asset)] = sums.GetValueOrDefault((flow, asset)) + sum;
            return sums;
        }

        public List<(string Credit, int Times)> Repeated()
        {
            // A credit told more than once is repeated within a part, or told in a part after the first.
            var candidates = parts.SelectMany(part => part.Repeated).Concat(parts.Skip(1).SelectMany(part => part.Times.Keys)).ToHashSet();
            return [.. from credit in candidates
                       let times = parts.Sum(part => part.Times.GetValueOrDefault(credit))
                       where times > 1
                       orderby credit
                       select (credit, times)];
        }
    }
}
