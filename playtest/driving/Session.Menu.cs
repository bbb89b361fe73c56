namespace Rookfall.Playtest;

public partial class Session
{
    /// <summary>Opens the game, at a stored level if one is given, and lets the main menu settle.</summary>
    public void OpenMenu(int? level = null, int? money = null, int? gold = null)
    {
        if (level is { } stored)
            StoreProgress(stored, money, gold);
        RunThroughSplash();
        RunUntil(() => Scene == SceneNames.MainMenu);
        Run(1);
    }

    /// <summary>Opens the main menu of a player who is done with its tutorials, with the league switched off.</summary>
    public void OpenQuietMenu(int level, int? money = null, int? gold = null)
    {
        StoreRemoteValues(new { ShowPointCountLeague = false, MainMenuTut = false });
        OpenMenu(level, money, gold);
    }

    /// <summary>The button whose object has this name; of several, the one that is showing.</summary>
    public UiButton Button(string name) =>
        FindAll<UiButton>().Where(button => button.Object.Name == name).MaxBy(button => button.IsRunning)
        ?? throw new InvalidOperationException($"There is no button named {name}.");
}
