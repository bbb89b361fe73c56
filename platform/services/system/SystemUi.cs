namespace Rookfall.Platform.Services;

/// <summary>What the system itself shows and does on the game's behalf.</summary>
public interface ISystemUi
{
    void ShowToast(string message);

    /// <summary>Shows an alert that only its one button dismisses.</summary>
    void ShowAlert(string title, string message, string button, Action onPressed);

    /// <summary>Tells the player about a web page, such as one that could not be opened; only its one button dismisses it.</summary>
    void ShowPageNotice(string title, string message, string button);

    void OpenNetworkSettings();

    /// <summary>Holds the game still until the matching <see cref="ResumeGame"/>.</summary>
    void PauseGame();

    void ResumeGame();

    /// <summary>
    /// Lets no press, and no Escape, reach the game until the matching <see cref="ReleasePresses"/>, while the game goes on and what
    /// the system shows above it still takes them: for a screen that waits on an outcome that it cannot show.
    /// </summary>
    void HoldPresses();

    void ReleasePresses();
}

public sealed class LocalSystemUi(LocalServices local) : ISystemUi
{
    public void ShowToast(string message)
    {
        if (CanShow())
            local.Overlays.ShowToast(message);
    }

    public void ShowAlert(string title, string message, string button, Action onPressed) =>
        Show(new(DialogKind.Alert, title, message, new DialogChoice(button, onPressed)));

    public void ShowPageNotice(string title, string message, string button) =>
        Show(new(DialogKind.Page, title, message, new DialogChoice(button)));

    /// <summary>Here the network's settings are the settings file, so this takes up whatever the player has changed in it.</summary>
    public void OpenNetworkSettings() => local.Settings.Reachability = ServiceSettings.Load(local.World).Reachability;

    public void PauseGame() => local.World.Cover();

    public void ResumeGame() => local.World.Uncover();

    public void HoldPresses() => local.Overlays.HoldPresses();

    public void ReleasePresses() => local.Overlays.ReleasePresses();

    private void Show(Dialog dialog)
    {
        if (!CanShow())
            throw new ServiceException("The dialogue was not shown.");
        local.Overlays.ShowDialog(dialog, holdsGame: false);
    }

    private bool CanShow() => local.Settings.Dialogs switch
    {
        Behaviour.Fails => throw new ServiceException("The system has refused to show a dialogue."),
        Behaviour.Silent => false,
        _ => true,
    };
}
