using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The hand that leads to the first upgrade of a gun, and later of an agent: first to the tab, then to the button.</summary>
internal static class MenuTutorials
{
    private const float GlideRate = 8;

    // The shop's buttons are listed in the order in which its screens were built.
    private const int OnWeaponsScreen = 0;
    private const int OnAgentsScreen = 1;

    public static void Build(SceneObject managers, FooterManager footer, ShopUiRefrences shop, int order)
    {
        var tutorial = managers.Add(new TutorialManager
        {
            IsInGame = false,
            WeaponUpgradeTutorial_1_Points_Lerp = GlideRate,
            AgentUpgradeTutorial_1_Points_Lerp = GlideRate,
        });
        tutorial.WeaponUpgradeTutorial_1_Points =
            Steps(footer.BtnToWeapon, shop, OnWeaponsScreen, tutorial.EndMainMenuWeaponsUpgradeTutorial);
        tutorial.AgentUpgradeTutorial_1_Points = Steps(footer.BtnToAgents, shop, OnAgentsScreen, tutorial.EndMainMenuAgentsUpgradeTutorial);
        Canvas(
            "Tutorials",
            order,
            Pointer(() => tutorial.WeaponUpgradeTutorial_1_Points_Active,
                out tutorial.WeaponUpgradeTutorial_1_Hand, out tutorial.WeaponUpgradeTutorial_1_round),
            Pointer(() => tutorial.AgentUpgradeTutorial_1_Points_Active,
                out tutorial.AgentUpgradeTutorial_1_Hand, out tutorial.AgentUpgradeTutorial_1_round));
    }

    /// <summary>Each step is a point on something that shows only while the step is due. The last press takes them all away.</summary>
    private static Transform[] Steps(FooterBtnData tab, ShopUiRefrences shop, int screen, Action finish)
    {
        UiButton[] endings = [shop.BtnUpgrade[screen], shop.BtnUpgradeFree[screen], shop.BtnMaxedOut[screen]];
        Transform[] steps = [PointOn(tab.UnSelectedBase, 20), .. endings.Select(button => PointOn(button.Object, 0).Shifted(250, 0))];
        foreach (var button in endings)
        {
            button.Doing(finish);
            button.Doing(() => Array.ForEach(steps, step => step.Hidden()));
        }

        return steps;
    }

    private static Transform PointOn(SceneObject control, float lift)
    {
        var point = Box(0, 0).CenteredAt(Anchor.Center, 0, lift).Named("Tutorial step");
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
