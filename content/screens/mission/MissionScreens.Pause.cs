using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    private const float LeastSensitivity = 0.05f;
    private const float MostSensitivity = 1;

    private static SceneObject Setting(Sprite icon, string name, ISceneNode control) =>
        Strip(118, Icon(icon, 72), Label(name).FlushLeft().Flexible(), control).Named(name);

    /// <summary>The button that switches something off is the one that shows it as on.</summary>
    private static SceneObject Toggle(out UiButton turnsOn, out UiButton turnsOff) =>
        Box(210, SmallestButton, turnsOn = Switch(showsOn: false).Hidden(), turnsOff = Switch(showsOn: true));

    private static UiSlider SensitivitySlider() => Slider(LeastSensitivity, MostSensitivity, width: 470);

    private SceneObject PauseScreen(WeaponsCameraRotation aim)
    {
        var (volume, vibration) = (new VolumeSettings(), new VibrationSettings { ShouldTurnOffObject = true });
        return Popup(
            "PAUSED",
            Column(
                12,
                Setting(Icons.Of(Glyph.VolumeHigh), "Sound", Toggle(out volume.SoundBtnOn, out volume.SoundBtnOff)),
                Setting(Icons.Of(Glyph.Music), "Music", Toggle(out volume.MusicBtnOn, out volume.MusicBtnOff)),
                Setting(Icons.Of(Glyph.MobileScreen), "Vibration", Toggle(out vibration.OnBtn, out vibration.OffBtn)),
                Gap(2),
                Caption("AIM SENSITIVITY"),
                Setting(Icons.Pistol, "Pistol", aim.PistolSensitvitySlider = SensitivitySlider()),
                Setting(Icons.Rifle, "Sniper", aim.SniperSensitvitySlider = SensitivitySlider())).Wide(),
            Gap(0),
            ui.PauseScreenResumeBtn = Button("RESUME", Tone.Go, Icons.Of(Glyph.Play)).Wide().Height(156),
            Row(
                20,
                ui.PauseScreenHomeBtn = Button("HOME", Tone.Plain, Icons.Of(Glyph.House)).Flexible(),
                ui.PauseScreenRestartBtn = Button("RESTART", Tone.Plain, Icons.Of(Glyph.ArrowRotateRight)).Flexible(1.2f)).Wide())
            .Having(volume).Having(vibration);
    }
}
