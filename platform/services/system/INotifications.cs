namespace Rookfall.Platform.Services;

public enum NotificationImportance { None, Low, Default, High }

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

public sealed record NotificationGroup(string Id, string Name);

/// <summary>A kind of notification. The player switches one off by setting its importance to none.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance, string Group);

public sealed record LocalNotification(int Id, string Channel, string Title, string Text, DateTimeOffset FireTime, bool ShowsInForeground);

public interface INotifications
{
    bool IsPermitted { get; }

    Pending<bool> RequestPermission();

    void Register(NotificationGroup group);

    void Register(NotificationChannel channel);

    NotificationChannel? ChannelOf(string id);

    NotificationStatus StatusOf(int id);

    /// <summary>Schedules a notification, in place of any with the same id.</summary>
    void Schedule(LocalNotification notification);

    void CancelScheduled();

    void RemoveDisplayed();
}
