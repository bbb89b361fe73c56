namespace Rookfall.Platform;

/// <summary>The running launch's saved values. A key that is absent, or holds another type, reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetText(string key, string fallback = "") => Store.GetText(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetText(string key, string value) => Store.SetText(key, value);

    public static bool Has(string key) => Store.Has(key);
}
