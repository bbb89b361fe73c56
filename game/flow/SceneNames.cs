/// <summary>The scenes, by the indices under which they are loaded.</summary>
public enum SceneNames { Splash, MainMenu, Controller, MapCity, MapFactory, MapTown, SurvivalMode }
