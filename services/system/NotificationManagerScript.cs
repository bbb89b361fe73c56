/*
 * Wraps the platform's notification service with the game's one group and channel. A caller first
 * runs RequestNotificationPermission as a routine, then calls InitializeGameNotifications, and
 * only then SendNotification. Sending and cancelling check the permission themselves and return
 * silently without it.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation.Notification;

/// <summary>Schedules the game's local notifications, if the player permits them.</summary>
public sealed class NotificationManagerScript
{
    private readonly INotifications notifications = App.Service<INotifications>();

    private readonly NotificationVendorData vendorData =
        new("group_1", "DefaultNotifications", "channel_1", "GameNotifcations", "channel for all game notifications");

    public event Action? OnPermissionCallBack;

    /// <summary>Makes its call when the player has answered, whatever the answer.</summary>
    public IEnumerator<Wait> RequestNotificationPermission(Action callback)
    {
        OnPermissionCallBack += callback;
        var request = notifications.RequestPermission();
        // The request is polled once a frame, so the method does its work only when it is run as a
        // routine.
        while (!request.IsDone)
            yield return Wait.NextFrame;
        OnPermissionCallBack?.Invoke();
    }

    public bool PermissionGranted() => notifications.IsPermitted;

    public void InitializeGameNotifications()
    {
        // The group is registered before the channel, which refers to it by ID.
        notifications.Register(new NotificationGroup(vendorData.NotificationGroupID, vendorData.NotificationGroupName));
        notifications.Register(new NotificationChannel(
            vendorData.NotificationChannelID,
            vendorData.NotificationChannelName,
            vendorData.NotificationChannelDescription,
            NotificationImportance.High,
            vendorData.NotificationGroupID));
        notifications.RemoveDisplayed();
    }

    /// <summary>Schedules a notification <paramref name="time"/> minutes ahead. One that has been delivered is never sent again.</summary>
    public void SendNotification(string title, string description, double time, int Id, bool UpdateThisNotification)
    {
        string channel = vendorData.NotificationChannelID;
        // A null channel has not been registered, and an importance of None means that it is
        // switched off; either way nothing is scheduled.
        if (!PermissionGranted() || notifications.ChannelOf(channel) is null or { Importance: NotificationImportance.None })
            return;

        var status = notifications.StatusOf(Id);
        // A scheduled Id is scheduled again only with UpdateThisNotification, which replaces its
        // text and restarts its delay from now. For example, a time of 0.3 means 18 seconds from
        // this call.
        if (status == NotificationStatus.Delivered || (status == NotificationStatus.Scheduled && !UpdateThisNotification))
            return;

        notifications.Schedule(new(Id, channel, title, description, Clock.UtcNow.AddMinutes(time), ShowsInForeground: false));
    }

    public void CancelAllDeliveredAndUnDeliveredNotifications()
    {
        if (!PermissionGranted())
            return;

        notifications.CancelScheduled();
        notifications.RemoveDisplayed();
    }
}
