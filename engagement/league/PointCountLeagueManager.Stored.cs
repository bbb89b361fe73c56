/*
 * Keeps the league's state, the player's points and the drawn bots in the preferences, so that a
 * league outlives one run of the game. The state and the points are brought into range as they are
 * read.
 */
namespace UserEngagementContent.PointCountLeague;

public sealed partial class PointCountLeagueManager
{
    /// <summary>
    /// The other keys begin with this one and the end date uses it too, so a change would orphan a
    /// running league.
    /// </summary>
    public const string StateKey = "_#UEs_PointCountLeague_";
    public const string PointsKey = StateKey + "CurrentPoints_";

    /// <summary>Followed by the number of a bot's row.</summary>
    public const string BotKey = StateKey + "Ai_";

    private const int Idle = 0;
    private const int Running = 1;

    public bool IsJoined => GetPlayerPrefMain() == Running;

    public int GetPlayerPrefMain() => Preferences.GetInt(StateKey) == Running ? Running : Idle;

    private static void SetPlayerPrefMain(int state) => Preferences.SetInt(StateKey, state);

    private static int GetPlayerPrefCurrentPoints() => Math.Max(0, Preferences.GetInt(PointsKey));

    /// <summary>
    /// -1 stands for a row without a stored bot, and makes StartUpMainScreenData draw one.
    /// </summary>
    private static int GetPointCounterAiByIndex(int row) => Preferences.GetInt(BotKey + row, -1);

    private static void SetPointCounterAiByIndex(int row, int bot) => Preferences.SetInt(BotKey + row, bot);

    private void SetPlayerPrefCurrentPoints(int points) => Preferences.SetInt(PointsKey, CurrentLeaguePoints = points);
}
