/*
 * Builds the chest game's object tree and hands its manager the pieces to drive. Build creates the
 * manager with its data, its keys and a template for the boxes, then makes the key sockets, the
 * vault sheet and the header mask, and hangs them under one root. Vault and ClosedBox assign the
 * manager's and the button's fields while they lay out the same widgets, so a widget taken out of
 * the layout also leaves its field unset.
 */
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The chest-and-key game: its manager, its key bar and its screen of nine boxes, all on one object.</summary>
public static class ChestScreen
{
    /// <summary>
    /// Feeds both KeysToAddOnReward and the label of the video button, so the two show the same
    /// number.
    /// </summary>
    private const int KeysForAVideo = 3;

    // Below the title the vault leaves a band free for the notice that progress cannot be saved, and the prize and the boxes follow.
    private const float PrizeHeight = 226;
    private const float PrizeTop = TitleBottom + NoticeRoom.Band;
    private const float BoxGap = 12;
    /// <summary>
    /// The grid's top edge: three rows of 240 and two gaps of 12 make 744, so Vault centres the
    /// grid 372 below it.
    /// </summary>
    private const float GridTop = PrizeTop + PrizeHeight + 16;

    private static readonly Vector2 BoxSize = new(300, 240);

    public static void Build()
    {
        var root = new SceneObject("Chests");
        var spots = new BalanceSpots(root);
        var chests = root.Add(new ChestAndKeyManager
        {
            AllChestAndKeyRewards = ChestSets.All(),
            MultiplierValues = [1, 2, 3],
            KeysToAddOnReward = [0, KeysForAVideo, KeysForAVideo],
            ChestAndKeyButtonPrefab = new(ClosedBox),
            Gold = Icons.Money,
            Gold_Pro = Icons.Gold,
            Med = Icons.MedKit,
            Gold_TopPos = spots.Money,
            Gold_Pro_TopPos = spots.Gold,
            Med_TopPos = spots.MedKits,
            Keys = [.. Enumerable.Range(0, ChestAndKeyManager.KeysForAChest).Select(_ => Key())],
        });
        // Comes after the initializer because it reads chests.Keys, and before Vault, which lays
        // these sockets out in a row. Each socket pops in 0.08 later than the one before.
        chests.KeysBases = [.. chests.Keys.Select((key, slot) => KeyBar.Socket(124, key).PoppingIn(0.08f * slot))];
        (chests.ChestAndKeyPopup, chests.Header_MaskDummy) = (Vault(chests), HeaderMask().Hidden());
        root.Holding(KeyBar.Build(chests), MenuCanvas("Chest screen", ChestOrder, chests.ChestAndKeyPopup, chests.Header_MaskDummy));
    }

    private static SceneObject Key() => Icon(Icons.Key, 116).Object.Having(new AudioSource { Clip = Sounds.KeyTurn });

    /// <summary>
    /// The wide NEXT button for the emptied vault overlaps the line of the claim button and the
    /// small NEXT, so it must not be shown together with them.
    /// </summary>
    private static SceneObject Vault(ChestAndKeyManager chests) =>
        Sheet(
            "TREASURE VAULT",
            EventArt.ChestGround,
            Tone.Rare,
            BestPrize(chests.BestPrizeImage = Picture(null, 380, 226)).Down(PrizeTop + PrizeHeight / 2),
            chests.PrefabSpawnPos = Grid(3, BoxSize, BoxGap).Down(GridTop + (3 * BoxSize.Y + 2 * BoxGap) / 2).Transform,
            Row(24, chests.KeysBases).Down(1392),
            Line("Tap a box to open it with a key").Down(1530).Having(new ShownWithKeys()),
            chests.BtnClaimExtraKeys = VideoButton($"+{KeysForAVideo} KEYS").Width(600).Down(1540, -168).Pulsing(0.02f),
            chests.BtnNext = Button("NEXT", Tone.Plain).Width(320).Down(1540, 308),
            chests.BtnNext_OnChestEmpty = Button("NEXT", Tone.Go).Width(720).Down(1540).Announced(Sounds.Win))
            .Announced(Sounds.Upgrade);

    private static SceneObject BestPrize(UiImage item) =>
        Card(
            Tone.Rare,
            936,
            PrizeHeight,
            Group("Shine", Showpiece(item, Tone.Gold.Light, 330).Shifted(220, 0)).Filling(new(12, 12, 12, 17)).Having(new UiClip()),
            Title("BEST PRIZE", 64, Tone.Gold.Light).Shifted(-220, 38),
            Label("Open all nine boxes to win it", 36).Width(380).Wrapping().Shifted(-220, -44));

    /// <summary>
    /// Serves as the template's factory, so each run makes a separate box whose Rattle moves its
    /// own parts. The button component is created first to collect those parts and is added to the
    /// tile last.
    /// </summary>
    private static ChestAndKeyButton ClosedBox()
    {
        var box = new ChestAndKeyButton { MultiValueText = ButtonText("", Tone.Danger, 54).WithSmallTag(10) };
        var chest = Icon(ChestArt.Wooden.Shut, 200).Shifted(0, 8);
        var shut = Group("Shut", Glow(Tone.Info.Light.WithAlpha(0.5f), 236), chest).On(Tone.Info.Card);
        var open = Group(
            "Open",
            Rays(Tone.Gold.Light, 250),
            box.ShowIcon = Picture(null, 236, 148).Shifted(0, 36).PoppingIn(),
            box.AmmountText = Title("", 56).At(Anchor.Bottom, 0, 14)).On(Tone.Gold.Card).Announced(Sounds.ChestOpen).Hidden();
        var tile = Box(
            BoxSize.X,
            BoxSize.Y,
            shut,
            open,
            box.MultiValueBase = Box(96, 96, box.MultiValueText)
                .On(Tone.Danger.Disc).CenteredAt(Anchor.TopRight, -40, -40).PoppingIn().Hidden(),
            box.ShowIconToMove = Icon(null, 120).Shifted(0, 34)
                .Having(new UiCanvas { Order = TokenOrder }).Announced(Sounds.Collect).Hidden());

        box.ChestAnimation = tile.Add(new ClipPlayer { UsesRealTime = true, Clip = new(0.3f, Rattle) });
        box.myButton = Pressable(tile);
        box.myButton.GreysOut = false;
        return tile.Add(box);

        // Over 0.3 seconds t runs from 0 to 1: the chest shakes and grows towards 1.2 times its
        // size, and the final step swaps the shut face for the open one. Both faces are set at
        // each step, so a replay starts shut again.
        void Rattle(float t)
        {
            chest.Tilted(12 * Maths.Sin(t * 900)).Transform.LocalScale = new(1 + 0.2f * t);
            shut.SetActive(t < 1);
            open.SetActive(t >= 1);
        }
    }

    private sealed class ShownWithKeys : Component
    {
        /// <summary>
        /// Without a manager the comparison with null is false, so the hint hides. Only the text is
        /// disabled, which leaves the object itself active.
        /// </summary>
        protected override void OnAfterFrame() => Object.Require<UiText>().Enabled = ChestAndKeyManager.instance?.CurrnetNumberOfKeys > 0;
    }
}
