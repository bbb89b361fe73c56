using Rookfall.Platform.Services;

namespace VornhalMediation;

// Where the system cannot open a page, the player is given its address to open by hand.
public sealed partial class CustomAdsScript
{
    // A paragraph breaks its lines only at spaces, and an address has none, so it is broken after its slashes and marks.
    private const int LongestAddressLine = 30;

    public void OpenLink_RateUs() => OpenLink(sDKManager.rateus);

    public void OpenLink_MoreGames() => OpenLink(sDKManager.moregames);

    public void OpenLink_PrivacyPolicy() => OpenLink(sDKManager.privacypolicy);

    internal static void OpenLink(string address) =>
        App.Service<ILinks>().Open(address, ThreadDispatcher.Queued(() => ShowAddress(address)));

    private static void ShowAddress(string address)
    {
        try
        {
            App.Service<ISystemUi>().ShowPageNotice(
                "CANNOT OPEN LINK", $"The page could not be opened here. Its address is\n{InLines(address)}", "OK");
        }
        catch (Exception exception)
        {
            Print.Debug(Print.ErrorIn, "Link", exception);
        }
    }

    private static string InLines(string address)
    {
        var lines = new List<string>();
        var rest = address.AsSpan();
        while (rest.Length > LongestAddressLine)
        {
            int cut = rest[..LongestAddressLine].LastIndexOfAny("/?&=") + 1;
            if (cut == 0)
                cut = LongestAddressLine;
            lines.Add(rest[..cut].ToString());
            rest = rest[cut..];
        }

        lines.Add(rest.ToString());
        return string.Join('\n', lines);
    }
}
