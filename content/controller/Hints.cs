using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The three first-time hints of a mission. Each goes once the player has done what it shows.</summary>
internal static class Hints
{
    public static void Build(ControllerManager player, GameManager mission)
    {
        var hints = mission.Object.Add(new TutorialManager
        {
            AimBtnTutorial_1 = Aim(player).Having(new ShownUntil(() => mission.TotalBulletFired > 0)),
            WeaponBtnTutorial_1 = OnButton("Far targets? Take the rifle!", Anchor.Right, 60)
                .Having(new ShownUntil(() => player.ActiveWeapon == WeaponType.Sniper)),
            ravenTutorial = OnButton("Send in the ravens!", Anchor.Left, -60),
        });
        mission.ControllerCanves.Holding(hints.AimBtnTutorial_1!);
        player.MainWeaponChangeBtn.Holding(hints.WeaponBtnTutorial_1!);
        player.ravenButton.Holding(hints.ravenTutorial!).Hiding(hints.ravenTutorial!);
    }

    private static SceneObject Words(string text) => Row(0, Title(text, 42)).Height(88).On(Skins.Glass, new(32, 0));

    private static SceneObject Aim(ControllerManager player)
    {
        var hand = Box(0, 0, PointingHand()).CenteredAt(Anchor.Bottom, 0, TouchLayout.FireHeight);
        var hold = Group("Hold", Words("Press and HOLD to take aim").Shifted(0, 440), hand);
        var release = Words("DRAG onto a target, RELEASE to fire").Shifted(0, 440);
        return Group("Aim hint", hold, release).Hidden()
            .Having(new ShowsWhile(hold, () => !player.WeaponDrawn))
            .Having(new ShowsWhile(release, () => player.WeaponDrawn));
    }

    /// <summary>A hand on a button at the screen's side, with words above it that reach towards the middle.</summary>
    private static SceneObject OnButton(string text, Vector2 side, float x)
    {
        // The hand lies to the right of its finger, so at the right edge it is mirrored.
        var hand = Box(0, 0, PointingHand());
        hand.Transform.LocalScale = new(side == Anchor.Right ? -1 : 1, 1, 1);
        return Box(0, 0, Words(text).At(side, x, 160), hand).Named("Hint").Hidden();
    }
}
