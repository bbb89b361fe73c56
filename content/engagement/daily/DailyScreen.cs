/*
 * Builds the daily reward screen and gives its manager the widgets to drive. Build first fills the
 * manager with the week's table, the free slot, the chain slots and the progress dots, then lays
 * the same objects out on a sheet by reading them back from the manager. FreeSlot and ChainSlot
 * both start from Slot, which makes the reward widgets, and add their own card and state buttons.
 * The handshake is linked to the manager before BalanceSpots serves it.
 */
using UserEngagementContent;
using UserEngagementContent.DailyRewardSystem;
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The daily rewards: their manager, their handshake and their screen, all on one object.</summary>
public static class DailyScreen
{
    // Below the title the sheet leaves a band free for the notice that progress cannot be saved, and the gift and the chain follow.
    private const float GiftTop = TitleBottom + NoticeRoom.Band;
    private const float GiftHeight = 360;
    private const float FirstLink = 870;
    private const float LinkPitch = 210;
    /// <summary>
    /// Keeps the dots clear of the links: a dot 96 wide ends at -402, and a link 880 wide, shifted
    /// by 60, starts at -380.
    /// </summary>
    private const float DotsX = -450;

    public static void Build()
    {
        var root = new SceneObject("Daily rewards");
        var places = Enumerable.Range(0, DailyTables.ChainLength).ToArray();
        var sound = root.Add(new AudioSource { Clip = Sounds.CoinBurst });
        // PointsFillValues holds each place's share of the way to the last dot: 0, 1/3, 2/3 and 1
        // for four places. Dividing by the last place needs a chain of at least two.
        var daily = root.Add(new DailyRewardsManager
        {
            AllDailyRewardsScriptables = DailyTables.Week(),
            FreeItem = FreeSlot(sound),
            AllItems = [.. places.Select(place => ChainSlot(place, sound).Down(FirstLink + place * LinkPitch, 60))],
            AllPoints = [.. places.Select(place => Dot(place).Down(FirstLink + place * LinkPitch, DotsX))],
            PointsFiller = BarFill(Tone.Go),
            PointsFillValues = [.. places.Select(place => (float)place / places[^1])],
            CanUsePoints = true,
            CanShowPoints = true,
            CanShowFill = true,
        });
        daily.userEngagementHandshake = root.Add(new UserEngagementHandshake_DailyRewardsManager { dailyRewardsManager = daily });
        new BalanceSpots(root).ServeAll(daily.userEngagementHandshake);

        // The distance from the first dot to the last, 3 * 210 = 630. The bar is this long, turned
        // upright and centred at 870 + 315 = 1185, so it joins them.
        float chain = places[^1] * LinkPitch;
        root.Holding(MenuCanvas("Daily screen", ScreenOrder, daily.DailyRewardsPanalBase = Sheet(
            "DAILY REWARDS",
            EventArt.DailyGround,
            Tone.Rare,
            [
                daily.FreeItem.Down(GiftTop + GiftHeight / 2),
                Line("Watch videos to climb today's chain", 42).Down(GiftTop + GiftHeight + 42),
                Bar(chain, 36, daily.PointsFiller).Tilted(-90).Down(FirstLink + chain / 2, DotsX),
                .. daily.AllItems,
                .. daily.AllPoints,
                Closing(new DailyRewardIBtn()),
            ])));
    }

    /// <summary>
    /// IsFree marks this slot, which gets no rewardIndex, unlike those of the chain. FREE and
    /// COLLECTED lie on the same spot, so only one may show at a time.
    /// </summary>
    private static DailyRewardItemBase FreeSlot(AudioSource sound)
    {
        var slot = Slot(sound, pictureSize: 280, textSize: 76, out var amount);
        slot.IsFree = true;
        return Card(
            Tone.Gold,
            ContentWidth,
            GiftHeight,
            Group("Shine", Showpiece(slot.RewardIconImage.Bobbing(0, 12), Tone.Gold.Light, 330).Shifted(-260, 0))
                .Filling(14).Having(new UiClip()),
            Title("TODAY'S GIFT", 50, Tone.Gold.Light).Shifted(210, 120),
            amount.Shifted(210, 38),
            slot.AvailableButton = Button("FREE", Tone.Go).Sized(420, 130).Sounding(ClickType.FreeRewards).Shifted(210, -86).Pulsing(),
            slot.CollectedButton = Collected().Shifted(210, -86)).Add(slot);
    }

    private static DailyRewardItemBase ChainSlot(int place, AudioSource sound)
    {
        var slot = Slot(sound, pictureSize: 170, textSize: 56, out var amount);
        // Chain rewards count from 1: place 0 becomes 1 and the last place, 3, becomes 4.
        slot.rewardIndex = place + 1;
        bool isLast = place == DailyTables.ChainLength - 1;
        return Box(
            880,
            196,
            Glow((isLast ? Tone.Rare : Tone.Info).Light.WithAlpha(0.55f), 230).Shifted(-325, 2),
            slot.RewardIconImage.Shifted(-325, 4),
            amount.At(Anchor.Left, 215, 2),
            slot.AvailableButton = VideoButton("CLAIM").Sized(340, 130).Shifted(245, 0).Pulsing(0.03f),
            slot.LockedButton = Row(12, Icon(Icons.Lock, 68), Caption("LOCKED", 40)).Sized(340, 116).On(Skins.Well).Shifted(245, 0),
            slot.CollectedButton = Collected().Shifted(245, 0)).On(isLast ? Tone.Rare.Card : Skins.Raised).Add(slot);
    }

    /// <summary>
    /// Returns a slot that is not yet on an object: the caller must place the picture and the
    /// amount row, set the state buttons and add the slot to its card.
    /// </summary>
    private static DailyRewardItemBase Slot(AudioSource sound, float pictureSize, float textSize, out SceneObject amount)
    {
        var (currency, figure) = (Icon(null, textSize * 1.1f), Title("", textSize));
        amount = Row(10, currency, figure);
        // The token's icon is made inside the factory, so it takes the currency's sprite at the
        // time a token is built; read here, it would still be null.
        return new()
        {
            RewardIconImage = Icon(null, pictureSize),
            RewardValueText = figure,
            dailyRewardIconImages = [currency],
            dailyRewardiconAnim = new(() => Token(new DailyRewardiconAnim { BurstDistanceValue = 150 }, Icon(currency.Sprite, 92))),
            CollectionSound = sound,
        };
    }

    private static SceneObject Collected() => Row(8, Icon(Icons.Check, 76), Title("COLLECTED", 38, Tone.Go.Light)).PoppingIn();

    /// <summary>
    /// The three faces are centred on one spot, one for each state, and their number is one above
    /// the place, as is the slot's rewardIndex.
    /// </summary>
    private static DailyRewardPointBase Dot(int place)
    {
        var dot = new DailyRewardPointBase();
        return Box(
            96,
            96,
            dot.NextPoint = Box(80, 80, Caption($"{place + 1}", 40)).On(Tone.Plain.Disc),
            dot.AvailablePoint = Box(96, 96, ButtonText($"{place + 1}", Tone.Gold, 50)).On(Tone.Gold.Disc).Pulsing(0.1f),
            dot.UsedPoint = Box(88, 88, Icon(Glyph.Check, 46)).On(Tone.Go.Disc)).Add(dot);
    }
}
