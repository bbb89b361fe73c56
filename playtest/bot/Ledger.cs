using System.Text.Json.Nodes;
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

/// <summary>
/// Checks a run's books: each credit is told once, and each balance must be what it began as, plus what was reported earned, less what
/// was reported spent. The books are kept per game, as the credit ids name it: a game that starts anew (its save lost) opens its own.
/// What the save still holds as untold counts as reported, since the next launch tells it.
/// </summary>
public sealed class Ledger
{
    private readonly Session session;
    private readonly Dictionary<string, Dictionary<string, long>> openings = [];

    public Ledger(Session session)
    {
        this.session = session;
        var (game, unexplained, _) = Books();
        openings[game] = unexplained;
    }

    public IEnumerable<string> Faults()
    {
        var (game, unexplained, repeated) = Books();
        foreach (var (credit, times) in repeated)
            yield return $"The credit {credit} is told {times} times.";

        if (!openings.TryGetValue(game, out var opening))
        {
            openings[game] = unexplained;
            yield break;
        }

        foreach (var (asset, now) in unexplained.Where(each => each.Value != opening[each.Key]))
            yield return $"The {asset} balance is off by {now - opening[asset]} from its earn and spend events.";
    }

    // What the balances of the running game hold beyond its credits, and the credits of any game that are told more than once.
    private (string Game, Dictionary<string, long> Unexplained, List<(string Credit, int Times)> Repeated) Books()
    {
        var told = session.Events(AttributionEventType.earn_asset).Concat(session.Events(AttributionEventType.spend_asset))
            .Select(each => (Credit: each[EventLog.CreditKey] ?? "", Flow: each["attribution_event_name"]!, Asset: each["assets"]!,
                Amount: long.Parse(each["amount"]!)))
            .ToList();
        var repeated = told.Where(each => each.Credit != "").GroupBy(each => each.Credit).Where(each => each.Count() > 1)
            .Select(each => (each.Key, each.Count())).ToList();

        var saved = session.World.Preferences;
        string game = saved.GetText(GameDataHandler.CreditGameKey);
        var onDisk = told.Select(each => each.Credit).ToHashSet();
        var untold = from entry in JsonNode.Parse(saved.GetText(GameDataHandler.UntoldCreditsKey, "[]"))!.AsArray().OfType<JsonObject>()
                     let credit = (string)entry["credit"]!
                     where !onDisk.Contains(credit)
                     select (Credit: credit, Flow: (string)entry["flow"]!, Asset: (string)entry["assets"]!, Amount: (long)entry["amount"]!);
        var books = told.Concat(untold).Where(each => GameDataHandler.GameOf(each.Credit) == game).ToList();

        var unexplained = new (string Asset, int Balance)[] { ("money", session.Money), ("gold", session.Gold), ("health", session.MedKits) }
            .ToDictionary(each => each.Asset, each => each.Balance - Sum("earn_asset", each.Asset) + Sum("spend_asset", each.Asset));
        return (game, unexplained, repeated);

        long Sum(string flow, string asset) => books.Where(each => each.Flow == flow && each.Asset == asset).Sum(each => each.Amount);
    }
}
