using UserEngagementContent;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>What the screens of the league, the daily rewards, the achievements and the chest have in common.</summary>
public static class EventKit
{
    /// <summary>The menu's header stays in sight above every event screen, so that rewards have somewhere to fly to.</summary>
    public const float HeaderHeight = 150;

    public const float ContentWidth = 1000;

    /// <summary>How far below the top of a sheet its title ribbon ends.</summary>
    public const float TitleBottom = TitleMiddle + RibbonHeight / 2;

    private const float TitleMiddle = 110;
    private const float RibbonHeight = 150;

    // A chest covers a league panel that opens with it, and both cover the menu's own popups.
    public const int KeyBarOrder = 19;
    public const int ScreenOrder = 42;
    public const int ChestOrder = 50;
    public const int TokenOrder = 58;

    /// <summary>A canvas that outlives the scenes, and shows only over the main menu.</summary>
    public static SceneObject MenuCanvas(string name, int order, params IEnumerable<ISceneNode> children)
    {
        var canvas = Canvas(name, order, children);
        var scenes = canvas.World.Scenes;
        scenes.SceneLoaded += _ => canvas.SetActive(scenes.Main.Index == (int)SceneNames.MainMenu);
        return canvas;
    }

    /// <summary>A screen that rises over all of the menu but its header. It starts hidden; children are placed from its top.</summary>
    public static SceneObject Sheet(string title, Sprite ground, Tone ribbon, params IEnumerable<ISceneNode> children) =>
        Group(
            title,
            HeaderMask(),
            Group("Sheet", children.Append(Ribbon(RibbonText(title, ribbon), ribbon, 820).CenteredAt(Anchor.Top, 0, -TitleMiddle)))
                .Filling(new(0, HeaderHeight, 0, 0)).On(ground).SlidingIn(0, -260))
            .Having(new UiImage { Color = Color.Clear, BlocksPointer = true }).FadingIn().Hidden();

    /// <summary>An unseen cover that keeps presses from the header.</summary>
    public static SceneObject HeaderMask() =>
        Surface(null, Color.Clear).Height(HeaderHeight).At(Anchor.Top).Blocking().Named("Mask").Object;

    /// <summary>The cross of a sheet, as the feature's own button.</summary>
    public static UiButton Closing(PanelButton closer) =>
        (closer.myButton = CloseButton().CenteredAt(Anchor.TopRight, -68, -92)).Having(closer);

    /// <summary>Puts the middle of a piece so far below the top of its sheet.</summary>
    public static T Down<T>(this T node, float y, float x = 0) where T : ISceneNode => node.CenteredAt(Anchor.Top, x, -y);

    public static T Token<T>(T token, UiImage icon) where T : RewardToken => icon.Named("Token").Object.Add(token);

    /// <summary>Light text on a sheet's ground.</summary>
    public static UiText Line(string text, float size = 40) => Title(text, size, Color.White);

    /// <summary>An item of the shop as a prize shows it.</summary>
    public static Sprite PictureOf(ShopItemTypes family, int index) => family switch
    {
        ShopItemTypes.Character => Portraits.Agent(index),
        ShopItemTypes.Pistol => Guns.Pistols[index].Picture,
        _ => Guns.Rifles[index].Picture,
    };

    /// <summary>An animator that plays a clip on real time once a rule switches it on.</summary>
    public static Animator Resting(AnimationClip clip) => new() { StartClip = clip, UsesRealTime = true, Enabled = false };
}
