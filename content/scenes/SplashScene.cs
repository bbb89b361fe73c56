/*
 * Sets up the first scene and the managers that the rest of the game relies on. Build puts up the
 * camera and title, then the progress store, then the other managers, each on an object of its own
 * made by Manager, then the reward screens and services, and last the GameStarter. BuildProgress
 * is public, so the store can also be set up without the rest of this scene.
 */
namespace Rookfall.Content;

/// <summary>The first scene: the title picture with its bar, the starter, and every manager that lives for the whole run.</summary>
public static class SplashScene
{
    private static readonly NotificationInfo[] Reminders =
    [
        new("The city needs you", "A new target has surfaced, agent. Your cover is waiting."),
        new("Your daily reward is ready", "Drop by the safehouse and collect it."),
        new("The ravens are restless", "They have seen something from the rooftops. Come and look."),
        new("Keep your aim sharp", "Your rivals are climbing the league. Show them a head shot."),
    ];

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { DrawsSky = false }).Object.Add<AudioListener>();
        TitleScreens.Splash();

        BuildProgress();
        Manager(Campaign.Catalogue());
        Manager(Audio());
        Manager(new VibrationManager());
        Manager(new OptimizationHelper());

        var cover = TitleScreens.LoadingCover();
        // The cover is both the object that the manager refers to and a child of the manager's
        // object, so the two stay together.
        Manager(new LoadingScreen { LoadScreenObject = cover }).Holding(cover);

        ChestScreen.Build();
        DailyScreen.Build();
        AchievementScreen.Build();

        ServicesPackage.Build();
        // LeagueScreens.Build runs while the initializer is evaluated, so the league screens exist
        // before the GameStarter is added.
        Manager(new GameStarter { AllNotifications = Reminders, UserEngagementPointCountLeague = LeagueScreens.Build() });
    }

    /// <summary>The progress store, with what a new player starts with.</summary>
    public static void BuildProgress() => Manager(new GameDataHandler
    {
        StartingGold = 500,
        StartingGoldPro = 20,
        StartingHealthKit = 3,
        ShopDatas = PerLaunch<Items>.Value.Families(),
    });

    /// <summary>
    /// The object takes its name from the argument's static type, such as "VibrationManager".
    /// Returning the component lets a caller go on to fill its object.
    /// </summary>
    private static T Manager<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// The two named entries carry no clip here; the background tracks and click sounds have fields
    /// of their own. Music.Missions needs at least three tracks, or the indexing throws.
    /// </summary>
    private static Audio_Manager Audio() => new()
    {
        mixer = AudioMixer.Current,
        audioMixerForSound = AudioMixer.Current.Effects,
        audioMixerForMusic = AudioMixer.Current.Music,
        Audios =
        [
            new() { name = Audio_Manager.BtnClick, AudioType = TypeOfAudio.Sound },
            new() { name = Audio_Manager.BackGround, AudioType = TypeOfAudio.Music, loop = true },
        ],
        BackGroundMenuIntro = Music.Menu,
        BackGroundNormal1 = Music.Missions[0],
        BackGroundNormal2 = Music.Missions[1],
        BackGroundNormal3 = Music.Missions[2],
        BackBtnSound = Sounds.ClickBack,
        PlayBtnSound = Sounds.ClickPlay,
        ShopSelectSound = Sounds.ClickShopSelect,
        ShopEquipSound = Sounds.ClickShopEquip,
        ShopBuy_VideoSound = Sounds.ClickShopBuy,
        Settings_PauseSound = Sounds.ClickSettings,
        FreeRewardsSound = Sounds.ClickFreeReward,
        ShopPanalChangerSound = Sounds.ClickShopPanel,
        FooterChangerSound = Sounds.ClickFooter,
        ErrorSound = Sounds.ClickError,
    };
}
