/*
 * Opens the first factory level of the campaign in its original theme, then switches to the grassy
 * one and compares greenery and textures before and after.
 */
namespace Rookfall.Tests;

public sealed class FactoryThemeTests
{
    [Fact]
    public void Only_the_grassy_theme_shows_moss_and_greenery()
    {
        using var game = TestGame.Launch(Campaign.On(MissionLevelTypes.Factory).First().Level);
        game.EnterMission();
        var handler = LevelDataHandler.instance!;
        var manager = handler.levelThemeManager!;
        var greenery = manager.Object.GetAllInTree<MeshRenderer>().Where(chunk => chunk.Object.Name == "Greenery").ToList();
        var grime = manager.materials[0].MainTexture;

        Assert.Equal(ThemeType.FactoryOriginal, handler.currentThemeType);
        // Without this, the checks on the greenery would pass on an empty list.
        Assert.NotEmpty(greenery);
        Assert.DoesNotContain(greenery, chunk => chunk.IsRunning);

        manager.SetTheme(ThemeType.FactoryGrassy);

        Assert.All(greenery, chunk => Assert.True(chunk.IsRunning));
        // Every material is compared with the first one's earlier texture.
        Assert.All(manager.materials, material => Assert.NotSame(grime, material.MainTexture));
    }
}
