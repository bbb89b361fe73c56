/// <summary>The names under which the system files the game's notifications.</summary>
public sealed class NotificationVendorData(
    string groupid, string groupname, string channelid, string channelname, string channeldescription)
{
    /// <summary>
    /// The IDs carry the app's identifier in front, joined without a separator, while names and
    /// description pass through unchanged.
    /// </summary>
    public string NotificationGroupID => App.Identifier + groupid;
    public string NotificationGroupName => groupname;
    /// <summary>
    /// Registration and the later channel lookup both use this value, so it must stay the same
    /// between them.
    /// </summary>
    public string NotificationChannelID => App.Identifier + channelid;
    public string NotificationChannelName => channelname;
    public string NotificationChannelDescription => channeldescription;
}
