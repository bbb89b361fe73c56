using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The three first-time hints of a mission. Each goes once the player has done what it shows.</summary>
internal static class Hints
{
    private const float WordsRise = 160;

    // The rifle's button is on the lower row, beside the fire button, whose ring the words would otherwise cover.
    private const float RifleWordsRise = 250;

    // Below the raven's button is the grenade's, whose count a hand lying down there would hide. Turned so, the hand comes from the
    // right with its finger on the button's right side, clear of both counts.
    private const float RavenHandTurn = 45;
    private static readonly Vector2 RavenFinger = new(40, -10);

    public static void Build(ControllerManager player, GameManager mission)
    {
        var hints = mission.Object.Add(new TutorialManager
        {
            AimBtnTutorial_1 = Aim(player).Having(new ShownUntil(() => mission.TotalBulletFired > 0)),
            WeaponBtnTutorial_1 = OnButton("Far targets? Take the rifle!", Anchor.Right, 60, RifleWordsRise, MirroredHand())
                .Having(new ShownUntil(() => player.ActiveWeapon == WeaponType.Sniper)),
            ravenTutorial = OnButton("Send in the ravens!", Anchor.Left, -60, WordsRise,
                Box(0, 0, PointingHand()).Tilted(RavenHandTurn).CenteredAt(Anchor.Center, RavenFinger.X, RavenFinger.Y)),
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

    // The hand lies to the right of its finger, so at the right edge it is mirrored.
    private static SceneObject MirroredHand()
    {
        var hand = Box(0, 0, PointingHand());
        hand.Transform.LocalScale = new(-1, 1, 1);
        return hand;
    }

    /// <summary>A hand on a button at the screen's side, with words above it that reach towards the middle.</summary>
    private static SceneObject OnButton(string text, Vector2 side, float x, float rise, SceneObject hand) =>
        Box(0, 0, Words(text).At(side, x, rise), hand).Named("Hint").Hidden();
}
