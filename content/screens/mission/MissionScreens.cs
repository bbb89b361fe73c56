using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>
/// Everything that the flow of a mission shows: the counters at the top, the news between, and the screens that stop play.
/// </summary>
public sealed partial class MissionScreens(GameManager game, GameplayUiRefrecnces ui)
{
    private const int HudOrder = 12;
    private const int ScreensOrder = 20;

    private readonly BalanceBar balances = new(game.Object.Add<HeaderManager>());

    /// <summary>Builds the screens and fills the fields that hold them.</summary>
    public static void Build(GameManager game, WeaponsCameraRotation aim, PerkBulletManager perks)
    {
        game.AllGameplayUiRefrences = game.Object.Get<GameplayUiRefrecnces>() ?? game.Object.Add<GameplayUiRefrecnces>();
        new MissionScreens(game, game.AllGameplayUiRefrences).Build(aim, perks);
    }

    private static SceneObject Burst(Sprite coin, ISceneNode counter, int count = 10)
    {
        var burst = CoinBurst(coin, counter, count);
        burst.IsInGame = true;
        return burst.Object;
    }

    /// <summary>An unseen cover that keeps a screen from being answered twice.</summary>
    private static SceneObject Lock() => Surface(null, Color.Clear).Filling().Blocking().Named("Lock").Hidden().Object;

    /// <summary>A line of a result: what was counted, how much of it, and the money that it earned.</summary>
    private static SceneObject ResultRow(Sprite icon, string name, out UiText count, out UiText money) =>
        Strip(
            112,
            Icon(icon, 84),
            Label(name, 40).FlushLeft().Flexible(),
            count = Title("0", 46).Width(160).FlushRight(),
            Gap(6),
            Pill(Icons.Money, money = Title("0", 42, Tone.Go.Light), 200));

    private static SceneObject TotalRow(out UiText total) =>
        Row(
            20,
            Title("TOTAL", 52, Palette.Quiet.Lighter(0.5f)).FlushLeft().Flexible(),
            Amount(Icons.Money, total = Title("0", 80, Tone.Go.Light)))
            .Wide().Height(136).On(Skins.Well, new(36, 0));

    private void Build(WeaponsCameraRotation aim, PerkBulletManager perks)
    {
        game.PlayerHudCanves = Canvas(
            "Mission HUD",
            HudOrder,
            Group("Safe area", ui.PlayerHud = Counters(), IntroBadges(), News(), PauseButton()).Having(new SafeAreaScript()));
        Canvas(
            "Mission screens",
            ScreensOrder,
            Group("Balance spots", balances.Spots),
            game.BossKilledShowObject = BossKilled(),
            WaveEliminated(),
            game.HardTargetPopupObject = HardTargetPopup(),
            perks.PerkPopupBase = PerkPopup(perks),
            ui.skillsScreen = SkillScreen(),
            ui.survivalReviveScreen = SurvivalRevivePopup(),
            ui.survivalResultScreen = SurvivalResultScreen().WithBannerAd(),
            FillerBox(),
            game.ExtraGoldScreen = ExtraGoldScreen().Holding(balances.Build()),
            ui.WinScreen = WinScreen().WithBannerAd(),
            game.ExtraGoldScreenCoinsAnim_Gold = Burst(Icons.Gold, balances.Gold).Shifted(-190, 160),
            game.ExtraGoldScreenCoinsAnim_MedKit = Burst(Icons.MedKit, balances.MedKits, game.ExtraMedKitValue).Shifted(190, 160),
            ui.LoseScreen = LoseScreen().WithBannerAd(),
            ui.PauseScreen = PauseScreen(aim).WithBannerAd());
        ReportPresses(perks);
    }
}
