/// <summary>
/// Plays named sounds through a single manager that outlives scene changes. OnCreate makes one
/// audio source for each row of Audios, and the play and stop methods find a source by its row's
/// name. Clicks and background music share one path: an enum value picks a clip, and Restart puts
/// it on the source named BtnClick or BackGround. Those two names must therefore exist among the
/// rows for either to be heard. Stored volumes are applied on the first frame, after the sources
/// exist.
/// </summary>
public enum BackGroundType { MenuIntro, Factory }

public enum ClickType
{
    BackBtn, PlayBtn, ShopSelect, ShopEquip, ShopBuy_Video, Settings_Pause, FreeRewards, ShopPanalChanger, FooterBtn, Error,
}

/// <summary>Plays the sounds that belong to no one object: the music and the clicks of buttons.</summary>
public sealed partial class Audio_Manager : Component
{
    public const string BtnClick = "BtnClick";
    public const string BackGround = "BackGround";

    public required AudioMixer mixer;
    public AudioGroup? audioMixerForSound;
    public AudioGroup? audioMixerForMusic;
    public Audio_Variables[] Audios = [];

    public required AudioClip BackGroundMenuIntro;
    public required AudioClip BackGroundNormal1;
    public required AudioClip BackGroundNormal2;
    public required AudioClip BackGroundNormal3;

    public required AudioClip BackBtnSound;
    public required AudioClip PlayBtnSound;
    public required AudioClip ShopSelectSound;
    public required AudioClip ShopEquipSound;
    public required AudioClip ShopBuy_VideoSound;
    public required AudioClip Settings_PauseSound;
    public required AudioClip FreeRewardsSound;
    public required AudioClip ShopPanalChangerSound;
    public required AudioClip FooterChangerSound;
    public required AudioClip ErrorSound;

    public static Audio_Manager? instance
    {
        get => SingleInstance<Audio_Manager>.Value;
        private set => SingleInstance<Audio_Manager>.Value = value;
    }

    /// <summary>
    /// A value outside the enum gives a null clip, and Restart then replays the clip that the
    /// source already has.
    /// </summary>
    public void OnClickSound(ClickType ClickTypeX) => Restart(BtnClick, ClickTypeX switch
    {
        ClickType.BackBtn => BackBtnSound,
        ClickType.PlayBtn => PlayBtnSound,
        ClickType.ShopSelect => ShopSelectSound,
        ClickType.ShopEquip => ShopEquipSound,
        ClickType.ShopBuy_Video => ShopBuy_VideoSound,
        ClickType.Settings_Pause => Settings_PauseSound,
        ClickType.FreeRewards => FreeRewardsSound,
        ClickType.ShopPanalChanger => ShopPanalChangerSound,
        ClickType.FooterBtn => FooterChangerSound,
        ClickType.Error => ErrorSound,
        _ => null,
    });

    /// <summary>Starts the menu's music, or one of the three mission tracks.</summary>
    public void SetBackGround(BackGroundType BackGroundTypeX) => Restart(BackGround, BackGroundTypeX switch
    {
        BackGroundType.MenuIntro => BackGroundMenuIntro,
        BackGroundType.Factory => Rng.Visual.Pick([BackGroundNormal1, BackGroundNormal2, BackGroundNormal3]),
        _ => null,
    });

    public void PlaySound(string Audio_OBJ_name) => SourceNamed(Audio_OBJ_name)?.Play();

    public void StopSound(string Audio_OBJ_name) => SourceNamed(Audio_OBJ_name)?.Stop();

    public void SetSoundClip(string Audio_OBJ_name, AudioClip? clip)
    {
        // A null clip means "keep the present one", not "clear it".
        if (clip is not null)
            SourceNamed(Audio_OBJ_name)?.Clip = clip;
    }

    public void StopSound_All()
    {
        foreach (var row in Audios)
            row.source?.Stop();
    }

    /// <summary>
    /// With Check_If_Playing set, a source that is still sounding is left alone, its clip and pitch
    /// included. Otherwise the clip, if given, and the pitch stay on the source for later plays.
    /// </summary>
    public void PlaySound_Clip(string Audio_OBJ_name, AudioClip? clip, bool Check_If_Playing, float Pitch)
    {
        if (SourceNamed(Audio_OBJ_name) is not { } source || (Check_If_Playing && source.IsPlaying))
            return;

        source.Clip = clip ?? source.Clip;
        source.Pitch = Pitch;
        source.Play();
    }

    protected override void OnCreate()
    {
        // The first manager lives on across scenes, so a scene that brings its own copy meets it
        // here. The copy goes before it makes any sources.
        if (instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        // Until this has run, a row without a preset source is silent: lookups by its name find
        // null and do nothing.
        foreach (var row in Audios)
            row.source = Object.Add(SourceFor(row));
    }

    protected override void OnFirstFrame() => IniVolumes();

    private AudioSource SourceFor(Audio_Variables row) => new()
    {
        Clip = row.clip,
        Volume = row.vloume,
        Pitch = row.pitch,
        Loops = row.loop,
        PlaysOnEnable = row.awake,
        Group = row.AudioType == TypeOfAudio.Music ? audioMixerForMusic : audioMixerForSound,
    };

    /// <summary>
    /// The first row wins when names repeat. An unknown name gives null, which callers take as
    /// nothing to do.
    /// </summary>
    private AudioSource? SourceNamed(string name) => Array.Find(Audios, row => row.name == name)?.source;

    /// <summary>
    /// Stops first, so that a quick second click starts its sound from the beginning with the new
    /// clip.
    /// </summary>
    private void Restart(string name, AudioClip? clip)
    {
        StopSound(name);
        SetSoundClip(name, clip);
        PlaySound(name);
    }
}
