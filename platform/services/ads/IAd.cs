namespace Rookfall.Platform.Services;

public enum AdKind { AppOpen, Banner, SquareBanner, Interstitial, Rewarded, RewardedInterstitial }

public enum AdAnchor { Top, Bottom, TopLeft, TopRight, Center }

public enum AdErrorCode { NoFill = 1, NetworkError, DisplayFailed }

public sealed record AdError(AdErrorCode Code, string Message, string Response);

/// <summary>What one impression has earned, in millionths of a US dollar.</summary>
public sealed record AdValue(long Micros)
{
    public double Dollars => Micros / 1_000_000.0;
}

public sealed record AdInfo(string Network, string Unit, string Format, AdValue Value)
{
    /// <summary>In US dollars.</summary>
    public double Revenue => Value.Dollars;
}

public sealed record AdReward(int Amount, string Type);

/// <summary>A place for one ad of one ad unit. Its events come on the network's own thread, unless the network is told otherwise.</summary>
public interface IAd
{
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? Paid;

    void Load();

    /// <summary>Drops the ad. No more of its events come.</summary>
    void Destroy();
}

public interface IFullScreenAd : IAd
{
    event Action? Displayed;
    event Action<AdError>? ShowFailed;
    event Action? Clicked;
    event Action<AdReward>? Rewarded;
    event Action? Closed;

    /// <summary>Whether an ad is loaded and has not been shown yet.</summary>
    bool IsReady { get; }

    void Show();
}

public interface IBannerAd : IAd
{
    /// <summary>In a phone's points, of which the screen is 360 wide. Without one, a banner takes the whole width.</summary>
    int? Width { get; set; }

    /// <summary>Options for the network, by its own names.</summary>
    IDictionary<string, string> Extras { get; }

    void MoveTo(AdAnchor anchor);

    /// <summary>Puts the banner's top left corner so many points from the screen's.</summary>
    void MoveTo(Vector2 corner);

    void Show();

    void Hide();
}
