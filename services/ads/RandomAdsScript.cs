namespace VornhalMediation;

/// <summary>Shows an interstitial every so many seconds of game time, after a short notice.</summary>
public sealed class RandomAdsScript : Component
{
    private const double Off = -1;

    /// <summary>
    /// The shortest time between two periodic ads. Each takes about seven seconds with its notice, and the player needs time to play
    /// between them.
    /// </summary>
    public const double ShortestPeriod = 30;

    private static readonly Wait NoticeTime = Wait.RealSeconds(2);

    public SDKManager sDKManager = null!;
    public required SceneObject LoadingImage;
    public double ShowAdsAfter;
    public double tempTime;
    public bool StartTimer;

    /// <summary>While it is set, an ad that falls due is skipped.</summary>
    public static bool DontShowRandomAd
    {
        get => PerLaunch<Veto>.Value.IsSet;
        set => PerLaunch<Veto>.Value.IsSet = value;
    }

    /// <summary>The period that the remote value asks for, unless it would bring the ads closer together than they may come.</summary>
    internal static double Spaced(double period)
    {
        if (period == Off || period >= ShortestPeriod)
            return period;

        string asked = FormattableString.Invariant($"{period}");
        World.Current.Log.Warning($"The remote value RandomsAdsTimer = {asked} asks for a periodic ad more often than every "
            + $"{ShortestPeriod} s, so one comes every {ShortestPeriod} s.");
        return ShortestPeriod;
    }

    public void StartTimerFunction()
    {
        ShowAdsAfter = tempTime = sDKManager.RANDOM_ADS_TIMER;
        StartTimer = ShowAdsAfter != Off;
    }

    protected override void OnFirstFrame() => DontShowRandomAd = false;

    protected override void OnFrame()
    {
        if (!StartTimer || (tempTime -= Time.Delta) > 0)
            return;

        StartTimer = false;
        if (AdsManager.IsAdsRemoved)
            return;

        if (DontShowRandomAd)
            StartTimerFunction();
        else
            Start(ShowAd());
    }

    private IEnumerator<Wait> ShowAd()
    {
        LoadingImage.SetActive(true);
        yield return NoticeTime;

        LoadingImage.SetActive(false);
        CustomAdsScript.Instance?.ShowIntersitial("RandomAds", InterstitialType.Mediation, WithTimer: false, ResetTimer: true);
        yield return YieldWaitSecondsScript.waitForSeconds2;

        StartTimerFunction();
    }

    private sealed class Veto
    {
        public bool IsSet;
    }
}
