/*
 * Carries the game's reports to AnalyticsManager. Level, tutorial and action reports are handed
 * straight on, while asset and ad events are first built as ordered lists of names and values and
 * then meet in AttributionGameEvents, which adds the event token. Ad revenue takes a second path
 * through SaveUpRevenue, which leaves the last amount and the saved-up total in two public fields.
 * Balance and impression events work out their level from the stored one, which a win has already
 * moved on.
 */
using System.Globalization;
using Rookfall.Platform.Services;

namespace VornhalMediation;

public sealed partial class CustomAdsScript
{
    /// <summary>The revenue of the last ad, in US dollars.</summary>
    public double custom_revenue;

    /// <summary>The saved-up revenue that the last ad made.</summary>
    public double currentAccumulatedRevenue;

    /// <summary>
    /// Without a GameDataHandler this is 0, so an event that subtracts one for a finished level
    /// would then report -1.
    /// </summary>
    private static int StoredLevel => GameDataHandler.instance?.GetCurrentLevel() ?? 0;

    public static void GameStartEvent() => AnalyticsManager.GameStartEvent();

    public void SendLevel_Start(int levelno, string LevelType) => AnalyticsManager.SendLevelStart(levelno, LevelType);

    public void SendLevel_EndWin(string LevelType) => AnalyticsManager.SendLevelEnd(MissionOverValue.Win, LevelType);

    public void SendLevel_EndLose(string LevelType) => AnalyticsManager.SendLevelEnd(MissionOverValue.lose, LevelType);

    /// <summary>Reports a tutorial's step as a level that is won at once.</summary>
    public void SendTutorial_CompleteEvent(int stepno, string LevelType)
    {
        // The start must go first and is the only one to carry the step number, since the end
        // names just a result and a level type.
        SendLevel_Start(stepno, LevelType);
        SendLevel_EndWin(LevelType);
    }

    public void SendLevelActions(string mode, string levelno, params string[] actions) =>
        AnalyticsManager.SendActions(mode, levelno, actions);

    /// <summary>
    /// The invariant culture keeps the number's text the same whatever the device's language, so
    /// level 12 reaches the overload above as "12".
    /// </summary>
    public void SendLevelActions(string mode, int levelno, params string[] actions) =>
        SendLevelActions(mode, levelno.ToString(CultureInfo.InvariantCulture), actions);

    public void SendActions(params string[] actions) => AnalyticsManager.SendActions(actions);

    public void TrackAttributionEvents(string token) => AnalyticsManager.TrackAttributionEvents(token);

    /// <summary>
    /// The token is looked up anew for each event. The parameters may be null, for an event that
    /// has none.
    /// </summary>
    public void AttributionGameEvents(AttributionEventType type, OrderedDictionary<string, object>? parameters) =>
        AnalyticsManager.AttributionGameEvents(App.Service<ServiceSettings>().EventToken, type, parameters);

    /// <summary>Follows a win, which has already advanced the level.</summary>
    public void AssetsBalanceAttributionGameEvent(int money_balance, int health_balance, int gold_balance) =>
        AttributionGameEvents(AttributionEventType.asset_balance, new()
        {
            ["level"] = StoredLevel - 1,
            ["money_balance"] = money_balance,
            ["health_balance"] = health_balance,
            ["gold_balance"] = gold_balance,
        });

    /// <param name="credit">Names this earning, so that it is recorded once however often it is sent.</param>
    public void EarnAssetsAttributionGameEvent(int levelnumber, string assets, int amount, string source, string type, string? credit = null) =>
        SendAssetFlow(AttributionEventType.earn_asset, levelnumber, assets, amount, source, type, credit);

    /// <param name="credit">Names this spending, so that it is recorded once however often it is sent.</param>
    public void SpendAssetsAttributionGameEvent(int levelnumber, string assets, int amount, string source, string type, string? credit = null) =>
        SendAssetFlow(AttributionEventType.spend_asset, levelnumber, assets, amount, source, type, credit);

    /// <summary>
    /// The dollars are narrowed to float before they become text, which shortens the digits sent: a
    /// third of a dollar goes out as 0.33333334. The revenue saved up by TaichiDirectAdsEvent keeps
    /// its full double.
    /// </summary>
    public void DirectAdImpressionAttributionGameEvent(AdValue value, string unit, string format, string placement) =>
        SendAdImpression("simple_direct", new("direct", unit, format, value), placement, (float)value.Dollars);

    public void MediationAdImpressionAttributionGameEvent(AdInfo info, string placement) =>
        SendAdImpression("mediation", info, placement, info.Revenue);

    public void TaichiDirectAdsEvent(AdValue value) => SaveUpRevenue(value.Dollars);

    public void TaichiMediationEvent(AdInfo info) => SaveUpRevenue(info.Revenue);

    /// <summary>
    /// The inner assignment sets custom_revenue before the analytics call runs, and that call's
    /// answer then becomes the saved-up total. Both networks' revenue comes through here, so the
    /// two fields describe the last ad of either.
    /// </summary>
    private void SaveUpRevenue(double revenue) =>
        currentAccumulatedRevenue = AppAnalyticsEventsScript.TaichiAdImpressionEvent(custom_revenue = revenue);

    private void SendAssetFlow(AttributionEventType flow, int level, string assets, int amount, string source, string type, string? credit)
    {
        OrderedDictionary<string, object> parameters = new()
        {
            ["level"] = level,
            ["assets"] = assets,
            ["amount"] = amount,
            ["source"] = source,
            ["type"] = type,
        };
        // An unnamed flow leaves the key out altogether instead of sending it with a null value.
        if (credit is not null)
            parameters[EventLog.CreditKey] = credit;
        AttributionGameEvents(flow, parameters);
    }

    /// <summary>
    /// After a win at level 7 the stored level is 8, so while islevelcomplete is set an ad is
    /// reported for 7, and once it is cleared for 8. Revenue is written in the invariant culture,
    /// so five cents read 0.05 even where the device would write a decimal comma.
    /// </summary>
    private void SendAdImpression(string platform, AdInfo ad, string placement, IFormattable revenue) =>
        AttributionGameEvents(AttributionEventType.ad_impression, new()
        {
            ["level"] = islevelcomplete ? StoredLevel - 1 : StoredLevel,
            ["ad_platform"] = platform,
            ["ad_source"] = ad.Network,
            ["ad_unit_name"] = ad.Unit,
            ["ad_format"] = ad.Format,
            ["ad_placement"] = placement,
            ["ad_revenue"] = revenue.ToString(null, CultureInfo.InvariantCulture),
            ["currency"] = AnalyticsManager.Currency,
        });
}
