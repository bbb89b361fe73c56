/*
 * Walks through the order that NotificationManagerScript needs: ask for permission, register the
 * channel, then send.
 */
namespace VornhalMediation.Notification;

/// <summary>Shows a developer how notifications are sent. The game does not use it.</summary>
public sealed class NotificationDemoScript : Component
{
    private readonly NotificationManagerScript notifications = new();

    /// <summary>
    /// The delay is in minutes, so 0.1 is six seconds. While 10002 is still scheduled, a repeated
    /// call changes nothing.
    /// </summary>
    public void SendNotification() =>
        notifications.SendNotification("First Notification", "This is my first notification", 0.1, 10002, UpdateThisNotification: false);

    public void CancelNotification() => notifications.CancelAllDeliveredAndUnDeliveredNotifications();

    protected override void OnFirstFrame() => Start(notifications.RequestNotificationPermission(SendFirst));

    private void SendFirst()
    {
        // The callback comes after a refusal too, so the answer is checked here.
        if (!notifications.PermissionGranted())
            return;

        // Registration must come first, since SendNotification drops a notification whose channel
        // does not exist.
        notifications.InitializeGameNotifications();
        notifications.SendNotification("Product Delivered", "Yo! Your products are delivered come and play", 0.3, 10001, true);
    }
}
