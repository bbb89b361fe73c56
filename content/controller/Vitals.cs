/*
 * Builds the row of health, med kits and clip in the player's HUD, and a separate canvas with two
 * screen-edge flashes. The texts, bars and animators are stored in the player and the UI
 * references, through which they are driven later. Each animator answers to a trigger name given
 * here, so "Shoot", "Hit" and "Recover" must match what the callers fire.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>Health, med kits and clip along the bottom of the HUD, and the screen's edge that flashes with each hurt and heal.</summary>
internal static class Vitals
{
    private const int EdgeOrder = 6;

    /// <summary>No banner shows during play, so the row can take its strip and leave the agent's head and gun clear.</summary>
    private const float Row = 68;

    public static void Build(ControllerManager player, GameplayUiRefrecnces ui)
    {
        var medKits = Title("0", 40);
        // Appends to the array rather than replacing it, so counters registered earlier keep being
        // updated with this one.
        ui.NumberOfHealthBoxText = [.. ui.NumberOfHealthBoxText, medKits];
        ui.PlayerHud.Holding(
            HealthBar(player).CenteredAt(Anchor.Bottom, 12, Row),
            Pill(Icons.MedKit, medKits, 180).CenteredAt(Anchor.BottomLeft, 134, Row),
            Clip(ui).CenteredAt(Anchor.BottomRight, -124, Row));

        player.DamageAnim = EdgeFlash("Hit", Palette.Danger, 0.7f, Sounds.BodyHits[0]);
        player.HealthRecoverAnim = EdgeFlash("Recover", Palette.Go.WithAlpha(0.7f), 1.2f, Sounds.Heal);
        Canvas("Hurt and heal", EdgeOrder, player.DamageAnim, player.HealthRecoverAnim);
    }

    private static SceneObject HealthBar(ControllerManager player)
    {
        (player.HealthColor_normal, player.HealthColor_hurt) = (Palette.Go, Palette.Gold);
        (player.HealthColor_cirtical, player.HealthColor_delayer) = (Palette.Danger, Color.White);
        // The delayer is added before the fill so that it lies behind, and shows only where the
        // fill has already shrunk.
        return Box(400, 52,
            player.HealthFillDelayer = Fill(),
            player.HealthFill = Fill(),
            player.HealthIcon = Icon(Glyph.Heart, 88).CenteredAt(Anchor.Left, 8)).On(Skins.Glass).Named("Health");

        static UiImage Fill() => Surface(Skins.Rounded).Filling(new(28, 9, 9, 9));
    }

    private static SceneObject Clip(GameplayUiRefrecnces ui)
    {
        var pill = Pill(Icons.Bullets, ui.NumberOfBulletsText = Title("", 42), 200);
        // The pill jumps to 1.2 times its size at once and shrinks evenly back to 1, being 1.1
        // halfway.
        var jump = new AnimationClip(0.18f, t => pill.Transform.LocalScale = new(1 + 0.2f * (1 - t)));
        ui.NumberOfBulletsAnim = pill.Add(new Animator { Triggered = { ["Shoot"] = jump } });
        return pill;
    }

    private static Animator EdgeFlash(string trigger, Color color, float seconds, AudioClip sound)
    {
        const string Began = "Began";
        var edge = Surface(SightArt.Edge, color.WithAlpha(0));
        // Alpha falls slowly at first and then faster: the heal colour's 0.7 is still 0.525 at
        // half time and 0 at the end. The event near the start plays the sound along with the
        // flash.
        var flash = new AnimationClip(seconds, t => edge.Color = color.WithAlpha(color.A * (1 - t * t))) { Events = [new(0.01f, Began)] };
        var animator = edge.Object.Add(new Animator { Triggered = { [trigger] = flash } });
        animator.OnEvent(Began, edge.Object.Add(new AudioSource { Clip = sound }).Play);
        return animator;
    }
}
