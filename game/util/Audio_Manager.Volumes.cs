public sealed partial class Audio_Manager
{
    public const string SoundPref = "_Sound";
    public const string MusicPref = "_Music";
    public const string IniAudioPref = "_IniAudioPref";
    public const string MIXER_MUSIC = "MusicVolume";
    public const string MIXER_SFX = "SfxVolume";

    /// <summary>The volume that counts as off: -80 dB. Zero has no value in decibels.</summary>
    public const float Silent = 0.0001f;

    public const float Full = 1;

    public float SoundSliderValue = Full;
    public float MusicSliderValue = Full;

    public void SetSoundValue(float SoundValue) => Apply(MIXER_SFX, SoundPref, SoundSliderValue = SoundValue);

    public void SetMusicValue(float MusicValue) => Apply(MIXER_MUSIC, MusicPref, MusicSliderValue = MusicValue);

    public void IniVolumes()
    {
        if (Preferences.GetInt(IniAudioPref) != 0)
        {
            SetSoundValue(StoredVolume(SoundPref, SoundSliderValue));
            SetMusicValue(StoredVolume(MusicPref, MusicSliderValue));
            return;
        }

        Preferences.SetInt(IniAudioPref, 1);
        Preferences.SetFloat(SoundPref, SoundSliderValue);
        Preferences.SetFloat(MusicPref, MusicSliderValue);
    }

    /// <summary>
    /// Rejects anything outside 0.0001 to 1, NaN included, so a stored 0 never reaches the
    /// logarithm in Apply.
    /// </summary>
    private static float StoredVolume(string key, float fallback) =>
        Preferences.GetFloat(key, fallback) is var stored and >= Silent and <= Full ? stored : fallback;

    /// <summary>
    /// Expects a volume above zero. The field is already updated when this runs, as the callers
    /// assign it within the argument list.
    /// </summary>
    private void Apply(string parameter, string key, float volume)
    {
        // Turns a linear volume into decibels: 1 gives 0 dB, 0.5 about -6 dB and 0.0001 gives -80
        // dB.
        mixer.SetVolume(parameter, 20 * MathF.Log10(volume));
        Preferences.SetFloat(key, volume);
    }
}
