namespace Rookfall.Content;

public static partial class Kit
{
    /// <summary>A row with a name and the control that changes it.</summary>
    public static SceneObject Setting(Sprite icon, string name, ISceneNode control) =>
        Strip(118, Icon(icon, 72), Label(name).FlushLeft().Flexible(), control).Named(name);

    /// <summary>The switches for sound, music and vibration.</summary>
    public static SceneObject SoundSettings()
    {
        var (volume, vibration) = (new VolumeSettings(), new VibrationSettings { ShouldTurnOffObject = true });
        return Column(
            12,
            Setting(Icons.Of(Glyph.VolumeHigh), "Sound", Toggle(out volume.SoundBtnOn, out volume.SoundBtnOff)),
            Setting(Icons.Of(Glyph.Music), "Music", Toggle(out volume.MusicBtnOn, out volume.MusicBtnOff)),
            Setting(Icons.Of(Glyph.MobileScreen), "Vibration", Toggle(out vibration.OnBtn, out vibration.OffBtn)))
            .Wide().Having(volume).Having(vibration);
    }

    /// <summary>The button that switches something off is the one that shows it as on.</summary>
    private static SceneObject Toggle(out UiButton turnsOn, out UiButton turnsOff) =>
        Box(210, SmallestButton, turnsOn = Switch(showsOn: false).Hidden(), turnsOff = Switch(showsOn: true));
}
