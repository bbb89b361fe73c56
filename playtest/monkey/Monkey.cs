using System.Globalization;

namespace Rookfall.Playtest;

/// <summary>
/// Does at random whatever a player can do to the game. Now and then a bot takes over, to get it further and to show that the game can
/// still be played from wherever the monkey has left it.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int LongestPauseFrames = 6;
    private const int FramesBetweenGlances = 10;
    private const int MostDaysMovedAtALaunch = 8;

    // Languages that write a date in different ways; between the first and the fifth, day and month swap places.
    private static readonly CultureInfo[] Cultures =
        [.. ((string[])["", "en-US", "de-DE", "tr-TR", "fr-FR", "ja-JP"]).Select(CultureInfo.GetCultureInfo)];

    private readonly (CultureInfo Culture, CultureInfo UiCulture) usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    private readonly Session session;
    private readonly SeededRandom random;
    private readonly Action[] deck;
    private Ledger? books;

    public Monkey(Session session, int seed)
    {
        (this.session, random) = (session, new SeededRandom(seed));
        bot = new Bot(session, Skill.Expert, seed);
        (int InAThousand, Action Act)[] acts =
        [
            (250, TapAButton),
            (40, TapButtonsAtOnce),
            (304, TapAnywhere),
            (130, PressAControl),
            (150, MoveTheFinger),
            (40, TurnTheWheel),
            (30, PressEscape),
            (20, Hesitate),
            (10, Minimise),
            (3, SetTheClock),
            (18, PlayAMoment),
            (3, PlayOn),
            (1, StandExposed),
            (1, Relaunch),
        ];
        deck = [.. acts.SelectMany(each => Enumerable.Repeat(each.Act, each.InAThousand))];
        Watch = new EventWatch(session);
        Escapes = new EscapeLog(session);
        session.Stepped += Watch.Follow;
        session.Stepped += Glance;
    }

    public int Events { get; private set; }

    /// <summary>Where the game could not be played on.</summary>
    public List<string> DeadEnds { get; } = [];

    /// <summary>The balances that have been seen below zero.</summary>
    public SortedSet<string> Overdrawn { get; } = [];

    public ScreenAtlas Screens { get; } = new();

    /// <summary>Where a relaunch found a credit told twice, or a balance that its events do not explain.</summary>
    public List<string> BookFaults { get; } = [];

    public EventWatch Watch { get; }

    public EscapeLog Escapes { get; }

    private InputQueue Finger => session.World.Input;

    /// <summary>Does one thing, and lets a few frames pass.</summary>
    public void Act()
    {
        Events++;
        session.World.MakeCurrent();
        random.Pick(deck)();
        session.RunFrames(random.Range(1, LongestPauseFrames));

        foreach (string key in (string[])[GameDataHandler.MoneyKey, GameDataHandler.GoldKey, GameDataHandler.MedKitsKey])
        {
            if (session.World.Preferences.GetInt(key) < 0)
                Overdrawn.Add(key);
        }

        if (session.World.IsQuitRequested)
            RelaunchElsewhere();

        // The books open once the first launch has loaded its progress.
        books ??= GameDataHandler.instance?.CurrentLevelNumber > 0 ? new Ledger(session) : null;
    }

    /// <summary>Checks the books of the game as it now is.</summary>
    public void CheckBooks()
    {
        foreach (string fault in books?.Faults() ?? [])
            BookFaults.Add($"Event {Events}: {fault}");
    }

    public void Dispose()
    {
        session.Stepped -= Watch.Follow;
        session.Stepped -= Glance;
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
    }

    private void Glance()
    {
        if (session.Frames % FramesBetweenGlances != 0)
            return;

        Screens.Survey(session);
        Watch.LookAtTheTimers();
    }

    /// <summary>Opens the game again some time later, as the device then has it: in another language, and maybe its clock moved by days.</summary>
    private void RelaunchElsewhere()
    {
        session.Close();
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = random.Pick(Cultures);
        if (random.Range(0, 2) == 0)
            MoveTheClock(TimeSpan.FromDays(random.Range(1, MostDaysMovedAtALaunch + 1) * random.Pick([-1, 1])));
        session.Relaunch(SomeTime());
        CheckBooks();
    }

    private void Hesitate() => session.Run(random.Range(0.2f, 3.5f));

    private void Minimise() => session.LeaveFor(SomeTime());

    private void SetTheClock() => MoveTheClock(SomeTime() * random.Pick([-1, 1]));

    private void MoveTheClock(TimeSpan by) => session.Clock.AdjustTime(session.Clock.GetUtcNow() + by);

    /// <summary>From a second to about two weeks, each order of magnitude as likely as the next.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, random.Range(0f, 6.1f)));
}
