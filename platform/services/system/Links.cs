using System.ComponentModel;
using System.Diagnostics;

namespace Rookfall.Platform.Services;

public interface ILinks
{
    /// <summary>Opens a web address in the player's browser. Any other kind of address is refused.</summary>
    void Open(string address);
}

public sealed class LocalLinks(World world) : ILinks
{
    private readonly List<string> opened = [];

    /// <summary>The addresses opened in this launch. A repeatable launch only lists them.</summary>
    public IReadOnlyList<string> Opened => opened;

    private static string Opener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            world.Log.Error($"Only http and https addresses are opened, not {address}");
            return;
        }

        opened.Add(uri.AbsoluteUri);
        if (world.Launch.IsRepeatable)
            return;

        try
        {
            Process.Start(new ProcessStartInfo(Opener, [uri.AbsoluteUri]) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            world.Log.Error($"{uri.AbsoluteUri} could not be opened: {exception.Message}");
        }
    }
}
