/*
 * Builds a table of lines about hardware, consent and service start-up, and sends each line as a
 * custom event of its own. In a line the last entry is the value and those before it are the
 * nested keys. The flags are read at the moment of the call, so Send belongs after the services
 * have had their chance to start. Nothing here remembers an earlier send.
 */
using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Tells analytics, once in each launch, what the device is and which services have started on it.</summary>
internal static class PluginReport
{
    private const string Device = "DeviceConfigs";
    private const string Plugins = "PluginInitialization";
    private const int MegabytesInGigabyte = 1024;

    public static void Send()
    {
        foreach (object[] line in Lines(App.Service<IDevice>()))
        {
            // Every entry becomes text in the invariant culture, so numbers and flags arrive as
            // JSON strings: a count of 8 is sent as "8" and true as "True".
            string[] path = [.. line.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture) ?? "")];
            CustomEventAnalyticsScript.SendEvent(AnalyticsType.PluginConfigurations, path);
            Print.Debug(Print.Initialization, string.Join(" => ", path));
        }
    }

    private static object[][] Lines(IDevice device)
    {
        var hardware = device.Hardware;
        // Whole division drops the fraction: 3000 MB gives 2. Such a device is listed as 2GB, and
        // IsBelow2GBRam, which tests for at most 2, is true for it.
        int gigabytes = device.SystemMemoryMb / MegabytesInGigabyte;
        // The processor's name also serves as a key in the lines below, so a missing one becomes
        // empty text.
        string processor = hardware.ProcessorType ?? "";
        return
        [
            [Device, "DeviceType", hardware.DeviceType],
            [Device, "SupportTextureFormat", hardware.SupportsAstcTextures],
            [Device, "IsBelow2GBRam", gigabytes <= 2],
            [Device, "Memory", $"{gigabytes}GB"],
            [Device, "GraphicsMemory", $"{hardware.GraphicsMemoryMb / MegabytesInGigabyte}GB"],
            [Device, "Processor", processor],
            [Device, "Processor", processor, "Stats", "Frequency", hardware.ProcessorMegahertz],
            [Device, "Processor", processor, "Stats", "Count", hardware.ProcessorCount],
            ["InternetStatus", device.Reachability],
            ["GDPRStatus", "ISGDPRAPPLIES", AnalyticsManager.ISGDPRAPPLIES],
            ["GDPRStatus", "ISPERSONALIZEDADS", AnalyticsManager.ISPERSONALIZEDADS],
            [Plugins, "DirectAds", SDKManager.DirectAdsIsInitialized],
            [Plugins, "Mediation", SDKManager.MediationIsInitialized],
            [Plugins, "RemoteConfig", SDKManager.RemoteConfigInitialized],
            [Plugins, "Attribution", SDKManager.AttributionInitialization],
        ];
    }
}
