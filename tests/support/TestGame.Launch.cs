using Rookfall.Platform.Services;

namespace Rookfall.Tests;

public sealed partial class TestGame
{
    /// <summary>
    /// Lets the game report errors to analytics without failing the test. They are in <c>Actions(AnalyticsType.Extras)</c>.
    /// </summary>
    public bool ExpectsReportedErrors { get; set; }

    /// <summary>The whole game, run through its splash. What is not given is as a new player has it.</summary>
    /// <param name="remote">Remote values, such as <c>new { DirectInGame = true }</c>.</param>
    /// <param name="stored">Writes further saved state before the launch.</param>
    /// <param name="managersOnly">Leaves every scene after the splash empty, so that only the test asks for ads and sends events.</param>
    public static TestGame Launch(
        int? level = null,
        int? money = null,
        int? gold = null,
        int? medKits = null,
        object? remote = null,
        ServiceSettings? services = null,
        Action<PreferenceStore>? stored = null,
        int seed = 1,
        bool managersOnly = false)
    {
        var game = new TestGame(seed, managersOnly ? ManagersOnly : null);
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

    public static Launch ManagersOnly(Launch launch) => launch with
    {
        Scenes = [launch.Scenes[0], .. Enum.GetNames<SceneNames>()[1..].Select(name => new SceneDefinition(name, () => { }))],
    };

    /// <summary>Closes the game, opens it again some time later, and runs it through its splash.</summary>
    public void LaunchAgain(TimeSpan later = default)
    {
        Relaunch(later);
        RunThroughSplash();
    }
}
