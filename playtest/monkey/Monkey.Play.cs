namespace Rookfall.Playtest;

public sealed partial class Monkey
{
    private const double PatienceSeconds = 300;
    private const double LongestExposureSeconds = 400;
    private const double SecondsBetweenNudges = 2;

    private readonly Bot bot;

    /// <summary>Lets the bot play until it wins or loses a mission, or clears a wave. If it cannot, that is a dead end.</summary>
    public void PlayOn()
    {
        var (level, waves) = (session.Level, TournamentManager.WavesPlayedLifeTime);
        using var control = HandOver(WayToAFight());
        bool hasBeenFighting = false;
        for (double waited = 0; waited < PatienceSeconds; waited += SecondsBetweenNudges)
        {
            if (session.TryRunUntil(IsDecided, SecondsBetweenNudges) || session.World.IsQuitRequested)
                return;

            // The bot does not know its way out of every corner of the menu. In a mission, leaving would hide a fight that cannot end.
            if (session.Scene == SceneNames.MainMenu && !session.World.IsCovered)
                TapAButton();
        }

        DeadEnds.Add($"Event {Events}, level {level}, {session.Scene}, showing: {string.Join(" | ", session.ShownTexts())}");
        session.Relaunch();
        CheckBooks();

        bool IsDecided()
        {
            var state = GameManager.instance?.gameplayState;
            hasBeenFighting |= state == GameplayState.OnGoing;
            return (hasBeenFighting && state is not (null or GameplayState.OnGoing)) || TournamentManager.WavesPlayedLifeTime > waves;
        }
    }

    /// <summary>The bot is cut off in the middle of whatever it does, which leaves the monkey in the moments that pass quickly.</summary>
    private void PlayAMoment()
    {
        using var control = HandOver(random.Pick([Errand.None, Errand.Campaign, Errand.Campaign, Errand.Survival]));
        session.Run(random.Range(0.5f, 6f));
    }

    /// <summary>
    /// Fires a shot, and keeps the weapon up before the gunmen. The bot alone would never show the monkey a lost mission.
    /// </summary>
    private void StandExposed()
    {
        using (HandOver(WayToAFight()))
            session.TryRunUntil(() => Trigger() is not null, LongestExposureSeconds);
        if (Trigger() is not { } trigger)
            return;

        session.Tap(trigger);
        session.Run(1);
        Finger.Press(trigger);
        session.TryRunUntil(() => ControllerManager.instance is not { CurrentHealth: > 0 }, LongestExposureSeconds);
        Hesitate();

        Vector2? Trigger() => ControllerManager.instance is { } agent ? session.FreeSpotOn(agent.MainFireBtn) : null;
    }

    // Closing the game would hide a dead end, so half of the time the bot looks for one first.
    private void Relaunch()
    {
        if (random.Range(0, 2) == 0)
            PlayOn();
        RelaunchElsewhere();
    }

    private Errand WayToAFight() =>
        session.Level < SurvivalRun.FirstLevel ? Errand.Campaign : random.Pick([Errand.Campaign, Errand.Survival]);

    private IDisposable HandOver(Errand errand)
    {
        Finger.Release(Finger.Position);
        (bot.Errand, bot.Revives) = (errand, random.Range(0, 2) == 0);
        return bot.TakeOver();
    }
}
