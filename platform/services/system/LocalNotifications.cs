/*
 * Keeps notification groups, channels and notifications in memory, and writes the whole set to a
 * JSON file after each change. The file is read on first use. Whether a notification is delivered
 * is never stored: it follows from comparing its fire time with the launch's clock. Permission is
 * kept apart, in the preferences.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rookfall.Platform.Services;

/// <summary>A schedule of notifications, kept in the data directory. One counts as delivered once its time has come.</summary>
public sealed class LocalNotifications(LocalServices local) : INotifications
{
    public const string FileName = "notifications.json";

    private const string PermissionKey = "Notifications_Permission";

    /// <summary>
    /// Enums are written as words, so reordering an enum's members leaves saved files readable,
    /// while renaming one does not.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public bool IsPermitted => local.World.Preferences.GetInt(PermissionKey) == 1;

    public IEnumerable<LocalNotification> Scheduled => Stored.Notifications.Values.Where(each => !IsDelivered(each));

    /// <summary>
    /// Loaded once and then kept, so later edits to the file by hand go unseen and the next change
    /// overwrites them.
    /// </summary>
    private Contents Stored => field ??= Load();
    private string FilePath => local.World.PathOf(FileName);

    public Pending<bool> RequestPermission() => local.Callbacks.Answer(DecidePermission, local.Settings.Notifications);

    public void Register(NotificationGroup group) => Change(() => Stored.Groups[group.Id] = group);

    // As on a phone, registering again does not undo what the player has set for the channel.
    public void Register(NotificationChannel channel) => Change(() => Stored.Channels.TryAdd(channel.Id, channel));

    public NotificationChannel? ChannelOf(string id) => Stored.Channels.GetValueOrDefault(id);

    public NotificationStatus StatusOf(int id) => Stored.Notifications.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.Unknown,
        var known => IsDelivered(known) ? NotificationStatus.Delivered : NotificationStatus.Scheduled,
    };

    public void Schedule(LocalNotification notification) => Change(() => Stored.Notifications[notification.Id] = notification);

    public void CancelScheduled() => Remove(delivered: false);

    public void RemoveDisplayed() => Remove(delivered: true);

    private bool DecidePermission()
    {
        local.World.Preferences.SetInt(PermissionKey, local.Settings.Notifications == Behaviour.Fails ? 0 : 1);
        return IsPermitted;
    }

    /// <summary>
    /// A fire time equal to now already counts as delivered. Instants are compared whatever their
    /// offsets: 12:00 +02:00 is due at 10:00 UTC.
    /// </summary>
    private bool IsDelivered(LocalNotification notification) => notification.FireTime <= local.World.Launch.Clock.GetUtcNow();

    /// <summary>
    /// Keeps the entries whose state differs from the flag: with false, the delivered ones stay and
    /// the pending ones go. A removed id then has the status Unknown.
    /// </summary>
    private void Remove(bool delivered) => Change(() =>
        Stored.Notifications = Stored.Notifications.Where(each => IsDelivered(each.Value) != delivered).ToDictionary());

    private void Change(Action change)
    {
        // The change is made in memory before the write, so it holds for this launch even if the
        // write fails, and the next write that succeeds includes it.
        change();
        try
        {
            File.WriteAllText(FilePath, JsonSerializer.Serialize(Stored, Format));
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            local.World.Log.Error($"{FileName} could not be written: {exception.Message}");
        }
    }

    // Every launch schedules anew, so nothing of worth is lost with an unreadable file.
    private Contents Load()
    {
        try
        {
            var stored = File.Exists(FilePath) ? JsonSerializer.Deserialize<Contents>(File.ReadAllText(FilePath), Format) : null;
            // The serializer's null checks cover properties but not the values inside a
            // dictionary, so an entry such as "5": null gets this far. It would break the fire
            // time comparison, and therefore the whole file is dropped for an empty set.
            return stored is not null && stored.Notifications.Values.All(each => each is not null) ? stored : new();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure)
        {
            local.World.Log.Warning($"{FileName} is unreadable and starts empty: {exception.Message}");
            return new();
        }
    }

    private sealed class Contents
    {
        public Dictionary<string, NotificationGroup> Groups { get; set; } = [];
        public Dictionary<string, NotificationChannel> Channels { get; set; } = [];
        public Dictionary<int, LocalNotification> Notifications { get; set; } = [];
    }
}
