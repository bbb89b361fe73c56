/// <summary>The switches for sound and music. Of each pair only the button that would change something shows.</summary>
public sealed class VolumeSettings : Component
{
    public UiButton SoundBtnOn = null!;
    public UiButton SoundBtnOff = null!;
    public UiButton MusicBtnOn = null!;
    public UiButton MusicBtnOff = null!;

    public void IniSliderValues()
    {
        // Without an audio manager there is no volume to go by, so both pairs stay as they are.
        if (Audio_Manager.instance is not { } audio)
            return;

        ShowSwitch(SoundBtnOn, SoundBtnOff, audio.SoundSliderValue);
        ShowSwitch(MusicBtnOn, MusicBtnOff, audio.MusicSliderValue);
    }

    /// <summary>
    /// Redraws from what the manager holds afterwards, not from the value passed in, so the buttons
    /// follow the manager.
    /// </summary>
    public void SetSfxVolume(float value)
    {
        Audio_Manager.instance?.SetSoundValue(value);
        IniSliderValues();
    }

    public void SetMusicVolume(float value)
    {
        Audio_Manager.instance?.SetMusicValue(value);
        IniSliderValues();
    }

    protected override void OnCreate()
    {
        // Shows the stored state before any click; each later click comes back here through its
        // setter.
        IniSliderValues();
        SoundBtnOn.Clicked += () => SetSfxVolume(Audio_Manager.Full);
        SoundBtnOff.Clicked += () => SetSfxVolume(Audio_Manager.Silent);
        MusicBtnOn.Clicked += () => SetMusicVolume(Audio_Manager.Full);
        MusicBtnOff.Clicked += () => SetMusicVolume(Audio_Manager.Silent);
    }

    private static void ShowSwitch(UiButton switchOn, UiButton switchOff, float volume)
    {
        // Any volume above silence counts as on, so a half-way value still offers the off button.
        bool isOff = volume <= Audio_Manager.Silent;
        switchOn.Object.SetActive(isOff);
        switchOff.Object.SetActive(!isOff);
    }
}
