/*
 * Lets a bot of a given skill play the opening levels and checks that it wins them without dying,
 * which guards their difficulty.
 */
namespace Rookfall.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void The_expert_solves_the_first_case_with_everything_it_has()
    {
        using var game = new TestGame();
        var bot = new Bot(game, Skill.Expert);

        var results = new CampaignRun(game, bot).Play(1, 12).ToList();

        // Twelve wins in a row from level 1 leave the game at level 13.
        Assert.Equal((12, 13), (results.Count(result => result is { IsWon: true, Deaths: 0 }), game.Level));
        // The bot may use more than these five, but not fewer.
        Assert.Superset(new HashSet<string> { "pistol", "rifle", "grenade", "ravens", "barrel" }, bot.Used.Keys.ToHashSet());
    }

    [Fact]
    public void An_average_player_needs_no_med_kit_in_the_first_levels()
    {
        using var game = new TestGame(seed: 2);

        var results = new CampaignRun(game, new Bot(game, Skill.Average)).Play(1, 4);

        Assert.Equal(4, results.Count(result => result is { IsWon: true, Deaths: 0, MedKitsUsed: 0 }));
    }
}
