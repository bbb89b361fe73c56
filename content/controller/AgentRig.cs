/*
 * Sets up the agent for a mission. Build gives the controller its speeds and body points, adds the
 * aiming, and hangs an inactive wardrobe under the body pivot with every character, built at once,
 * and templates for the guns and the grenade. Character wires one body's footsteps, throw, arm
 * goals and weapon places, and Recoiling ties its hands to the camera's kick. The camera rig must
 * exist first, since its aim target, pivots and kick event are used here.
 */
namespace Rookfall.Content;

/// <summary>The agent's body in a mission, with every character and gun that the player may have chosen.</summary>
public static class AgentRig
{
    /// <summary>
    /// Build divides both run speeds by this and passes it on beside them, so their product stays
    /// the same whatever its value: 7.2 is stored as 3.6, with a multiplier of 2.
    /// </summary>
    public const float SpeedMultiplier = 2;

    /// <summary>In metres a second.</summary>
    public const float RunSpeed = 7.2f;

    /// <summary>
    /// In metres a second as well, and stored as 2.6.
    /// </summary>
    public const float CrouchedRunSpeed = 5.2f;

    private const float RecoilDegrees = 24;
    /// <summary>
    /// Applied both upwards and backwards, so a full kick moves the hand about 0.1 in all.
    /// </summary>
    private const float RecoilDistance = 0.07f;
    /// <summary>
    /// The length of each list of goals that IK gets.
    /// </summary>
    private const int WeaponPoses = 3;

    private static Items Items => PerLaunch<Items>.Value;

    /// <summary>Dresses the agent that <paramref name="player"/> walks with, and returns what chooses among its looks.</summary>
    internal static CharacterInGameDataManager Build(ControllerManager player, CameraRig camera)
    {
        var agent = player.myNavMeshAgent.Transform;
        player.SelectedPlayerMoveSpeedMultiplier = SpeedMultiplier;
        player.myNavMeshAgent_StandRunSpeed = RunSpeed / SpeedMultiplier;
        player.myNavMeshAgent_CrouchRunSpeed = CrouchedRunSpeed / SpeedMultiplier;
        player.cBase = agent.Point("Body pivot");
        player.grenadeAimPoint = agent.Point("Throwing hand", new(0, 1.7f, 0.3f));

        player.Object.Add(new AimControllerManager
        {
            aimTransform = agent.Point("Aim", Vector3.Up * 1.4f),
            targetTransform = [camera.AimTarget.Point("From the left"), camera.AimTarget.Point("From the right")],
            WeaponsCameraRotationScript = camera.Pivots,
        });

        // Hangs on cBase, which therefore has to be set above.
        var wardrobe = player.cBase.Object.AddChild("Characters");
        // Switched off before anything is added, and returned that way: nothing here switches it
        // on again.
        wardrobe.SetActive(false);
        // Guns and their data are paired by position, and Zip stops at the shorter list. A gun
        // added without data at the same place is left out without an error, and a different order
        // gives guns the wrong data.
        return wardrobe.Add(new CharacterInGameDataManager
        {
            AllCharacters =
                [.. Enumerable.Range(0, Characters.AgentCount).Select(i => Character(Characters.Agent(i, wardrobe.Transform), camera))],
            PistolPrefabs = [.. Guns.Pistols.Zip(Items.Pistols, (gun, data) => Weapon(gun, data, Sounds.PistolDraw, Sounds.PistolReload))],
            RiflesPrefabs = [.. Guns.Rifles.Zip(Items.Rifles, (gun, data) => Weapon(gun, data, Sounds.RifleDraw, Sounds.RifleReload))],
            GrenadePrefab = Grenades.InHand,
        });
    }

    private static CharacterInGameData Character(CharacterModel model, CameraRig camera)
    {
        // Each body starts hidden, so that the agent doesn't wear all of them at once.
        model.Root.SetActive(false);
        var steps = model.Root.Add(new CharacterAnimRunSoundHelper { AudioSourcePrefab = Shots.Sound, RunnerSounds = [.. Sounds.Steps] });
        model.Animator.OnEvent(CharacterModel.FootstepEvent, steps.CreateRunnerSound);
        model.Animator.OnEvent(CharacterModel.GrenadeReleaseEvent, model.Root.Add<PlayerAnimationEventHelper>().ThrowGrenade);
        // Only the hands go through Recoiling. The elbows follow the pose directly and don't jump
        // with a shot.
        model.Root.Add(new IK
        {
            _Animator = model.Animator,
            RightHandObj = ForEveryWeapon(Recoiling(model[Bone.RightHandGoal], camera)),
            LeftHandObj = ForEveryWeapon(Recoiling(model[Bone.LeftHandGoal], camera)),
            RightElbowObj = ForEveryWeapon(model[Bone.RightElbowGoal]),
            LeftElbowObj = ForEveryWeapon(model[Bone.LeftElbowGoal]),
        });

        return model.Root.Add(new CharacterInGameData
        {
            myAnimator = model.Animator,
            mySpineBone = model[Bone.Spine],
            myRightHandBone = model[Bone.RightHand],
            myLeftHandBone = model[Bone.LeftHand],
            PistolInRightHandPos = model.RightHand.Point("Pistol"),
            PistolInLeftHandPos = model.LeftHand.Point("Pistol"),
            RifleInHandPos = model.RightHand.Point("Rifle"),
            GernadeInHandPosRight = model.RightHand.Point("Grenade"),
            GernadeInHandPosLeft = model.LeftHand.Point("Grenade"),
            PistolOnLegPos = model.Holster,
            RifleOnBackPos = model.Back,
        });
    }

    // The goals are bones of the aiming poses, so each already lies where the weapon in use wants it.
    private static Transform[] ForEveryWeapon(Transform goal) => [.. Enumerable.Repeat(goal, WeaponPoses)];

    /// <summary>
    /// The kick moves a child of the goal and not the goal itself, so it adds to the animated pose
    /// instead of competing with it.
    /// </summary>
    private static Transform Recoiling(Transform goal, CameraRig camera)
    {
        var hand = goal.Point("Recoil");
        // Half a kick, 0.5, lifts the hand by 0.035, pulls it back as far and tips it by 12
        // degrees. A kick of 0 puts it back on its goal.
        camera.Kicked += kick =>
            hand.SetLocalPose(new Vector3(0, 1, -1) * RecoilDistance * kick, Quaternion.Euler(-RecoilDegrees * kick, 0, 0));
        return hand;
    }

    /// <summary>
    /// The shot's sound belongs to the gun, while those for drawing and reloading are shared by all
    /// guns of its kind.
    /// </summary>
    private static Template<WeaponData> Weapon(AgentGun gun, WeaponDataScriptable data, AudioClip draw, AudioClip reload) => new(() =>
    {
        var model = gun.Build();
        var flash = Effects.MuzzleFlash(model.Muzzle);
        // Set after the flash is made, so that it covers the finished tree.
        model.Root.SetLayerOfTree(Layers.Player);
        return model.Root.Add(new WeaponData
        {
            myInfo = data,
            MuzzleFlashObject = flash,
            BulletForShowCasing = Shots.Tracer,
            AudioSourcePrefab = Shots.Sound,
            WeaponOpenSounds = [draw],
            WeaponFireSounds = [gun.Shot],
            WeaponReloadSounds = [reload],
        });
    });
}
