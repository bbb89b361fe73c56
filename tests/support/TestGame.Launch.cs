using Rookfall.Platform.Services;

namespace Rookfall.Tests;

public sealed partial class TestGame
{
    /// <summary>Lets the game report errors to analytics without failing the test. They are in <c>Actions(AnalyticsType.Extras)</c>.</summary>
    public bool ExpectsReportedErrors { get; set; }

    /// <summary>The whole game, run through its splash. What is not given is as a new player has it.</summary>
    /// <param name="remote">Remote values, such as <c>new { DirectInGame = true }</c>.</param>
    /// <param name="stored">Writes further saved state before the launch.</param>
    public static TestGame Launch(
        int? level = null,
        int? money = null,
        int? gold = null,
        int? medKits = null,
        object? remote = null,
        ServiceSettings? services = null,
        Action<PreferenceStore>? stored = null,
        int seed = 1)
    {
        var game = new TestGame(seed);
        if ((level ?? money ?? gold ?? medKits ?? (object?)stored) is not null)
            game.StoreProgress(level, money, gold, medKits);
        if (stored is not null)
            game.Store(stored);
        if (remote is not null)
            game.StoreRemoteValues(remote);
        if (services is not null)
            game.StoreServices(services);

        game.RunThroughSplash();
        return game;
    }

    /// <summary>Closes the game, opens it again some time later, and runs it through its splash.</summary>
    public void LaunchAgain(TimeSpan later = default)
    {
        Relaunch(later);
        RunThroughSplash();
    }
}
