/*
 * Builds the popups that offer something extra around a mission: special bullets, a med kit before
 * a hard target, and the bounty after a boss. Buttons, labels and price tags are put into fields
 * of perks, ui and game, which decide when to show them and what a press does. Where a list may
 * already hold items from elsewhere, the code appends to it instead of replacing it, and such a
 * list must not be null.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    private static SceneObject PerkPopup(PerkBulletManager perks)
    {
        perks.FireShotSounds = [Sounds.FireShot];
        perks.IceShotSounds = [Sounds.IceShot];
        perks.LightingShotSounds = [Sounds.LightningShot];
        var popup = Popup(
            Ribbon("BULLET PERKS", Tone.Rare),
            Paragraph("Load special bullets for the rest of this mission.", 700),
            perks.PerkBullet_Fire = PerkCard(perks, Tone.Danger, Icons.Fire, "FIRE", "Sets enemies ablaze"),
            perks.PerkBullet_Ice = PerkCard(perks, Tone.Info, Icons.Ice, "ICE", "Freezes them solid"),
            perks.PerkBullet_Lighting = PerkCard(perks, Tone.Rare, Icons.Lightning, "LIGHTNING", "Shocks and stuns"),
            perks.NoThanks = TextButton("No thanks"));
        // NoThanks joins the paid items, so it is switched together with the video prices. It has
        // to come after the popup is built, because the button is created there, as are the three
        // cards that append their own prices to the same list.
        perks.RewardedPreksItems = [.. perks.RewardedPreksItems, perks.NoThanks.Object];
        return popup.Named("Perks");
    }

    /// <summary>
    /// Both prices sit in the same row, with the video one hidden at first. Each is added to its
    /// own list, so the manager can turn all cards from free to paid by switching the two lists.
    /// The prices are only pictures; the press belongs to the whole card.
    /// </summary>
    private static UiButton PerkCard(PerkBulletManager perks, Tone tone, Sprite icon, string name, string effect)
    {
        var free = Price(Tone.Go, ButtonText("FREE", Tone.Go, 44));
        var video = Price(Tone.Gold, Icon(Icons.Video, 60), ButtonText("GET", Tone.Gold, 42)).Hidden();
        perks.FreePreksItems = [.. perks.FreePreksItems, free];
        perks.RewardedPreksItems = [.. perks.RewardedPreksItems, video];

        var words = Column(2, Title(name, 54), Label(effect, 32, tone.Light.Lighter(0.6f))).Aligned(Anchor.Left).Flexible();
        var card = Row(12, Box(160, 160, Glow(tone.Light, 210), Icon(icon, 150)), words, free, video)
            .Wide().Height(210).On(tone.Card, new(24, 0, 30, 4));
        return Pressable(card).Named(name).Sounding(ClickType.ShopEquip);

        static SceneObject Price(Tone tone, params IEnumerable<ISceneNode> face) =>
            Row(8, face).Sized(210, 112).On(tone.Button, new(0, 0, 0, 14));
    }

    private static SceneObject Prize(Tone tone, Sprite icon, UiText amount, string name) =>
        Card(
            tone,
            360,
            440,
            Showpiece(Icon(icon, 210), tone.Light, 200).Shifted(0, 66),
            amount.Sized(310, 90).At(Anchor.Bottom, 0, 76),
            Label(name, 34, tone.Light.Lighter(0.5f)).At(Anchor.Bottom, 0, 36));

    private SceneObject HardTargetPopup()
    {
        // The label is appended to the shared list of med kit counts, so whatever refreshes that
        // list refreshes this popup too.
        var stock = Title("0", 44);
        // Made ahead of the popup because the burst of med kits, which comes earlier in the
        // column, needs it as its target.
        var stockPill = Pill(Icons.MedKit, stock, 200);
        ui.NumberOfHealthBoxText = [.. ui.NumberOfHealthBoxText, stock];
        return Popup(
            Ribbon("HARD TARGET", Tone.Danger),
            Title("Expect heavy resistance!", 48),
            Showpiece(Icon(Icons.MedKit, 290), Tone.Danger.Light, 380).Holding(
                Title("+1", 100).CenteredAt(Anchor.BottomRight, -10, 80),
                game.HardTargetPopupCoinsAnim_MedKit = Burst(Icons.MedKit, stockPill, count: 3)),
            Paragraph("A med kit gets you back on your feet when your health runs out.", 720),
            Row(50, Caption("You have", 38), stockPill),
            game.HardTargetPopup_ClaimBtn_Free = Button("CLAIM FREE", Tone.Go).Sounding(ClickType.FreeRewards).Pulsing(),
            game.HardTargetPopup_ClaimBtn = VideoButton("CLAIM").Pulsing().Hidden(),
            game.HardTargetPopup_NoThanks = TextButton("No thanks").Hidden())
            .Holding(game.HardTargetPopupObjectLock = Lock()).Announced(Sounds.Warning).Named("Hard target");
    }

    /// <summary>
    /// The gold label starts empty for the game to fill, while the med kit label is written here,
    /// once, from the value that ExtraMedKitValue has when the screen is built.
    /// </summary>
    private SceneObject ExtraGoldScreen()
    {
        const float TagSize = 11;
        // Has to be set before the popup, which takes element 0 out of it.
        game.ExtraGoldTextValues = [Title("", 72).WithSmallTag(TagSize)];
        // A count of 2 gives "<size=11>x</size>2", a small x before a large figure. Invariant
        // formatting keeps a decimal comma out of the tag should TagSize ever become a fraction.
        var medKits = Title(FormattableString.Invariant($"<size={TagSize}>x</size>{game.ExtraMedKitValue}"), 72).WithSmallTag(TagSize);
        return Popup(
            Ribbon("BOSS BOUNTY", Tone.Gold),
            Title("The contract is fulfilled!", 48),
            Row(
                24,
                Prize(Tone.Gold, Icons.Gold, game.ExtraGoldTextValues[0], "GOLD").PoppingIn(0.2f),
                Prize(Tone.Info, Icons.MedKit, medKits, "MED KITS").PoppingIn(0.35f)),
            Gap(4),
            game.BtnExtraGoldCollectReward = VideoButton("DOUBLE GOLD").Width(620).Pulsing(),
            game.BtnExtraGoldCollect = Button("COLLECT", Tone.Plain).Sized(460, 124).Sounding(ClickType.FreeRewards))
            .Announced(Sounds.ChestOpen).Named("Extra gold");
    }
}
