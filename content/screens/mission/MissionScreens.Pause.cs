/*
 * Builds the pause popup with its sound settings, the two aim sliders, which are handed to the
 * WeaponsCameraRotation, and the buttons, which are stored in ui.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    /// <summary>
    /// Above zero, so that a player cannot drag the aim sensitivity down to nothing.
    /// </summary>
    private const float LeastSensitivity = 0.05f;
    private const float MostSensitivity = 1;

    /// <summary>
    /// Makes a new slider at each call, since pistol and sniper each keep their own setting within
    /// the same limits.
    /// </summary>
    private static UiSlider SensitivitySlider() => Slider(LeastSensitivity, MostSensitivity, width: 470);

    private SceneObject PauseScreen(WeaponsCameraRotation aim) => Popup(
        "PAUSED",
        Column(
            12,
            SoundSettings(),
            Gap(2),
            Caption("AIM SENSITIVITY"),
            Setting(Icons.Pistol, "Pistol", aim.PistolSensitvitySlider = SensitivitySlider()),
            Setting(Icons.Rifle, "Sniper", aim.SniperSensitvitySlider = SensitivitySlider())).Wide(),
        Gap(0),
        ui.PauseScreenResumeBtn = Button("RESUME", Tone.Go, Icons.Of(Glyph.Play)).Wide().Height(156).PressedByEscape(),
        Row(
            20,
            ui.PauseScreenHomeBtn = Button("HOME", Tone.Plain, Icons.Of(Glyph.House)).Flexible(),
            ui.PauseScreenRestartBtn = Button("RESTART", Tone.Plain, Icons.Of(Glyph.ArrowRotateRight)).Flexible(1.2f)).Wide());
}
