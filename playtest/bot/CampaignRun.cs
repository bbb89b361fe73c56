using System.Globalization;
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Playtest;

/// <summary>How one level went, over all attempts at it.</summary>
/// <param name="Seconds">From the level's start to its end, in the last attempt.</param>
public sealed record LevelResult(int Level, bool IsWon, int Deaths, int MedKitsUsed, double Seconds, int Health, int Money)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Level {Level}: {(IsWon ? "won" : "STUCK")} in {Seconds:0} s, {Health} health, "
        + $"{Deaths} deaths, {MedKitsUsed} med kits, {Money} money");
}

/// <summary>Watches a bot play one level after another, and keeps the score.</summary>
public sealed class CampaignRun(Session session, Bot bot)
{
    /// <summary>For one attempt, with the menus and screens around it.</summary>
    private const double PatienceSeconds = 400;

    private const int MostAttempts = 15;

    private const string WinPaySource = "level_complete_screen";
    private const string ClaimPlacement = "level_complete_multiplier_reward";

    /// <summary>Opened when play begins.</summary>
    public Ledger? Books { get; private set; }

    /// <summary>Wins whose pay was not what the choice on the win screen was worth.</summary>
    public List<string> PayFaults { get; } = [];

    /// <summary>Opens the game at a stored level, and plays until the last level is won or one is not.</summary>
    public IEnumerable<LevelResult> Play(int firstLevel, int lastLevel)
    {
        session.StoreProgress(firstLevel);
        session.RunThroughSplash();
        Books = new Ledger(session);
        bot.Errand = Errand.Campaign;
        for (int level = firstLevel; level <= lastLevel; level++)
        {
            var result = PlayLevel(level);
            yield return result;
            if (!result.IsWon)
                yield break;
        }
    }

    private LevelResult PlayLevel(int level)
    {
        var result = new LevelResult(level, IsWon: false, Deaths: 0, MedKitsUsed: 0, Seconds: 0, Health: 0, Money: 0);
        while (!result.IsWon && result.Deaths < MostAttempts && GetIntoMission())
        {
            var (mission, start) = (GameManager.instance!, session.World.Time.RealNow);
            Await(() => ControllerManager.instance is { MoveIndex: > 0 });
            int medKits = session.MedKits;
            int claims = Claims();
            if (!Await(() => mission.gameplayState != GameplayState.OnGoing))
                break;

            bool isWon = mission.gameplayState == GameplayState.Won;
            result = result with
            {
                Deaths = result.Deaths + (isWon ? 0 : 1),
                MedKitsUsed = result.MedKitsUsed + medKits - session.MedKits,
                Seconds = session.World.Time.RealNow - start,
                Health = (int)ControllerManager.instance!.CurrentHealth,
            };
            // The earning is multiplied only by a claim, which comes after the win.
            int earning = mission.TotalEarning;
            if (!Await(() => mission.IsDestroyed))
                break;
            result = result with { IsWon = isWon, Money = session.Money };
            if (isWon)
                CheckWinPay(level, earning, mission.rewardsScrollerScript.MultiValue, isClaimed: Claims() > claims);
        }

        return result;
    }

    // The bot never closes an ad, so each video that it claims with is watched to its end.
    private int Claims() => session.Events(AttributionEventType.ad_impression).Count(each => each["ad_placement"] == ClaimPlacement);

    /// <summary>A watched video must pay the earning times the multiple that the wheel stopped on, and Next the earning: once.</summary>
    private void CheckWinPay(int level, int earning, int multiple, bool isClaimed)
    {
        var (amount, type) = isClaimed ? (earning * multiple, "rewarded") : (earning, "free");
        string wanted = string.Create(CultureInfo.InvariantCulture, $"{amount} {type}");
        var paid = session.Events(AttributionEventType.earn_asset)
            .Where(each => each["source"] == WinPaySource && each["level"] == level.ToString(CultureInfo.InvariantCulture))
            .Select(each => $"{each["amount"]} {each["type"]}").ToList();
        if (paid is not [var only] || only != wanted)
            PayFaults.Add($"Level {level} paid [{string.Join(", ", paid)}] for its win, where {(isClaimed ? "the watched video" : "Next")} is worth {wanted}.");
    }

    private bool GetIntoMission() => Await(() => GameManager.instance is not null);

    private bool Await(Func<bool> condition) => bot.TryPlayUntil(condition, PatienceSeconds);
}
