/*
 * Builds the league table and the popup that tells what a chest holds. TableScreen makes one lane
 * for the player and one for each rival, stores them in league's fields and stacks them under
 * three podium buttons. Each lane listens to its own rank events through OnRank, then redraws
 * itself and moves to its place in the column. A podium click puts that rank's open chest into
 * infoChest, the single image that ChestInfo shows.
 */
using UserEngagementContent.PointCountLeague;
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class LeagueScreens
{
    // The table ends a band above the banner's strip, where the notice that progress cannot be saved lies: the podiums, the lanes and
    // the row below them follow one another down to it.
    private const float PodiumBottom = 570;
    private const float LaneHeight = 136;
    private const float LaneGap = 10;
    private const float LanesTop = PodiumBottom + 16;
    /// <summary>
    /// One lane more than there are rivals, with a gap between neighbours: four rivals would give 5
    /// * 136 + 4 * 10 = 720.
    /// </summary>
    private const float Lanes = (Rivals + 1) * LaneHeight + Rivals * LaneGap;
    private const float FootHeight = 160;
    /// <summary>
    /// The middle of the row that starts 16 below the lanes; with lanes of 720 it is 586 + 720 + 16
    /// + 80 = 1402.
    /// </summary>
    private const float FootMiddle = LanesTop + Lanes + 16 + FootHeight / 2;

    private readonly UiImage infoChest = Icon(null, 300);

    /// <summary>
    /// Turns five separate events into one call that carries the rank. Handlers add up, so the
    /// player's lane can update itself and also switch the praise.
    /// </summary>
    private static void OnRank(PointCountFillingArea row, Action<int> show)
    {
        row.On1stPositionData += () => show(1);
        row.On2ndPositionData += () => show(2);
        row.On3rdPositionData += () => show(3);
        row.On4rthPositionData += () => show(4);
        row.On5thPositionData += () => show(5);
    }

    /// <summary>A rank, a face, a name over a track with the score riding on it, and the chest that the rank would win.</summary>
    private static PointCountFillingArea Lane(bool isPlayer)
    {
        var lane = new PointCountFillingArea { AvatarPointCounterFillLerpDelay = 45 };
        var (medal, rank, chest) = (Icon(null, 84), Title("", 48), Icon(null, 108));
        var strip = Row(
            18,
            medal.Holding(rank),
            lane.AvatarImage = Icon(null, 104),
            Box(
                540,
                120,
                lane.AvatarNameText = Title("", 38, isPlayer ? Tone.Gold.Light : Color.White).At(Anchor.TopLeft, 8, -2),
                Track(lane, isPlayer ? Tone.Go : Tone.Rare).At(Anchor.BottomLeft, 0, 16)),
            chest).Sized(ContentWidth, LaneHeight).On(isPlayer ? Tone.Gold.Card : Skins.Raised, new(24, 0, 24, 6));

        // Ranks count from 1 and siblings from 0, so rank 1 moves to index 0, the head of the
        // column. lane.Transform is read only when an event comes, which must be after the lane is
        // added to its strip below.
        OnRank(lane, place =>
        {
            (medal.Sprite, rank.Text, lane.Transform.SiblingIndex) = (RankTones[place - 1].Disc, $"{place}", place - 1);
            // A rank beyond the listed finishes has no chest: the lookup gives null and the image
            // is switched off. RankTones is indexed directly, so it needs an entry for each rank.
            chest.Sprite = LeagueTables.Finishes.ElementAtOrDefault(place - 1)?.Shut;
            chest.Enabled = chest.Sprite is not null;
        });
        return strip.Add(lane);
    }

    private static SceneObject Track(PointCountFillingArea lane, Tone tone)
    {
        var fill = BarFill(tone);
        var score = Box(84, 58, lane.AvatarPointCounterText = ButtonText("0", tone, 36).Shifted(0, 2)).On(tone.Bar);
        lane.SilderTopAnim = score.Add<ClipPlayer>();
        lane.SilderTopAnimClip = new(0.25f, t => score.Transform.LocalScale = new(1 + 0.18f * Maths.Sin(t * 180)));

        // The run is inset by 42 on each side, half the score's width of 84, so the score stays
        // within the track at zero and at full points.
        var flag = Icon(Glyph.FlagCheckered, 44).CenteredAt(Anchor.Right, -14, 14);
        var track = Bar(540, 40, fill, flag, Group("Run", score).Filling(new(42, 0)));
        lane.AvatarPointCounterFill = track.Add(
            new UiSlider { Max = PointCountLeagueManager.WinningPoints, Fill = fill, Handle = score.RectOf(), Interactable = false });
        return track;
    }

    /// <summary>
    /// The praise and the catch-up row share FootMiddle, so only one may show. Rank 1 turns the
    /// praise on, and ranks 2 to 5 turn it off.
    /// </summary>
    private SceneObject TableScreen()
    {
        var player = league.PointCountFillPlayer = Lane(isPlayer: true);
        league.PointCountFillAis = [.. Enumerable.Range(0, Rivals).Select(_ => Lane(isPlayer: false))];
        var praise = Row(16, Icon(Icons.Crown, 96), Line("You are in the lead!", 52)).Down(FootMiddle);
        OnRank(player, place => praise.SetActive(place == 1));

        return Sheet(
            Name,
            EventArt.LeagueGround,
            Tone.Danger,
            Rays(Palette.Gold.WithAlpha(0.6f), 640).Down(405),
            league.ChestBox2ndInfoBtn = Podium(rank: 2, 190).Down(PodiumBottom - 130, -320),
            league.ChestBox3rdInfoBtn = Podium(rank: 3, 190).Down(PodiumBottom - 130, 320),
            league.ChestBox1stInfoBtn = Podium(rank: 1, 240).Down(PodiumBottom - 155),
            WideningPill(Icons.Clock, league.PointCountLeaguePanalBaseTimerText = Title("", 38), 360).Down(222),
            Column(LaneGap, [player, .. league.PointCountFillAis]).Down(LanesTop + Lanes / 2),
            praise,
            league.PointCountLeagueCatchupBase = Row(
                20,
                Label("Jump one point past the leader", 40).Width(400).Wrapping().FlushLeft(),
                league.PointCountLeagueCatchupBtn = VideoButton("CATCH UP").Width(500).Pulsing(0.03f))
                .Sized(ContentWidth, FootHeight).On(Skins.Glass).Down(FootMiddle),
            Closing(new PointCountLeagueBtn()));
    }

    /// <summary>
    /// The button is size + 70 high, so TableScreen lifts its middle by half of that to stand it on
    /// PodiumBottom: 130 for size 190 and 155 for size 240.
    /// </summary>
    private UiButton Podium(int rank, float size)
    {
        var (finish, tone) = (LeagueTables.Finishes[rank - 1], RankTones[rank - 1]);
        var button = Pressable(Box(
            280,
            size + 70,
            Box(260, 86, ButtonText($"#{rank}", tone, 46).Shifted(0, 4)).On(tone.Button).At(Anchor.Bottom),
            Icon(finish.Shut, size).At(Anchor.Top),
            Box(52, 52, ButtonText("i", Tone.Info, 36)).On(Tone.Info.Disc).CenteredAt(Anchor.Top, size * 0.42f, -size * 0.2f)));
        button.Clicked += () => infoChest.Sprite = finish.Open;
        return button.Named($"Chest {rank}");
    }

    /// <summary>
    /// One popup serves the three podiums. The podium's click sets only the chest picture; the rank
    /// and the prizes are reached through league's fields and must be set for the same rank.
    /// </summary>
    private SceneObject ChestInfo() =>
        Popup(
            Ribbon(league.ChestBoxtInfoPanalRankText = RibbonText("", Tone.Rare).WithSmallTag(7), Tone.Rare),
            Showpiece(infoChest, Palette.Gold, 340),
            Caption("Finish at this rank to win", 38),
            Prizes(out league.ChestBoxInfoCashValue, out league.ChestBoxInfoGoldValue, out league.ChestBoxInfoWeaponInfo),
            league.ChestBoxInfoCloseBtn = CloseButton());
}
