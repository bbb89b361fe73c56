/*
 * Builds the screen for the end of a league. ResultScreen makes two groups on one sheet, one for a
 * finish that wins a chest and one for a finish that does not, and stores them with their texts
 * and buttons in league's fields, through which the fitting one can be revealed and filled. Prizes
 * makes the three reward cards and also serves the chest popup, each caller receiving its own
 * texts and picture.
 */
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class LeagueScreens
{
    /// <summary>What a chest holds, on three cards.</summary>
    private static SceneObject Prizes(out UiText money, out UiText gold, out UiImage item) =>
        Row(
            16,
            PrizeCard(Tone.Go, 220, Icon(EventArt.Heap(Icons.Money, 2), 170), money = Title("0", 48)).PoppingIn(0.3f),
            PrizeCard(Tone.Gold, 220, Icon(EventArt.Heap(Icons.Gold, 2), 170), gold = Title("0", 48)).PoppingIn(0.42f),
            PrizeCard(Tone.Rare, 330, item = Picture(null, 300, 186), Title("WEAPON", 42)).PoppingIn(0.54f));

    /// <summary>
    /// The picture sits 34 above the middle, which leaves the bottom edge of the card to the label.
    /// </summary>
    private static SceneObject PrizeCard(Tone tone, float width, UiImage picture, UiText label) =>
        Card(tone, width, 280, Glow(tone.Light.WithAlpha(0.6f), 220).Shifted(0, 30), picture.Shifted(0, 34))
            .Holding(label.At(Anchor.Bottom, 0, 26));

    private SceneObject ResultScreen()
    {
        // Both arrays go by outcome: index 0 belongs to the group with a chest, 1 to the group
        // without. They are filled first because the layout below reads them by index.
        league.WinRewardBaseRankTexts = [Title("", 120, Tone.Gold.Light).WithSmallTag(7), Title("", 120).WithSmallTag(7)];
        league.WinRewardContinueBtns = [Button("CLAIM", Tone.Go).Sized(440, 120), Button("CONTINUE", Tone.Go)];
        // Both groups start hidden and take up the same area, so at most one may be shown.
        return Sheet(
            Name,
            EventArt.LeagueGround,
            Tone.Danger,
            league.WinRewardBase_123 = Group(
                "Chest won",
                Showpiece(league.WinRewardChestBoxImage = Icon(null, 500), Palette.Gold, 540).Down(700).PoppingIn(0.15f),
                Line("The league is over. You finished").Down(240),
                league.WinRewardBaseRankTexts[0].Down(345).PoppingIn(),
                Prizes(out league.WinRewardCashValue, out league.WinRewardGoldValue, out league.WinRewardWeaponInfo).Down(1130),
                league.BoostRewardContinueBtn = VideoButton("CLAIM x2").Sized(620, 150).Down(1380).Pulsing(),
                league.WinRewardContinueBtns[0].Sounding(ClickType.FreeRewards).Down(1540),
                Confetti()).Announced(Sounds.Win).Hidden(),
            league.WinRewardBase_45 = Group(
                "No chest",
                Showpiece(Icon(Icons.Target, 420), Tone.Info.Light, 500).Down(740).PoppingIn(0.15f),
                Line("The league is over. You finished").Down(240),
                league.WinRewardBaseRankTexts[1].Down(345).PoppingIn(),
                Column(16, Line("So close, agent!", 60), Line("Finish among the best three to win a chest.")).Down(1140),
                league.WinRewardContinueBtns[1].Down(1420)).Announced(Sounds.Lose).Hidden());
    }
}
