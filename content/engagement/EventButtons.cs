using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The main menu's side of the events. The features live for the whole run; their buttons are made anew with each menu.</summary>
public static class EventButtons
{
    private const float Width = 190;
    private const float Height = 196;

    /// <summary>The three buttons in a column, which closes up when one of them hides itself.</summary>
    public static SceneObject Rail()
    {
        var popups = new SceneObject("Popup queue");
        popups.Add(new MenuPopupsManager { popupFunctionStackManager = popups.Add<PopupFunctionStackManager>() });
        return Column(20, Daily(), Awards(), League()).Named("Event buttons");
    }

    private static DailyRewardIBtn Daily()
    {
        var daily = new DailyRewardIBtn { IsMainMenuBtn = true, DailyRewardsAvaible = AlertDot().Shifted(-18, -8) };
        return Tile(daily, Icons.Gift, Tone.Go, Title("DAILY", 30), daily.DailyRewardsAvaible);
    }

    private static AchievementBtn Awards()
    {
        var awards = new AchievementBtn { NewAchievementText = ButtonText("0", Tone.Danger, 34) };
        awards.NewAchievementIcon = Corner(Tone.Danger, 62, awards.NewAchievementText).Pulsing(0.12f);
        return Tile(awards, Icons.Trophy, Tone.Info, Title("AWARDS", 30), awards.NewAchievementIcon);
    }

    private static PointCountLeagueBtn League()
    {
        var league = new PointCountLeagueBtn
        {
            IsMainMenuBtn = true,
            TimerToShowText = Title("", 30),
            CurrentRank = ButtonText("", Tone.Gold, 38).WithSmallTag(7),
        };
        Tile(league, Icons.Headshot, Tone.Rare, league.TimerToShowText, Corner(Tone.Gold, 80, league.CurrentRank), isCountdown: true)
            .Holding(Title("LEAGUE", 32, Tone.Gold.Light).At(Anchor.Bottom, 0, 42));
        UserEngagementHandshake_PointCountLeagueManager.instance?.PointToAddIconFinalPos = league.Transform;
        return league;
    }

    private static SceneObject Corner(Tone tone, float size, UiText text) =>
        Box(size, size, text).On(tone.Disc).CenteredAt(Anchor.TopRight, -28, -18);

    /// <param name="isCountdown">
    /// Whether the label counts down. Its band is then as wide as the tile and widens to the left, away from the screen's edge, for what
    /// would not fit, as a clock set back by years leaves to count down.
    /// </param>
    private static T Tile<T>(T opener, Sprite icon, Tone tone, UiText label, SceneObject badge, bool isCountdown = false) where T : PanelButton
    {
        var tile = Box(
            Width,
            Height,
            Icon(tone.Disc, 160).Shifted(0, 16),
            Icon(icon, 122).Shifted(0, 22).Bobbing(0, 5, seconds: 2.2f),
            Row(0, label).Height(50).AtLeast(isCountdown ? Width : 0).On(Skins.Rounded, new(14, 0)).Tinted(Palette.Ink)
                .At(isCountdown ? Anchor.BottomRight : Anchor.Bottom),
            badge);
        opener.myButton = Pressable(tile).Sounding(ClickType.ShopPanalChanger).Named(typeof(T).Name);
        opener.DoShowPanal = true;
        return tile.Add(opener);
    }
}
