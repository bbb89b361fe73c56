/*
 * Fills the menu header with its widest balances, under a culture with a decimal point and one
 * with a comma, and measures the gaps around each text.
 */
namespace Rookfall.Tests;

public sealed class BalanceBarTests
{
    private const float Room = 8;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Each_balance_shows_its_longest_text_clear_of_its_icon_plus_and_end(string culture) => EventSteps.InCulture(culture, () =>
    {
        using var game = new TestGame();
        // The largest float below 1e9 is 999,999,936; a larger int such as 999,999,999 would round
        // up to 1e9 as a float.
        game.StoreProgress(level: 10, money: (int)float.BitDecrement(1e9f), gold: 999_999, medKits: int.MaxValue);
        game.OpenQuietMenu(level: 10);
        var header = HeaderManager.instance!.headerUiItems;
        string[] longest = BalanceBar.LongestTexts();

        Assert.Equal(
            [longest[0], HeaderManager.ConvertWithPrefix(999_999), longest[2]],
            [header.HeaderCashText[0].Text, header.HeaderGoldProText[0].Text, header.HealthKitCashText[0].Text]);
        Assert.Contains(culture == "de-DE" ? ',' : '.', longest[0]);
        // The stored gold does not produce the longest gold text, so that text is put in directly
        // before measuring.
        header.HeaderGoldProText[0].Text = longest[1];

        var ends = new List<float>();
        foreach (string name in new[] { "Money", "Gold", "Med kits" })
        {
            var balance = header.HeaderBase.Transform.Find(name)!;
            var pill = balance.Find("Pill")!.Object.RectOf().ScreenRect;
            var figure = balance.Object.GetInTree<UiText>()!;
            // A balance without a plus gives null here, and the pill's right edge then serves as
            // the end.
            var plus = balance.Find("Plus")?.Object.RectOf().ScreenRect;
            float icon = balance.Find("Picture")!.Object.RectOf().ScreenRect.Max.X;
            // The text is taken as centred in its rectangle, so its ink reaches half its width to
            // either side. With the middle at 100, ink 40 and the icon ending at 72, the gap is
            // exactly 8.
            float ink = BalanceBar.InkWidth(figure.Text, figure.ShownSize), middle = figure.Rect.ScreenRect.Center.X;

            Assert.False(figure.Overflows, name);
            Assert.InRange(figure.ShownSize, Kit.SmallestText, BalanceBar.FigureSize);
            Assert.True(middle - ink / 2 - icon >= Room, $"{name} touches its icon");
            Assert.True((plus?.Min.X ?? pill.Max.X) - (middle + ink / 2) >= Room, $"{name} touches its end");
            ends.Add((plus ?? pill).Max.X);
        }

        // The last balance in the list must also keep its distance from the gear.
        Assert.True(ends[^1] + Room <= header.HeaderBase.Transform.Find("Gear")!.Object.RectOf().ScreenRect.Min.X);
        Assert.Empty(game.LayoutFaults(header.HeaderBase));
    });
}
