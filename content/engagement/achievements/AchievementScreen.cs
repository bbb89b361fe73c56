/*
 * Builds the achievements screen and wires it to the feature's manager. Build puts the sound, the
 * manager and its handshake on one root, then hangs the sheet on a menu canvas held by that root.
 * The manager gets ListRow and Reward as templates for the list's entries. Parts that it must
 * reach later are assigned to its fields, or to a row's, in the middle of the layout expressions,
 * so moving a piece of layout can also move its wiring.
 */
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The achievements: their manager, their handshake and their list, all on one object.</summary>
public static class AchievementScreen
{
    /// <summary>
    /// The emblem's disc spans 24 to 184, which leaves a gap of 16 before the title, rewards and
    /// progress bar that share this edge.
    /// </summary>
    private const float TextLeft = 200;

    /// <summary>
    /// The inner factory reads the icon's sprite when a token is made, because the icon is still
    /// empty while the row is being put together.
    /// </summary>
    private static readonly Template<AchievementRewardData> Reward = new(() =>
    {
        var (icon, figure) = (Icon(null, 60), Title("", 36));
        return Row(4, icon, figure).Add(new AchievementRewardData
        {
            RewardsIconToShow = icon,
            RewardsTextToShow = figure,
            achievementRewardiconAnim = new(() => Token(new AchievementRewardiconAnim { BurstDistanceValue = 150 }, Icon(icon.Sprite, 92))),
        });
    });

    public static void Build()
    {
        var root = new SceneObject("Achievements");
        // The list is made ahead of the sheet because the manager needs its content as the place
        // for rows. One audio source serves all rows.
        var (list, sound) = (List(14), root.Add(new AudioSource { Clip = Sounds.CoinBurst }));
        var manager = root.Add(new AchievementsManager
        {
            AllAchievementsScriptables = AchievementTable.All(),
            AchievementBaseSpwanArea = list.Content.Transform,
            AchievementBasePrefab = new(() => ListRow(sound)),
            AchievementRewardPrefab = Reward,
            CanDoValueWiseSort = true,
        });
        // Manager and handshake refer to each other, so the manager is made first and receives the
        // handshake afterwards. BalanceSpots then fills in the handshake's icons and targets.
        manager.userEngagementHandshake = root.Add(new UserEngagementHandshake_AchievementsManager { achievementsManager = manager });
        new BalanceSpots(root).ServeAll(manager.userEngagementHandshake);

        root.Holding(MenuCanvas("Achievement screen", ScreenOrder, manager.AchievementsPanalBase = Sheet(
            "ACHIEVEMENTS",
            EventArt.AchievementGround,
            Tone.Gold,
            Icon(Icons.Medal, 130).Tilted(14).Down(290, -190),
            Icon(Icons.Crown, 130).Tilted(-14).Down(290, 190),
            Showpiece(Icon(Icons.Trophy, 200), Palette.Gold, 220).Down(285),
            Group("List", list.Filling(new(4, 8))).Filling(new(24, 400, 24, BannerStrip + 10)).On(Skins.Well)
                .Having(new NoticeRoom { IsBelow = true }),
            manager.AllCompletedBase = Column(
                30,
                Showpiece(Icon(Icons.Crown, 320), Palette.Gold, 420),
                Title("ALL COMPLETE!", 76, Tone.Gold.Light),
                Caption("You have earned every award, agent.", 40)).Down(980).PoppingIn().Hidden(),
            Closing(new AchievementBtn()))));
    }

    /// <summary>
    /// Children are listed from back to front. The dark AchievementUsedBase follows the buttons so
    /// that it dims them, and the COLLECTED label follows it so that the label stays bright.
    /// </summary>
    private static AchievementBaseData ListRow(AudioSource sound)
    {
        var row = new AchievementBaseData { AchievementInfoText = [Title("", 40)], CollectionSound = sound };
        // Kept in a variable because both the disc and the Emblem component need this image. It
        // has no sprite until the first frame.
        var emblem = Icon(null, 112);
        var strip = Box(
            ContentWidth,
            230,
            row.AchievementAvailableBase = Surface(Tone.Rare.Card).Object,
            Icon(Tone.Plain.Disc, 160).Holding(emblem).At(Anchor.Left, 24, 2),
            row.AchievementInfoText[0].Sized(770, 56).FlushLeft().At(Anchor.TopLeft, TextLeft, -20),
            row.RewardsToGetBase = Row(16).At(Anchor.Left, TextLeft, 2).Transform,
            Bar(350, 50, row.ProgressFiller = BarFill(Tone.Info), row.ProgressText = Title("", 32)).At(Anchor.BottomLeft, TextLeft, 26),
            row.CollectButton = Claim(Button(Tone.Go, ButtonText("CLAIM", Tone.Go, 42)), -316, out row.CollectButtonAnimator),
            row.CollectRewardedButton = Claim(
                Button(Tone.Gold, Icon(Icons.Video, 62), ButtonText("x2", Tone.Gold, 44)), -118, out row.CollectRewardedButtonAnimator),
            row.AchievementUsedBase = Surface(Skins.Rounded, Palette.Ink.WithAlpha(0.5f)).Object,
            row.CollectedLabel = Amount(Icons.Check, Title("COLLECTED", 40, Tone.Go.Light)).CenteredAt(Anchor.BottomRight, -216, 84));
        return strip.On(Skins.Raised).Having(new Emblem { Row = row, Picture = emblem }).Add(row);
    }

    /// <summary>
    /// The two buttons are 188 wide with centres at -316 and -118, so 10 remains between them. The
    /// animator goes out to the row, since the button stays faint and still until something enables
    /// it.
    /// </summary>
    private static UiButton Claim(UiButton button, float x, out Animator? beckoning)
    {
        // Faint until there is something to claim.
        var group = button.Object.Add(new CanvasGroup { Alpha = 0.35f });
        // The clip raises the alpha to 1 as well as pulsing the scale, so enabling the animator
        // also brightens the button. The sine takes degrees: a quarter through the scale is 1.03,
        // at three quarters 0.97, and it ends where it began, so the loop has no jump.
        var beckon = new AnimationClip(1, t => (group.Alpha, button.Transform.LocalScale) = (1, new(1 + 0.03f * Maths.Sin(t * 360))))
        {
            Loops = true,
        };
        beckoning = button.Object.Add(Resting(beckon));
        return button.Sized(188, 116).CenteredAt(Anchor.BottomRight, x, 82);
    }

    /// <summary>Shows the icon of whatever the row was set up to count.</summary>
    private sealed class Emblem : Component
    {
        public required AchievementBaseData Row;
        public required UiImage Picture;

        /// <summary>
        /// This waits for the first frame because ListRow returns the row before
        /// MyAchievementsScriptable is set; reading it while the row is built would find nothing.
        /// </summary>
        protected override void OnFirstFrame() => Picture.Sprite = AchievementTable.IconOf(Row.MyAchievementsScriptable.AchievementTypeIs);
    }
}
