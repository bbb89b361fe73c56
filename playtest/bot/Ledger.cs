using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

/// <summary>
/// Checks a run's books: each balance must be what it began as, plus what was reported earned, less what was reported spent.
/// </summary>
public sealed class Ledger(Session session)
{
    private readonly Dictionary<string, long> opening = Unexplained(session);

    public IEnumerable<string> Faults() =>
        from now in Unexplained(session)
        where now.Value != opening[now.Key]
        select $"The {now.Key} balance is off by {now.Value - opening[now.Key]} from its earn and spend events.";

    private static Dictionary<string, long> Unexplained(Session session)
    {
        var (earned, spent) = (session.Events(AttributionEventType.earn_asset), session.Events(AttributionEventType.spend_asset));
        return new (string Asset, int Balance)[] { ("money", session.Money), ("gold", session.Gold), ("health", session.MedKits) }
            .ToDictionary(each => each.Asset, each => each.Balance - Sum(earned, each.Asset) + Sum(spent, each.Asset));
    }

    private static long Sum(List<AnalyticsEvent> events, string asset) =>
        events.Where(each => each["assets"] == asset).Sum(each => long.Parse(each["amount"]!));
}
