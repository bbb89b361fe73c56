using System.Runtime.InteropServices;

namespace Rookfall.Platform.Services;

public enum Reachability { NotReachable, CarrierData, LocalNetwork }

public sealed record Hardware(
    string DeviceType, int GraphicsMemoryMb, bool SupportsAstcTextures, string? ProcessorType, int ProcessorMegahertz, int ProcessorCount);

public interface IDevice
{
    /// <summary>The system is running out of memory.</summary>
    event Action? LowMemory;

    int SystemMemoryMb { get; }
    Hardware Hardware { get; }
    Reachability Reachability { get; }
    string UniqueId { get; }
    string AdvertisingId { get; }
}

/// <summary>The phone that the game believes it runs on: its memory and network are settings, and its ids are made up.</summary>
public sealed class LocalDevice(LocalServices local) : IDevice
{
    public event Action? LowMemory;

    public int SystemMemoryMb => local.Settings.MemoryMb;

    // What a desktop does not tell a program without asking its drivers is reported as zero.
    public Hardware Hardware => new("Desktop", 0, false, RuntimeInformation.ProcessArchitecture.ToString(), 0, Environment.ProcessorCount);

    public Reachability Reachability => local.Settings.Reachability;
    public string UniqueId => InstallationId("Device_UniqueId");
    public string AdvertisingId => InstallationId("Device_AdvertisingId");

    /// <summary>Passes on the system's warning.</summary>
    public void ReportLowMemory() => LowMemory?.Invoke();

    private string InstallationId(string key)
    {
        var preferences = local.World.Preferences;
        if (preferences.GetText(key) == "")
            preferences.SetText(key, NewId().ToString());
        return preferences.GetText(key);
    }

    private Guid NewId()
    {
        if (!local.World.Launch.IsRepeatable)
            return Guid.NewGuid();

        var random = local.World.VisualRandom;
        return new([.. Enumerable.Range(0, 16).Select(_ => (byte)random.Range(0, byte.MaxValue + 1))]);
    }
}
