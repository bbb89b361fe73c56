using System.Globalization;
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>Saved states of a player who is part of the way through an event.</summary>
public static class EventSaves
{
    public const string LeagueEndKey = PointCountLeagueManager.StateKey + "DateTime_";

    extension(PreferenceStore saved)
    {
        /// <summary>A running league that ends so long after the first morning, against bots who finish on 84, 60, 44 and 24.</summary>
        public void InLeague(int points, TimeSpan left)
        {
            saved.SetInt(PointCountLeagueManager.StateKey, 1);
            saved.SetInt(PointCountLeagueManager.PointsKey, points);
            saved.SetInt(PointCountLeagueManager.StateKey + "DateTimeCheck_", 0);
            saved.SetText(LeagueEndKey, (Session.FirstMorning.DateTime + left).ToString(CultureInfo.CurrentCulture));
            foreach (var (row, bot) in ((int[])[1, 4, 6, 9]).Index())
                saved.SetInt(PointCountLeagueManager.BotKey + row, bot);
        }

        public void HoldingKeys(int keys, int lastKeyLevel = 4)
        {
            saved.SetInt(ChestAndKeyManager.KeysKey, keys);
            saved.SetInt(ChestAndKeyManager.LevelKey, lastKeyLevel);
        }

        /// <param name="text">The achievement, as the list names it.</param>
        /// <param name="progress">How often it was counted.</param>
        /// <param name="state">Whether that was enough, and whether it was claimed.</param>
        public void Achieved(string text, int progress, AchievementState state = AchievementState.InProgress)
        {
            saved.SetInt(AchievementsManager.PlayerPrefMain + text, (int)state);
            saved.SetInt(AchievementsManager.PlayerPrefCurrentPoints + text, progress);
        }

        /// <summary>Every achievement is claimed but one, which waits to be.</summary>
        public void AchievedAllBut(string text)
        {
            foreach (var each in AchievementTable.All())
            {
                string name = each.GetInfoForEditor();
                saved.Achieved(name, each.TotalAchievementPoints, name == text ? AchievementState.Available : AchievementState.Used);
            }
        }
    }

    /// <summary>The menu's button that opens a feature's screen.</summary>
    public static T Opener<T>(this Session session) where T : UserEngagementContent.PanelButton =>
        session.FindAll<T>().Single(button => button.DoShowPanal);

    public static T Closer<T>(this Session session) where T : UserEngagementContent.PanelButton =>
        session.FindAll<T>().Single(button => !button.DoShowPanal);
}
