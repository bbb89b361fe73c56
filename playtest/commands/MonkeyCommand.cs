/*
 * Drives one session with a monkey until it has counted enough events, then reports what it found.
 * The loop empties the session's exceptions after each act, so a failure is printed close to the
 * event that led to it. The monkey plays on and checks its books while the session is still open,
 * and its findings become failures after the session is closed.
 */
using System.CommandLine;

namespace Rookfall.Playtest;

internal sealed class MonkeyCommand()
    : PlaytestCommand("monkey", "Presses, drags, minimises, sets the clock and relaunches in other languages at random, between spells of play.")
{
    private const int EventsBetweenReports = 5000;

    private readonly Option<int?> events = CommandLine.WholeNumberOption("--events", "How many things it does", least: 1, isRequired: true);

    protected override IEnumerable<Option> Options => [events];

    protected override object Run(PlaytestRun run)
    {
        using var session = run.NewSession();
        using var monkey = new Monkey(session, run.Seed);
        int errors = 0;
        while (monkey.Events < run.WholeNumber(events))
        {
            monkey.Act();
            // This comes before FailOnExceptions, which empties the queue: afterwards, nothing
            // would show that an exception calls for a report.
            if (!session.Exceptions.IsEmpty || monkey.Events % EventsBetweenReports == 0)
                run.Progress($"Event {monkey.Events}: level {session.Level}, {session.Scene}, {monkey.Screens.Reached.Count} screens");
            errors += run.FailOnExceptions(session);
        }

        monkey.PlayOn();
        monkey.CheckBooks();
        session.Close();
        monkey.DeadEnds.ForEach(place => run.Fail($"No way on. {place}"));
        foreach (string key in monkey.Overdrawn)
            run.Fail($"The balance {key} fell below zero.");
        foreach (string fault in monkey.Watch.Faults.Concat(monkey.BookFaults))
            run.Fail(fault);
        run.Progress($"Not reached: {string.Join(", ", monkey.Screens.Missed.DefaultIfEmpty("nothing"))}");
        foreach (var (where, outcomes) in monkey.Escapes.Seen)
            run.Progress($"Escape on {where}: {string.Join(", ", outcomes)}");
        // Errors also takes in exceptions let out after the loop, as during PlayOn. Dead ends are
        // counted apart, as Stuck, though they fail the run too.
        return new
        {
            monkey.Events,
            Stuck = monkey.DeadEnds.Count,
            Errors = errors + run.FailOnExceptions(session) + monkey.Overdrawn.Count + monkey.Watch.Faults.Count + monkey.BookFaults.Count,
            Screens = monkey.Screens.Reached,
            Escape = monkey.Escapes.Seen,
        };
    }
}
