using Rookfall.Platform.Services;

namespace Rookfall.Content;

/// <summary>The whole game, as something that can be launched.</summary>
public static class GameScenes
{
    /// <summary>The scenes, by the indices under which the rules load them.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Splash", SplashScene.Build),
        new("MainMenu", MenuScene.Build),
        new("Controller", ControllerScene.Build),
        new("MapCity", MapScene.City),
        new("MapFactory", MapScene.Factory),
        new("MapTown", MapScene.Town),
        new("SurvivalMode", SurvivalScene.Build),
    ];

    public static Launch Launch(string dataDirectory, int seed, TimeProvider clock) => new()
    {
        Scenes = All,
        DataDirectory = dataDirectory,
        Seed = seed,
        Clock = clock,
        ProvideServices = world => LocalServices.Provide(world, new OverlayStyle()),
    };
}
