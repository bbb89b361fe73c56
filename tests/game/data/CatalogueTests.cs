/*
 * Checks which mission and scene MissionDataManager picks for a level, using small catalogues
 * built here in place of its own. Survival mode is activated afterwards in the same launch, to
 * show what it replaces and what it leaves alone.
 */
namespace Rookfall.Tests;

public sealed class CatalogueTests
{
    internal static MissionDataScriptable Entry(int number, MissionLevelTypes map) =>
        new() { LevelData = new() { LevelMissionNumberIs = number, LevelIs = map } };

    /// <summary>
    /// Level 50 takes the last of the 50 missions, index 49. Beyond that, the index is (level - 1)
    /// modulo the 12 repeating ones: 50 % 12 = 2 and 60 % 12 = 0.
    /// </summary>
    [Theory]
    [InlineData(50, 49, false, SceneNames.MapCity)]
    [InlineData(51, 2, true, SceneNames.MapFactory)]
    [InlineData(61, 0, true, SceneNames.MapFactory)]
    public void Past_the_catalogue_the_level_itself_chooses_among_the_repeating_missions(int level, int index, bool repeats, SceneNames map)
    {
        using var game = TestGame.Launch(level, managersOnly: true);
        var catalogue = MissionDataManager.instance!;
        catalogue.AllMissionsSet = [.. Enumerable.Range(0, 50).Select(number => Entry(number, MissionLevelTypes.City))];
        catalogue.AllRepatingMissionsSet = [.. Enumerable.Range(0, 12).Select(number => Entry(number, MissionLevelTypes.Factory))];
        catalogue.survivalMode = Entry(99, MissionLevelTypes.Town);

        catalogue.ActivateLevel();
        game.Step();
        Assert.Equal((index, repeats, map), (catalogue.GetCurrentLevelMissionNumber(), catalogue.IsRepeatingMission, game.Scene));

        catalogue.ActivateLevel_SurvivalMode();
        game.Step();
        // Survival reports its own mission number, 99, but CurrentMissionIs keeps the campaign's
        // index.
        Assert.Equal((99, index), (catalogue.GetCurrentLevelMissionNumber(), catalogue.CurrentMissionIs));
        Assert.Equal((false, SceneNames.SurvivalMode), (catalogue.IsRepeatingMission, game.Scene));
    }
}
