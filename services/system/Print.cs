using System.Globalization;

namespace VornhalMediation;

/// <summary>The package's debug output. A line is its parts joined by colons, and begins with one of the tags.</summary>
public static class Print
{
    public const string Initialization = "SDK Initialization";
    public const string AdsStatus = "Ads Status";
    public const string AdsCall = "Ads Call";
    public const string AdsCallBack = "Ads Server CallBack";
    public const string RemoteConfig = "RemoteConfigTag";
    public const string ErrorIn = "Error In";
    public const string AnalyticsCall = "Analytics Call";
    public const string Gdpr = "GDPRTAG";
    public const string Memory = "MemoryTAG";
    public const string OnPaid = "OnPaidCallbacks";
    public const string Optimiser = "optimisertag";

    public static bool IsEnabled => SDKManager.InTestingMode || SDKManager.SHOW_VERBOSE;

    /// <summary>Writes a line if printing is enabled.</summary>
    public static void Debug(params ReadOnlySpan<object?> parts)
    {
        if (IsEnabled)
            Message(parts);
    }

    public static void Message(params ReadOnlySpan<object?> parts) => DisplayMessage(parts);

    public static void DisplayMessage(params ReadOnlySpan<object?> parts)
    {
        string line = "";
        foreach (object? part in parts)
            line += (line == "" ? "" : " : ") + Convert.ToString(part, CultureInfo.InvariantCulture);
        Log.Info(line);
    }
}
