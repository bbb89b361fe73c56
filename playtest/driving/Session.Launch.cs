using System.Text.Json;
using Rookfall.Platform.Services;

namespace Rookfall.Playtest;

// What a launch finds in its data directory, and the way through the splash.
public partial class Session
{
    public SceneNames Scene => (SceneNames)World.Scenes.Main.Index;

    /// <summary>The settings that the running services follow. A change takes effect at once and is not saved.</summary>
    public ServiceSettings Services => World.Service<ServiceSettings>();

    public int Level => World.Preferences.GetInt(GameDataHandler.LevelKey);
    public int Money => World.Preferences.GetInt(GameDataHandler.MoneyKey);
    public int Gold => World.Preferences.GetInt(GameDataHandler.GoldKey);
    public int MedKits => World.Preferences.GetInt(GameDataHandler.MedKitsKey);

    /// <summary>Changes the progress of the closed game. What is not given stays as it is, or as a new player has it.</summary>
    public void StoreProgress(int? level = null, int? money = null, int? gold = null, int? medKits = null)
    {
        Close();
        using var firstRun = new World(launch with { ProvideServices = null, Scenes = [new("Progress", SplashScene.BuildProgress)] });
        firstRun.Log.ExceptionLogged += Exceptions.Enqueue;
        firstRun.Step();
        firstRun.Step();

        (string Key, int? Value)[] changes =
        [
            (GameDataHandler.LevelKey, level),
            (GameDataHandler.MoneyKey, money),
            (GameDataHandler.GoldKey, gold),
            (GameDataHandler.MedKitsKey, medKits),
        ];
        foreach (var (key, value) in changes)
            firstRun.Preferences.SetInt(key, value ?? firstRun.Preferences.GetInt(key));
    }

    /// <summary>Sets what the next launch fetches, given as an object such as <c>new { AdTime = 5 }</c>.</summary>
    public void StoreRemoteValues(object values) =>
        File.WriteAllText(Path.Combine(DataDirectory, LocalRemoteConfig.FileName), JsonSerializer.Serialize(values));

    public void StoreServices(ServiceSettings settings) => settings.Save(DataDirectory);

    /// <summary>
    /// Opens the game if it is closed, and runs it until the splash has handed over and the next scene has had its first frame.
    /// </summary>
    public void RunThroughSplash()
    {
        RunUntil(() => Scene is not (< 0 or SceneNames.Splash));
        Step();
    }
}
