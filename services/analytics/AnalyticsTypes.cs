/*
 * Names the values that reports are built from; AdFormat and AttributionEventType members are sent
 * as text, so renaming one changes the data.
 */
namespace VornhalMediation;

/// <summary>The names of custom events.</summary>
public enum AnalyticsType { Extras, GameData, PluginConfigurations }

public enum MissionOverValue { Win, lose }

/// <summary>
/// Values run 0, 1, then 3 to 6; 2 is unassigned.
/// </summary>
public enum AttributionEventType { level_started, level_finish, ad_impression = 3, asset_balance, earn_asset, spend_asset }

public enum AdsType { Direct, Mediation }

public enum AdFormat { AppOpen, Banner, SqaureBanner, Interstitial, Rewarded, RewardedIntersititial }
