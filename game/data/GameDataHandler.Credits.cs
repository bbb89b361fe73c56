using System.Globalization;
using System.Text.Json.Nodes;
using Rookfall.Platform.Services;
using VornhalMediation;

// Each earning and spending of a balance is a credit with an id that the save and its event both carry. The change is saved first and
// told once the disk has it, so that no kill leaves an event for a change that the save lacks. Until its event is recorded the save
// keeps the credit as untold, and every launch tells what is left; the attribution service records an id only once.
public sealed partial class GameDataHandler
{
    /// <summary>The name of this game's credits, made at its first run; a credit id is this name, a colon and <see cref="NextCreditKey"/>.</summary>
    public const string CreditGameKey = "Credits_Game";

    public const string NextCreditKey = "Credits_Next";

    /// <summary>The credits whose events have not been recorded yet, as a list of their events' parameters.</summary>
    public const string UntoldCreditsKey = "Credits_Untold";

    /// <summary>The source of an event that undoes a credit whose save was lost with a damaged file.</summary>
    public const string RecoveredSource = "save_recovered";

    /// <summary>
    /// The most credits that a launch takes over untold from the one before. Play leaves a few for a frame or for the seconds before the
    /// service starts, but an events file that refuses every line would leave them all, and the list would grow at every launch; past
    /// this the oldest are given up, as lost events. What a launch itself credits is kept until it is told.
    /// </summary>
    public const int MostUntold = 500;

    private const string Earned = "earn_asset";
    private const string Spent = "spend_asset";

    private readonly List<Untold> untold = [];
    private bool hasLoaded;

    private static PreferenceStore Saved => World.Current.Preferences;

    /// <summary>The game that a credit id belongs to.</summary>
    public static string GameOf(string credit) => EventLog.GameOf(credit);

