/*
 * Builds the shop tab and connects its buttons to a RewardsCallings component, which holds the
 * amounts and handles the presses. Build creates that component, places the targets for flying
 * coins, and lets Screen lay out two free offers and ten packs. While the list is being built,
 * Pack writes each counter text and coin burst back into the component's fields. The bursts live
 * on a separate canvas and fly to the icons of the balance bar.
 */
using static System.FormattableString;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The shop tab: money and gold for videos, at once or in packs.</summary>
internal sealed class CurrencyShop(RewardsCallings shop, BalanceBar balances, SceneObject bursts)
{
    public static MenuItemSet Build(SceneObject managers, BalanceBar balances, SceneObject bursts)
    {
        // The amounts are set before the screen is built, because Pack asks this component for
        // each pack's amount and placement as it draws the card.
        var shop = managers.Add(new RewardsCallings
        {
            FreeCoinRewardsAmmounts = [150, 200, 250, 300, 400],
            FreeGoldProRewardsAmmounts = [3, 4, 5, 6, 10],
            CounterValue_CashPack01_Max = 8,
            CounterValue_CashPack02_Max = 15,
            CounterValue_CashPack03_Max = 17,
            CounterValue_CashPack04_Max = 60,
            CounterValue_CashPack05_Max = 99,
            CounterValue_GoldProPack01_Max = 5,
            CounterValue_GoldProPack02_Max = 20,
            CounterValue_GoldProPack03_Max = 50,
            CounterValue_GoldProPack04_Max = 70,
            CounterValue_GoldProPack05_Max = 80,
        });
        // The coins need these points on a canvas as their destinations, and they share the
        // bursts' canvas.
        bursts.Holding(balances.Spots);
        return new CurrencyShop(shop, balances, bursts).Screen();
    }

    private static SceneObject Heading(string text, Tone tone) => Ribbon(RibbonText(text, tone), tone, 640);

    /// <summary>
    /// The whole card is the button; the gold strip with the price only looks like one. Callers add
    /// the name and the action.
    /// </summary>
    private static UiButton Offer(Tone tone, float width, string title, SceneObject heap, UiText price) =>
        Pressable(Card(
            tone,
            width,
            390,
            Glow(tone.Light.WithAlpha(0.8f), 300).Shifted(0, 10),
            heap.Shifted(0, 14),
            Title(title, 46).Sized(width - 36, 64).At(Anchor.Top, 0, -20),
            Row(10, Icon(Icons.Video, 58), price).Sized(width - 50, 96).On(Tone.Gold.Button, new(0, 0, 0, 14)).At(Anchor.Bottom, 0, 24)))
        .Sounding(ClickType.ShopBuy_Video);

    private MenuItemSet Screen()
    {
        // The free offers have no out parameters to fill their bursts, so these are set here, as
        // arrays of one.
        shop.FreeCoinsCoinAnim = [Burst(isGold: false)];
        shop.FreeGoldProCoinAnim = [Burst(isGold: true)];
        // Each Pack call ties a number to a handler and, through the out arguments, to two fields
        // of the shop. All four must name the same pack, or a press would pay out one pack while
        // another's counter or coins respond.
        var list = List(
            18,
            Gap(4),
            Row(
                18,
                Free(Tone.Go, "FREE MONEY", Icons.Money, shop.OnFreeCoinsRewads),
                Free(Tone.Rare, "FREE GOLD", Icons.Gold, shop.OnFreeGoldProRewads)),
            Heading("MONEY", Tone.Go),
            Packs(
                Pack(false, 1, shop.OnCashPack01_Reward, out shop.CounterText_CashPack01, out shop.CashPack01CoinAnim_Reward),
                Pack(false, 2, shop.OnCashPack02_Reward, out shop.CounterText_CashPack02, out shop.CashPack02CoinAnim_Reward),
                Pack(false, 3, shop.OnCashPack03_Reward, out shop.CounterText_CashPack03, out shop.CashPack03CoinAnim_Reward),
                Pack(false, 4, shop.OnCashPack04_Reward, out shop.CounterText_CashPack04, out shop.CashPack04CoinAnim_Reward),
                Pack(false, 5, shop.OnCashPack05_Reward, out shop.CounterText_CashPack05, out shop.CashPack05CoinAnim_Reward)),
            Heading("GOLD", Tone.Gold),
            Packs(
                Pack(true, 1, shop.OnGoldProPack01_Reward, out shop.CounterText_GoldProPack01, out shop.GoldProPack01CoinAnim_Reward),
                Pack(true, 2, shop.OnGoldProPack02_Reward, out shop.CounterText_GoldProPack02, out shop.GoldProPack02CoinAnim_Reward),
                Pack(true, 3, shop.OnGoldProPack03_Reward, out shop.CounterText_GoldProPack03, out shop.GoldProPack03CoinAnim_Reward),
                Pack(true, 4, shop.OnGoldProPack04_Reward, out shop.CounterText_GoldProPack04, out shop.GoldProPack04CoinAnim_Reward),
                Pack(true, 5, shop.OnGoldProPack05_Reward, out shop.CounterText_GoldProPack05, out shop.GoldProPack05CoinAnim_Reward)),
            Gap(24));
        // NoticeRoom sits on the list, not on the screen, so only the list gives way when the
        // notice about unsaved progress appears.
        return MenuScene.Screen(MenuItemType.ShopScreen, shop.CashShopRewardedObject = list.Filling().Having(new NoticeRoom()).Object);

        // Three packs go in the first row and the rest in the second. Fewer than three would make
        // the slice throw.
        static SceneObject Packs(params UiButton[] packs) => Column(18, Row(18, packs[..3]), Row(18, packs[3..]));

        // The event name has underscores for spaces: "FREE MONEY" is reported as "FREE_MONEY".
        static UiButton Free(Tone tone, string title, Sprite coin, Action press) =>
            Offer(tone, 495, title, MenuArt.Heap(coin, 2).Holding(Sparkles(130)), ButtonText("GET", Tone.Gold, 44))
                .Named(title).Doing(press).Reporting(to => to.SendAction_ShopScreen, title.Replace(' ', '_'));
    }

    /// <summary>
    /// The number runs from 1 to 5 and picks the pack's data, the heap and the card's width.
    /// </summary>
    private UiButton Pack(bool isGold, int number, Action press, out UiText counter, out CoinAnimCostum burst)
    {
        (counter, burst) = (ButtonText("", Tone.Gold, 42), Burst(isGold));
        var pack = isGold ? shop.GoldProPack(number) : shop.CashPack(number);
        var heap = MenuArt.Heap(isGold ? Icons.Gold : Icons.Money, number);
        // Both rows come out equally wide: 3 * 324 + 2 * 18 and 2 * 495 + 18 are both 1008. The
        // amount is grouped the same way in every culture, as in "1,500".
        return Offer(isGold ? Tone.Rare : Tone.Info, number <= 3 ? 324 : 495, Invariant($"{pack.Amount:N0}"), heap, counter)
            .Named(pack.Placement).Doing(press);
    }

    // On a canvas of their own, since the list would clip the coins on their way to the header.
    private CoinAnimCostum Burst(bool isGold)
    {
        var burst = isGold ? CoinBurst(Icons.Gold, balances.Gold) : CoinBurst(Icons.Money, balances.Money);
        // The object is on but the component is off, so the burst waits until something enables
        // the component.
        burst.Enabled = false;
        burst.Object.SetActive(true);
        bursts.Holding(burst);
        return burst;
    }
}
