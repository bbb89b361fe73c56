/*
 * Assembles the playing side of a mission in one pass, where later pieces are handed the objects
 * of earlier ones. Build makes the agent, the camera rig, the ControllerManager and the weapons,
 * then a GameManager that refers to them, and after that the screens, sights and other displays
 * that hang on it. Firing and voices get objects of their own. The order of the calls in Build
 * therefore matters.
 */
namespace Rookfall.Content;

/// <summary>Laid over a map for every mission: the agent, the camera, the controls, the screens and their managers.</summary>
public static class ControllerScene
{
    /// <summary>
    /// Fields of view, so a smaller number brings the target closer: the rifle magnifies more than
    /// the pistol.
    /// </summary>
    private const float PistolZoom = 34;
    private const float RifleZoom = 16;
    private const float GrenadeZoom = 44;

    public static void Build()
    {
        var agent = new SceneObject("Agent") { Layer = Layers.Player };
        // No line in this class switches the agent on again; it is still inactive while everything
        // below is attached to it.
        agent.SetActive(false);
        var camera = new CameraRig(agent);
        var player = Player(agent, camera.Camera);
        var weapons = AgentRig.Build(player, camera);
        Grenades.Arm(player);

        var mission = new SceneObject("Mission").Add(new GameManager
        {
            CharacterInGameObject = weapons.Object,
            ControllerCanves = player.ControllerHudBase = TouchLayout.Build(player, weapons),
            myPlayerCamera = camera.Camera,
            skillManager = player.skillManager,
        });
        // The calls below read PlayerHudCanves and AllGameplayUiRefrences from the mission, and
        // the initializer above sets neither, so keep this call ahead of them.
        MissionScreens.Build(mission, camera.Pivots, player.perkBulletManagerScript);
        Sights.Build(player, weapons, mission.ControllerCanves, mission.PlayerHudCanves);
        Vitals.Build(player, mission.AllGameplayUiRefrences);
        mission.pointCounterInGameplayHelper = LeagueCounter.Build(mission.AllGameplayUiRefrences.PlayerHud);

        Hints.Build(player, mission);
        MissionCast.Build(camera.Camera);
        Firing(camera);
        Voices();
        Physics.Prepare();
    }

    private static ControllerManager Player(SceneObject agent, Camera camera)
    {
        var root = new SceneObject("Player");
        var input = root.AddChild("Input").Hidden();
        // The initializer runs before the outer Add, so the audio source, skill manager and perk
        // manager are on the root before the ControllerManager joins them. The NavAgent goes on
        // the agent instead, since that is what walks. Zoomed-out and current fields of view start
        // equal, so the view begins unzoomed.
        return root.Add(new ControllerManager
        {
            myNavMeshAgent = agent.Add<NavAgent>(),
            myInputControlManager = input.Add(new InputControlManager { ImageTransparenceDec = 0.08f }),
            PlayerCamera = camera,
            SniperCameraCulling = LayerMask.All.Without(Layers.Player),
            ZoomInCameraFovValue = [PistolZoom, RifleZoom, GrenadeZoom],
            ZoomOutCameraFovValue = ShoulderView.FieldOfView,
            CurrentCameraFovValue = ShoulderView.FieldOfView,
            CameraFovValueIncrimenter = 1.6f,
            WeaponDrawnForCheckValue = 15,
            // Outlasts a player's pause between shots, so that the next press aims again instead of looking around.
            ReleaseWeaponAfterWaitCheckValue = 200,
            ravenDataScriptable = PerLaunch<Items>.Value.Raven,
            abilitiesAudioSource = root.Add<AudioSource>(),
            skillManager = root.Add(new SkillManager { allSkills = SkillCards.Deck() }),
            perkBulletManagerScript = root.Add<PerkBulletManager>(),
        });
    }

    /// <summary>
    /// The mask lets shots meet scenery, characters and targets only. The last bullet starts 3
    /// ahead of the pivot that tilts up and down, so its start follows the aim.
    /// </summary>
    private static void Firing(CameraRig camera) => new SceneObject("Firing").Add(new FiringManager
    {
        PlayerCamera = camera.Camera,
        inaccuracy = 0.0006f,
        range = Shots.Range,
        mask = Layers.Shootable,
        BulletPushForce = 55,
        SuspiciosRange = 12,
        SlowMotionBulletObject = LastBullet.Build(),
        SlowMoBulletIniPoint = camera.Pivots.UpDownRotateObject.Point("Last bullet's start", Vector3.Forward * 3),
    });

    private static void Voices()
    {
        var root = new SceneObject("Voices");
        root.Add(new EnemyVoiceLineManager { OnEnemyAlert = Lines(Sounds.AlertShouts), OnBossAlert = Lines(Sounds.BossLines) });

        // Each call adds another audio source to the same object, so alert shouts and boss lines
        // have one each.
        VoiceLineData Lines(IEnumerable<AudioClip> clips) =>
            new() { audioSource = root.Add<AudioSource>(), AllVoiceLines = [.. clips.Select(clip => new VoiceData(clip, 1, 1))] };
    }
}