    /// <summary>A credit's place in its game's count.</summary>
    public static int NumberOf(string credit) =>
        int.TryParse(credit[(credit.LastIndexOf(':') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : -1;

    /// <summary>Takes the id of a new credit. A debt takes its id when it is owed, so that whatever pays it later tells the same id.</summary>
    public string NewCredit()
    {
        string game = Preferences.GetText(CreditGameKey);
        int number = Preferences.GetInt(NextCreditKey);
        Preferences.SetInt(NextCreditKey, Amounts.Add(number, 1));
        return Invariant($"{game}:{number}");
    }

    /// <summary>Pays a debt under the id it took when it was owed: money, gold or med kits, as the asset word of its event names them.</summary>
    public void EarnOwed(string credit, string asset, int amount, string source, string type) =>
        Earn(BalanceOf(asset), amount, source, type, isLevelComplete: true, credit);

    /// <summary>Puts a debt into its balance as its recorded event has already told it.</summary>
    public void TakeAsTold(string asset, int amount) => Change(BalanceOf(asset), amount);

    /// <summary>Saves now, and tells what the disk then has, as the next frame would: for a driver that reads the events between frames.</summary>
    public void TellSavedCredits()
    {
        Saved.Flush();
        TellUntold();
    }

    private static Balance BalanceOf(string asset) => ((Balance[])[Money, Gold, MedKits]).Single(each => each.AssetWord == asset);

    /// <summary>
    /// The credits that a save holds as untold, and the entries of its list that are not credits, such as those of a save edited by hand.
    /// </summary>
    public static (List<UntoldCredit> Credits, List<string> Unreadable) ReadUntold(string saved)
    {
        var (credits, unreadable) = (new List<UntoldCredit>(), new List<string>());
        if (saved == "")
            return (credits, unreadable);

        JsonNode? list;
        try
        {
            list = JsonNode.Parse(saved);
        }
        catch (System.Text.Json.JsonException)
        {
            list = null;
        }

        if (list is not JsonArray entries)
            return (credits, [saved]);

        foreach (var entry in entries)
        {
            if (UntoldCredit.Read(entry) is { } credit)
                credits.Add(credit);
            else
                unreadable.Add(entry?.ToJsonString() ?? "null");
        }

        return (credits, unreadable);
    }

    /// <param name="isStored">False for one of many credits made at once, which are stored together once they are all told.</param>
    private void Tell(string flow, string? credit, int level, Balance balance, int amount, string source, string type, bool isStored = true)
    {
        var told = new UntoldCredit(flow, string.IsNullOrEmpty(credit) ? NewCredit() : credit, level, balance.AssetWord, amount, source, type);
        untold.Add(new(told, Saved.NextSnapshot));
        if (isStored)
            StoreUntold();
    }

    private void GiveUpOldest()
    {
        int over = untold.Count - MostUntold;
        if (over <= 0)
            return;

        string given = string.Join(", ", untold.Take(over).Select(each => each.Credit));
        Log.Error($"More than {MostUntold} credits were left untold, as their events could not be recorded; these are given up: {given}");
        untold.RemoveRange(0, over);
        StoreUntold();
    }

    // Sends what the disk has saved, and forgets what the service has recorded.
    private void TellUntold()
    {
        if (untold.Count == 0 || CustomAdsScript.Instance is not { } services)
            return;

        int recorded = untold.RemoveAll(each => each.IsSent && AttributionEventScript.IsRecorded(each.Credit));
        foreach (var each in untold)
        {
            if (each.IsSent || !Saved.HasReachedDisk(each.Snapshot))
                continue;

            each.IsSent = true;
            var (flow, credit, level, asset, amount, source, type) = each.Told;
            if (flow == Earned)
                services.EarnAssetsAttributionGameEvent(level, asset, amount, source, type, credit);
            else
                services.SpendAssetsAttributionGameEvent(level, asset, amount, source, type, credit);
        }

        if (recorded > 0)
            StoreUntold();
    }

    private void StoreUntold()
    {
        if (untold.Count == 0)
            Saved.Delete(UntoldCreditsKey);
        else
            Preferences.SetText(UntoldCreditsKey, new JsonArray([.. untold.Select(each => each.Told.ToJson())]).ToJsonString());
    }

    // A save from before credits had ids starts its game at its next launch.
    private static void NameGame()
    {
        if (Preferences.GetText(CreditGameKey) == "")
            Preferences.SetText(CreditGameKey, AttributionEventScript.NewGame());
    }

    // What the save still holds untold was saved before this launch, and is sent as soon as the service can take it. What is not a
    // credit there (the save was edited by hand) cannot be told, and is dropped.
    private void LoadUntold()
    {
        untold.Clear();
        var (credits, unreadable) = ReadUntold(Preferences.GetText(UntoldCreditsKey));
        untold.AddRange(credits.Select(each => new Untold(each, Snapshot: 0)));
        if (unreadable.Count > 0)
        {
            Log.Error($"The save holds untold credits that cannot be read, which are dropped: {string.Join(", ", unreadable)}");
            StoreUntold();
        }

        GiveUpOldest();
    }

    /// <summary>
    /// A save that is older than the record may lack credits whose events were told: the copy loaded in place of a damaged or missing
    /// file, or an older file put back by hand. A debt that the save still owes and whose event is recorded was paid as it told: that
    /// goes into the balance, telling nothing. Any other recorded credit of this game at or past the save's count is not in its
    /// balances, and is undone in the record by an event of its own. The count then moves past every recorded id, so that none is taken
    /// twice and no new credit is taken for one already told. A save that is as new as the record finds nothing to do.
    /// </summary>
    private void CatchUpWithRecord()
    {
        string game = Preferences.GetText(CreditGameKey);
        int next = Preferences.GetInt(NextCreditKey);
        var owed = OwedPay.OwedCredits.ToHashSet();
        var lost = AttributionEventScript.RecordedCredits(credit => GameOf(credit) == game && (NumberOf(credit) >= next || owed.Contains(credit)))
            .ToList();

        int past = lost.Select(each => NumberOf(each[EventLog.CreditKey]) + 1).DefaultIfEmpty(next).Max();
        Preferences.SetInt(NextCreditKey, Math.Max(next, past));
        foreach (var each in lost)
        {
            string credit = each[EventLog.CreditKey];
            var balance = BalanceOf(each["assets"]);
            int amount = int.Parse(each["amount"], CultureInfo.InvariantCulture);
            if (owed.Contains(credit))
            {
                OwedPay.Forget(credit);
                TakeAsTold(balance.AssetWord, amount);
                continue;
            }

            int level = int.Parse(each["level"], CultureInfo.InvariantCulture);
            string flow = each["attribution_event_name"] == Earned ? Spent : Earned;
            Tell(flow, null, level, balance, amount, RecoveredSource, each["type"], isStored: false);
        }

        if (lost.Count > 0)
            StoreUntold();
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    // Credits are told in every frame, also while an ad holds the game still.
    private sealed class CreditTeller(GameDataHandler progress) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Services;

        public void Run()
        {
            if (progress.hasLoaded)
                progress.TellUntold();
        }
    }

    private sealed record Untold(UntoldCredit Told, long Snapshot)
    {
        public bool IsSent { get; set; }

        public string Credit => Told.Credit;
    }
}

/// <summary>A credit whose event is not recorded yet, as the save holds it.</summary>
/// <param name="Flow">The event's name: earn_asset or spend_asset.</param>
public sealed record UntoldCredit(string Flow, string Credit, int Level, string Asset, int Amount, string Source, string Type)
{
    private static readonly string[] Flows = ["earn_asset", "spend_asset"];
    private static readonly string[] Assets = ["money", "gold", "health"];

    public JsonObject ToJson() => new()
    {
        ["flow"] = Flow,
        ["credit"] = Credit,
        ["level"] = Level,
        ["assets"] = Asset,
        ["amount"] = Amount,
        ["source"] = Source,
        ["type"] = Type,
    };

    /// <summary>The credit that an entry of the saved list holds, or null if it is not one.</summary>
    public static UntoldCredit? Read(JsonNode? entry)
    {
        try
        {
            return entry is JsonObject saved
                && Text(saved, "flow") is { } flow && Flows.Contains(flow)
                && Text(saved, "credit") is { Length: > 0 } credit
                && Whole(saved, "level") is { } level
                && Text(saved, "assets") is { } asset && Assets.Contains(asset)
                && Whole(saved, "amount") is { } amount
                && Text(saved, "source") is { } source
                && Text(saved, "type") is { } type
                    ? new(flow, credit, level, asset, amount, source, type)
                    : null;
        }
        catch (ArgumentException)
        {
            // A key given twice.
            return null;
        }
    }

    private static string? Text(JsonObject saved, string key) =>
        saved[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static int? Whole(JsonObject saved, string key) =>
        saved[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;
}
