namespace UserEngagementContent;

internal static class StoredCount
{
    /// <summary>A stored number from 0 to <paramref name="most"/>. One that is missing or out of range is stored as 0.</summary>
    public static int Load(string key, int most = int.MaxValue)
    {
        if (Preferences.GetInt(key, -1) is var stored and >= 0 && stored <= most)
            return stored;

        Preferences.SetInt(key, 0);
        return 0;
    }
}
