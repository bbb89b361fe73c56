/*
 * Builds the tournament's leaderboard popup and hands its parts to the Manager, which fills them
 * in. Leaderboard reads the promotion zone and creates the rows through Participant, while Days
 * reads the duration and builds the progress bar with its dots. Both numbers are read once, so the
 * Manager must have them before the popup is built.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

internal sealed partial class TournamentScreens
{
    private const int Participants = 10;
    private const float RowWidth = 760;
    private const float RowHeight = 124;
    private const float DayPitch = 108;

    public SceneObject Leaderboard()
    {
        // Holds participants only. The promotion line is put into the scroller but not into this
        // array.
        var rows = Manager.leaderboardRows = [.. Enumerable.Range(0, Participants).Select(_ => Participant())];
        // Must lie between 0 and the 10 participants, or the slices below throw. With 3, the list
        // shows rows 0 to 2, the line, then rows 3 to 9, so a later row's place in the list is its
        // index plus one.
        int zone = Manager.promotionZonePlayers;
        // Ten rows of 124, the line of 76 and ten gaps of 8 make 1396, more than the 900 visible,
        // so the list has to scroll.
        Manager.leaderboardPopup = Popup(
            "LEADERBOARD",
            Row(
                14,
                Title("DAY", 46, Palette.Quiet),
                Manager.currentDayText = Title("", 56, Palette.Gold).FlushLeft().Flexible(),
                Countdown(Manager.dayTimerText = Title("", 38)).AtLeast(290)).Wide(),
            Days(),
            Manager.leaderboardPopupScroller = List(8, [.. rows[..zone], PromotionLine(), .. rows[zone..]]).Sized(RowWidth + 44, 900),
            Manager.closeLeaderBoardBtn = CloseButton());
        Manager.leaderboardPopupCanvasGroup = Manager.leaderboardPopup.GroupOf();
        return Manager.leaderboardPopup;
    }

    private static SceneObject PromotionLine() =>
        Row(16, Arrow(), Title("PROMOTION ZONE", 36, Tone.Go.Light), Arrow()).Sized(RowWidth, 76);

    private static UiImage Arrow() => Icon(Glyph.AnglesUp, 40).Tinted(Tone.Go.Light);

    /// <summary>
    /// Fills a LeaderboardRow with references while the strip is laid out, then attaches it to that
    /// strip. The badge, avatar and reward have no sprite yet.
    /// </summary>
    private static LeaderboardRow Participant()
    {
        var row = new LeaderboardRow();
        var strip = Row(
            16,
            Box(
                84,
                84,
                row.glowIcon = Glow(Palette.Gold, 150).Object,
                row.positionBadge = Icon(null, 84),
                row.positionText = Title("", 48)),
            row.avatarImage = Icon(null, 96),
            row.nameText = Title("", 42).FlushLeft().Flexible(),
            row.rewardImage = Icon(null, 64),
            Row(0, row.scoreText = Title("", 42).Sized(140, 60)).Sized(160, 70).On(Skins.Glass))
            .Sized(RowWidth, RowHeight).On(Skins.Raised, new(22, 0, 22, 6));
        // Taken after On has given the strip its skin, so the row can change its own background.
        row.rowBaseImage = strip.Require<UiImage>();
        return strip.Add(row);
    }

    // A day's dot stands where the bar reaches on that day.
    private SceneObject Days()
    {
        int days = Manager.tournamentDuration;
        // Seven days give a width of 756, with dots centred at 8, 116 and so on up to 656. The
        // trophy is centred at 746, past the last dot.
        float width = DayPitch * days;
        // Each day has a plain and a gold dot at the same place and index, so showing one or the
        // other marks the day's state.
        Manager.dayDotsBrown = [.. Enumerable.Range(0, days).Select(day => Dot(day, Tone.Plain))];
        Manager.dayDotsYellow = [.. Enumerable.Range(0, days).Select(day => Dot(day, Tone.Gold))];
        return Box(
            width,
            70,
            [
                Bar(width, 34, Manager.dayProgressFillBar = BarFill(Tone.Gold, 0)),
                .. Manager.dayDotsBrown,
                .. Manager.dayDotsYellow,
                Icon(Icons.Trophy, 84).CenteredAt(Anchor.Right, -10),
            ]);

        static SceneObject Dot(int day, Tone tone) =>
            Box(60, 60, ButtonText($"{day + 1}", tone, 32)).On(tone.Disc).CenteredAt(Anchor.Left, day * DayPitch + 8);
    }
}
