/*
 * Opens two games in each of two tours over the same stage directory and checks that each gets an
 * empty data directory below it. The stored progress is what gives the check its force: a
 * directory handed out twice would no longer be empty. Dispose deletes the temporary root with all
 * saves.
 */
using System.CommandLine;

namespace Rookfall.Tests;

public sealed class TourTests : IDisposable
{
    private readonly string saves = Directory.CreateTempSubdirectory("rookfall-tour-").FullName;

    public void Dispose() => Directory.Delete(saves, recursive: true);

    [Fact]
    public void Every_game_of_a_tour_below_a_data_directory_starts_as_a_new_players_also_in_a_second_tour()
    {
        var run = new PlaytestRun(new RootCommand().Parse([]), seed: 1, saves);
        string stage = Path.Combine(saves, "menu");
        for (int tour = 0; tour < 2; tour++)
        {
            // Nothing is drawn, so no window is needed.
            using var games = new Tour(run, window: null!, stage, stage);
            for (int game = 0; game < 2; game++)
            {
                var session = games.OpenGame();
                Assert.StartsWith(stage, session.DataDirectory);
                Assert.Empty(Directory.EnumerateFileSystemEntries(session.DataDirectory));
                session.StoreProgress(level: 9);
            }
        }
    }
}
