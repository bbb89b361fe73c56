/*
 * Sends the league's analytics actions, always as three words in the order league, screen, action.
 */
namespace UserEngagementContent.PointCountLeague;

/// <summary>The league's words in analytics.</summary>
internal static class LeagueActions
{
    public const string League = "HeadshotHavoc";
    public const string MainScreen = "MainScreen";
    public const string RewardScreen = "RewardScreen";

    public static void Send(string screen, string action) => UserEngagementHandshake.SendActions(League, screen, action);
}
