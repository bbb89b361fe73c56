using VornhalMediation;
using VornhalMediation.Notification;

/// <summary>The text of a reminder.</summary>
public sealed record NotificationInfo(string title, string info);

/// <summary>The game's entry: it schedules tomorrow's reminder, waits for the services, and opens the menu or the first missions.</summary>
public sealed class GameStarter : Component
{
    private const int ReminderId = 10001;
    private const int ReminderMinutes = 24 * 60;
    private const int TargetFrameRate = 300;

    /// <summary>From this level on the game always opens on the menu.</summary>
    private const int FirstMenuLevel = 5;

    /// <summary>The league's entry object, which a remote switch turns on or off.</summary>
    public SceneObject? UserEngagementPointCountLeague;

    public required NotificationInfo[] AllNotifications;

    public void StartNotification()
    {
        var notifications = new NotificationManagerScript();
        Start(notifications.RequestNotificationPermission(() => ReplaceReminder(notifications)));
    }

    public NotificationInfo SelectRandomNotification() => Rng.Pick(AllNotifications);

    protected override void OnFirstFrame() => Start(StartGame());

    private void ReplaceReminder(NotificationManagerScript notifications)
    {
        if (!notifications.PermissionGranted())
            return;

        notifications.InitializeGameNotifications();
        var reminder = SelectRandomNotification();
        notifications.CancelAllDeliveredAndUnDeliveredNotifications();
        notifications.SendNotification(reminder.title, reminder.info, ReminderMinutes, ReminderId, UpdateThisNotification: true);
    }

    private IEnumerator<Wait> StartGame()
    {
        StartNotification();
        App.TargetFrameRate = TargetFrameRate;

        var services = CustomAdsScript.Instance!;
        services.StartMediationPlugin();
        yield return Wait.Until(services.IsPluginInitialized());

        CustomAdsScript.GameStartEvent();
        yield return Wait.Until(() => GameDataHandler.instance is not null);

        int level = GameDataHandler.instance!.GetCurrentLevel();
        if (UserEngagementPointCountLeague is { } league)
        {
            league.SetActive(services.SHOW_POINT_COUNT_LEAGUE);
            yield return YieldWaitSecondsScript.waitForSeconds1;
        }

        yield return YieldWaitSecondsScript.waitForSeconds0_5;
        if (services.DIRECT_IN_GAME && level < FirstMenuLevel)
            MissionDataManager.instance!.ActivateLevel();
        else
            App.LoadScene((int)SceneNames.MainMenu);
    }
}
