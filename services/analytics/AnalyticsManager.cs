/*
 * Translates game progress, actions and errors into events for the analytics services. A level is
 * a pair of calls: SendLevelStart remembers its number, and SendLevelEnd reports the outcome under
 * that number and forgets it. The remembered level lives in per-launch state, which the progress
 * reports read through currentLevel. Guarded wraps other flows so that their exceptions end up in
 * SendErrorsEvent.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>Routes what the game and the ad adapters report to the four analytics services.</summary>
public static partial class AnalyticsManager
{
    public const string ErrorWord = "all_try_catch_erros";

    /// <summary>Whether a level start waits for its end. Only one does at a time.</summary>
    public static bool LevelStartEventIsSent => Started.Level is not null;

    /// <summary>
    /// Gives 0 when no level is started; use LevelStartEventIsSent to tell that from a real level
    /// 0.
    /// </summary>
    public static int currentLevel => Started.Level ?? 0;

    private static StartedLevel Started => PerLaunch<StartedLevel>.Value;

    public static void GameStartEvent() => ProductAnalyticsEventScript.SendDesignEvent("Game_Started");

    public static void SendLevelStart(int levelno, string Mode)
    {
        // A second start is ignored, even for another level, until the first is ended or reset.
        if (LevelStartEventIsSent)
            return;

        // Must precede SendProgress, which takes the level number from here.
        Started.Level = levelno;
        SendProgress(Mode, "Start", ProgressionStatus.Start, "Start");
        Print.Debug(Print.AnalyticsCall, "Level_Started", levelno, "Mode", Mode);
    }

    /// <summary>Ends the level that was started; without one it sends nothing.</summary>
    public static void SendLevelEnd(MissionOverValue value, string Mode)
    {
        if (!LevelStartEventIsSent)
            return;

        // Anything other than Win is reported as a failure. Only a win also goes to app analytics.
        if (value == MissionOverValue.Win)
        {
            SendProgress(Mode, "Complete", ProgressionStatus.Complete, "Win");
            AppAnalyticsEventsScript.SendLevelFinished(currentLevel);
        }
        else
        {
            SendProgress(Mode, "Fail", ProgressionStatus.Fail, "Lose");
        }

        // Comes after the sends, since they still read currentLevel and would otherwise report
        // level 0.
        ResetLevelEventValues();
        Print.Debug(Print.AnalyticsCall, "Level_Finished", value, "Mode", Mode);
    }

    /// <summary>
    /// Called by itself, it drops a started level without reporting an end, and the next start is
    /// accepted.
    /// </summary>
    public static void ResetLevelEventValues() => Started.Level = null;

    /// <summary>
    /// Mode "Normal", level "7" and action "Pause" become the words Normal, Level_7, Pause.
    /// </summary>
    public static void SendActions(string mode, string levelno, string[] actions) => SendActions([mode, "Level_" + levelno, .. actions]);

    public static void SendActions(params string[] actions)
    {
        CustomEventAnalyticsScript.SendEvent(AnalyticsType.GameData, actions);
        foreach (string word in actions)
            Print.Debug(Print.AnalyticsCall, word);
    }

    public static void SendErrorsEvent(string error)
    {
        // Product analytics gets one joined string, while the custom event carries the marker and
        // the text as separate words.
        ProductAnalyticsEventScript.SendError(ErrorWord + error);
        CustomEventAnalyticsScript.SendEvent(AnalyticsType.Extras, ErrorWord, error);
        Print.Debug(Print.ErrorIn, "All Try Catch Errors", "Mediation_Plugin_Error" + error);
    }

    /// <summary>Runs a flow. If it throws, the exception's text is reported behind <paramref name="prefix"/>.</summary>
    public static void Guarded(string prefix, Action flow)
    {
        // The exception stops here, so the caller carries on as if the flow had ended. Work that
        // the flow leaves for a later callback is not covered.
        try
        {
            flow();
        }
        catch (Exception exception)
        {
            SendErrorsEvent(prefix + exception);
        }
    }

    public static void AttributionGameEvents(string token, AttributionEventType type, OrderedDictionary<string, object>? parameters) =>
        AttributionEventScript.TrackGameEvent(token, type, parameters);

    public static void TrackAttributionEvents(string token) => AttributionEventScript.TrackEvent(token);

    public static void PrintProductAnalyticsConfigValues()
    {
        var settings = App.Service<IProductAnalytics>().Settings;
        Print.Debug(Print.Initialization, settings.Platform, settings.Organisation, settings.Studio, settings.Game, settings.Build);
    }

    private static void SendProgress(string mode, string customWord, ProgressionStatus status, string productWord)
    {
        // For level 7 in mode "Normal", a win gives the custom words Normal, Level_7, Complete and
        // the product event Win_Level_7_Normal.
        CustomEventAnalyticsScript.SendEvent(AnalyticsType.GameData, mode, $"Level_{currentLevel}", customWord);
        ProductAnalyticsEventScript.SendProgression(status, $"{productWord}_Level_{currentLevel}_{mode}");
    }

    private sealed class StartedLevel
    {
        public int? Level;
    }
}
