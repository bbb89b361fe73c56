using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The hand that leads to the first upgrade of a gun, and later of an agent: first to the tab, then to the button.</summary>
internal static class MenuTutorials
{
    private const float GlideRate = 8;

    // The finger is at the pointer's middle and, unturned, the hand lies below it and to its right. It touches a button at its right
    // end. Under the tabs lies the banner, so it comes down onto a corner of a tab's icon from the side that has room beside the Play
    // button; the hand takes the turn of its step. Neither way does it cover the words of what it points at, and a tap on the finger
    // presses the control.
    private const float InsideButton = 10;
    private const float IconCorner = 50;
    private const float DownRight = -159;
    private const float DownLeft = 111;

    // The shop's buttons are listed in the order in which its screens were built.
    private const int OnWeaponsScreen = 0;
    private const int OnAgentsScreen = 1;

    public static void Build(SceneObject managers, FooterManager footer, SceneObject missionTab, ShopUiRefrences shop, int order)
    {
        var tutorial = managers.Add(new TutorialManager
        {
            IsInGame = false,
            WeaponUpgradeTutorial_1_Points_Lerp = GlideRate,
            AgentUpgradeTutorial_1_Points_Lerp = GlideRate,
        });
        tutorial.WeaponUpgradeTutorial_1_Points =
            Steps(Above(footer.BtnToWeapon, missionTab, fromLeft: true), shop, OnWeaponsScreen, tutorial.EndMainMenuWeaponsUpgradeTutorial);
        tutorial.AgentUpgradeTutorial_1_Points =
            Steps(Above(footer.BtnToAgents, missionTab, fromLeft: false), shop, OnAgentsScreen, tutorial.EndMainMenuAgentsUpgradeTutorial);
        Canvas(
            "Tutorials",
            order,
            Pointer(() => tutorial.WeaponUpgradeTutorial_1_Points_Active,
                out tutorial.WeaponUpgradeTutorial_1_Hand, out tutorial.WeaponUpgradeTutorial_1_round),
            Pointer(() => tutorial.AgentUpgradeTutorial_1_Points_Active,
                out tutorial.AgentUpgradeTutorial_1_Hand, out tutorial.AgentUpgradeTutorial_1_round));
    }

    /// <summary>Each step is a point on something that shows only while the step is due. The last press takes them all away.</summary>
    private static Transform[] Steps(Transform tab, ShopUiRefrences shop, int screen, Action finish)
    {
        UiButton[] endings = [shop.BtnUpgrade[screen], shop.BtnUpgradeFree[screen], shop.BtnMaxedOut[screen]];
        Transform[] steps = [tab, .. endings.Select(button => PointOn(button.Object, Anchor.Right, -InsideButton, 0))];
        foreach (var button in endings)
        {
            button.Doing(finish);
            button.Doing(() => Array.ForEach(steps, step => step.Hidden()));
        }

        return steps;
    }

    /// <summary>
    /// A point on a tab, due only while the mission tab's own screen shows: the room beside Play is content on the other screens, and on
    /// the tournament's, which opens from the mission tab.
    /// </summary>
    private static Transform Above(FooterBtnData tab, SceneObject missionTab, bool fromLeft)
    {
        var fromMissionTab = Group("From the mission tab");
        tab.UnSelectedBase.Holding(fromMissionTab).Having(new ShowsWhile(fromMissionTab, () => missionTab.IsActive));
        var step = PointOn(fromMissionTab, fromLeft ? Anchor.TopLeft : Anchor.TopRight, fromLeft ? IconCorner : -IconCorner, -IconCorner);
        step.Object.Tilted(fromLeft ? DownRight : DownLeft);
        return step;
    }

    private static Transform PointOn(SceneObject control, Vector2 side, float x, float y)
    {
        var point = Box(0, 0).CenteredAt(side, x, y).Named("Tutorial step");
        control.Holding(point);
        return point.Transform;
    }

    private static SceneObject Pointer(Func<Transform?> target, out Transform? hand, out Transform? circle)
    {
        circle = Icon(Skins.Ring, 150).Tinted(Palette.Gold).Pulsing(0.1f).Transform;
        hand = Box(0, 0, PointingHand()).Hidden().Transform;
        var pointer = Group("Pointer", circle, hand).Hidden();
        return Group("Tutorial", pointer).Having(new ShowsWhile(pointer, () => target() is not null));
    }
}
