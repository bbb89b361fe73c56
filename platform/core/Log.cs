namespace Rookfall.Platform;

/// <summary>Writes to the running launch's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Info(message);

    public static void Error(string message) => World.Current.Log.Error(message);
}
