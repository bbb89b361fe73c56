namespace UserEngagementContent.TestDemo;

/// <summary>A piece of the demo that keeps numbers of its own. A key that was never written reads -1.</summary>
public abstract class DemoStore : Component
{
    private const int Unwritten = -1;

    public static int GetPlayerPref(string key) => Preferences.GetInt(key, Unwritten);

    public static void SetPlayerPref(string key, int value) => Preferences.SetInt(key, value);

    /// <summary>Writes a key that was never written, and says whether it did.</summary>
    public static bool IniPlayerPref(string key, int value)
    {
        if (GetPlayerPref(key) != Unwritten)
            return false;

        SetPlayerPref(key, value);
        return true;
    }

    private protected static int AddTo(string key, int change)
    {
        SetPlayerPref(key, Amounts.Add(GetPlayerPref(key), change));
        return GetPlayerPref(key);
    }
}
