namespace Rookfall.Playtest;

/// <summary>
/// Watches a bot go from the tournament screen into survival and clear wave after wave. It revives by video when it dies.
/// </summary>
public sealed class SurvivalRun(Session session, Bot bot)
{
    /// <summary>The level from which the shipped game offers the tournament.</summary>
    public const int FirstLevel = 5;

    private const double PatienceSeconds = 400;

    public int Deaths { get; private set; }

    private static GameplayUiRefrecnces? Screens => GameManager.instance?.AllGameplayUiRefrences;

    /// <summary>Yields the number of each wave as it is cleared, and ends early if one is not.</summary>
    public IEnumerable<int> Play(int waves)
    {
        session.RunThroughSplash();
        (bot.Errand, bot.Revives) = (Errand.Survival, true);
        int before = TournamentManager.WavesPlayedLifeTime;
        for (int cleared = 1; cleared <= waves && Await(() => TournamentManager.WavesPlayedLifeTime >= before + cleared); cleared++)
            yield return cleared;
    }

    /// <summary>
    /// Goes home, from the result after the last wave or else through the pause screen, and says how many points the player has.
    /// </summary>
    public int Finish()
    {
        bot.Errand = Errand.None;
        if (Await(() => session.Scene == SceneNames.MainMenu || GameManager.instance is { gameplayState: GameplayState.OnGoing }
            && ControllerManager.instance is { EnemiesKilledOnThisPoint: 0 }
            && LevelObjectsSpawner.instance!.enemyAis.Exists(enemy => !enemy.IsDead))
            && Screens is { } screens)
        {
            session.TapWhenReady(screens.PauseBtn);
            session.TapWhenReady(screens.PauseScreenHomeBtn);
        }

        session.RunUntil(() => session.Scene == SceneNames.MainMenu);
        return session.Find<TournamentManager>().tournamentState.participantDatas.Single(each => each.isPlayer).score;
    }

    private bool Await(Func<bool> condition)
    {
        bool wasDown = false;
        return bot.TryPlayUntil(
            () =>
            {
                bool isDown = Screens?.survivalReviveScreen.IsActive == true;
                Deaths += isDown && !wasDown ? 1 : 0;
                wasDown = isDown;
                return condition();
            },
            PatienceSeconds);
    }
}
