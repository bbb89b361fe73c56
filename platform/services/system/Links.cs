using System.ComponentModel;
using System.Diagnostics;

namespace Rookfall.Platform.Services;

public interface ILinks
{
    /// <summary>Opens a web address in the player's browser. Any other kind of address is refused.</summary>
    /// <param name="onFailed">Called, on any thread, if the address is refused or the system cannot open it.</param>
    void Open(string address, Action? onFailed = null);
}

public sealed class LocalLinks(LocalServices local) : ILinks
{
    private readonly List<string> opened = [];

    /// <summary>The addresses opened in this launch. A repeatable launch only lists them.</summary>
    public IReadOnlyList<string> Opened => opened;

    private static string Opener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private World World => local.World;

    public void Open(string address, Action? onFailed = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            World.Log.Error($"Only http and https addresses are opened, not {address}");
            onFailed?.Invoke();
            return;
        }

        if (local.Settings.Links == Behaviour.Fails)
        {
            Failed(uri, "there is no program that opens web pages", onFailed);
            return;
        }

        opened.Add(uri.AbsoluteUri);
        if (!World.Launch.IsRepeatable)
            Start(uri, onFailed);
    }

    private void Start(Uri uri, Action? onFailed)
    {
        Process? opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(Opener, [uri.AbsoluteUri]) { UseShellExecute = false });
        }
        catch (Win32Exception exception)
        {
            Failed(uri, exception.Message, onFailed);
            return;
        }

        if (opener is null)
            return;

        // Windows' opener ends with 1 even when it has opened the page. The others say by their exit code whether they found a
        // browser, and a browser they start may keep them waiting a long while.
        if (OperatingSystem.IsWindows())
        {
            opener.Dispose();
            return;
        }

        opener.EnableRaisingEvents = true;
        opener.Exited += (_, _) =>
        {
            int code = opener.ExitCode;
            opener.Dispose();
            if (code == 0)
                return;

            World.MakeCurrent();
            Failed(uri, $"{Opener} ended with code {code}", onFailed);
        };
    }

    private void Failed(Uri uri, string why, Action? onFailed)
    {
        World.Log.Error($"{uri.AbsoluteUri} could not be opened: {why}");
        onFailed?.Invoke();
    }
}
