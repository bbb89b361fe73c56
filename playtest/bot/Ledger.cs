using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

/// <summary>
/// Checks a run's books: each credit is told once, and each balance must be what it began as, plus what was reported earned, less what
/// was reported spent. The books are kept per game, as the credit ids name it: a game that starts anew (its save lost) opens its own.
/// What the save still holds as untold counts as reported, since the next launch tells it. Only whole lines count, as for the game.
/// </summary>
/// <remarks>
/// The events roll over into <c>events.jsonl.1</c>, and the file there before is lost. So the ledger looks after every frame whether the
/// events have rolled over, and keeps the sums of a rolled file before the next roll-over takes it: a run of any length keeps its books.
/// </remarks>
public sealed class Ledger
{
    private readonly Session session;
    private readonly Dictionary<string, Dictionary<string, long>> openings = [];
    private readonly EventFiles files;

    public Ledger(Session session)
    {
        this.session = session;
        files = new(session.DataDirectory);
        session.Stepped += files.Follow;
        var (game, unexplained, _) = Books();
        openings[game] = unexplained;
    }

    public IEnumerable<string> Faults()
    {
        var (game, unexplained, repeated) = Books();
        foreach (string fault in files.Faults)
            yield return fault;
        files.Faults.Clear();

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
        session.TellEvents();
        var told = files.Tally();

        var saved = session.World.Preferences;
        string game = saved.GetText(GameDataHandler.CreditGameKey);
        var sums = told.SumsOf(game);
        var untold = GameDataHandler.ReadUntold(saved.GetText(GameDataHandler.UntoldCreditsKey)).Credits
            .Where(each => GameDataHandler.GameOf(each.Credit) == game && !told.Has(each.Credit));
        foreach (var each in untold)
            sums[(each.Flow, each.Asset)] = sums.GetValueOrDefault((each.Flow, each.Asset)) + each.Amount;

        var unexplained = new (string Asset, int Balance)[] { ("money", session.Money), ("gold", session.Gold), ("health", session.MedKits) }
            .ToDictionary(each => each.Asset, each => each.Balance - Sum("earn_asset", each.Asset) + Sum("spend_asset", each.Asset));
        return (game, unexplained, told.Repeated());

        long Sum(string flow, string asset) => sums.GetValueOrDefault((flow, asset));
    }
}
