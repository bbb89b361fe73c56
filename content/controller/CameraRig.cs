namespace Rookfall.Content;

/// <summary>
/// The mission's camera. The base rides the routes; the aim pivots stand over the agent's shoulder, so that the camera swings around
/// the agent and every shot clears the cover.
/// </summary>
internal sealed class CameraRig
{
    private const float YawLimit = 32;
    private const float HighestPitch = -24;
    private const float LowestPitch = 18;
    private const float AimTargetDistance = 20;
    private const float ShakeSeconds = 0.3f;
    private const float KickDegrees = 1.1f;
    private const float KickBack = 0.12f;

    public CameraRig(SceneObject agent)
    {
        var holder = new SceneObject("Camera base");
        var yaw = holder.Transform.Point("Yaw pivot", Vector3.Forward * ShoulderView.Back);
        var pitch = yaw.Point("Pitch pivot");
        var position = pitch.Point("Position holder", Vector3.Back * ShoulderView.Back);
        var shaker = position.Object.AddChild("Crane").Add(new CameraCrane { YawPivot = yaw }).Transform.Point("Shaker");
        holder.Add(new BezierCurveFollow { PlayerTargetObj = agent.Transform.Point("Chase target", new(0, 1.7f, 0.7f)).Object });

        Camera = shaker.Object.AddChild("Player camera").Add(new Camera { FieldOfView = ShoulderView.FieldOfView });
        Camera.Object.Add<AudioListener>();
        AimTarget = pitch.Point("Aim target", Vector3.Forward * AimTargetDistance);
        Pivots = holder.Add(new WeaponsCameraRotation
        {
            RotationLocks = new(new() { Min = -YawLimit, Max = YawLimit }, new() { Min = HighestPitch, Max = LowestPitch }),
            LeftRotateObject = yaw,
            UpDownRotateObject = pitch,
            NormalSensitvity = 0.55f,
            PistolSensitvity = 0.4f,
            SniperSensitvity = 0.25f,
        });
        var targeter = holder.Transform.Point("Auto targeter", yaw.LocalPosition);
        holder.Add(new AutoTargeterManager { AutoTargeterObject = targeter, LeftRotateObject = yaw, UpDownRotateObject = pitch });

        new SceneObject("Camera rig").Add(new CiniCameraController
        {
            myPlayerCamera = Camera,
            CameraBaseHolder = holder,
            MainCameraPosHolderObject = position,
            CameraClosePos = pitch.Point("Close pose", position.LocalPosition),
            CameraFarPos = new SceneObject("Far pose").Transform,
            CameraShakerAnimator = shaker.Object.Add(new Animator { Triggered = { ["Shake"] = Shake(shaker) } }),
            CameraOffsetToSlowPoint = LastBullet.CameraOffset,
        });
    }

    /// <summary>Told how strongly a shot is kicking, from 0 to 1, in every frame of the shake.</summary>
    public event Action<float>? Kicked;

    public Camera Camera { get; }
    public WeaponsCameraRotation Pivots { get; }

    /// <summary>A far point in the middle of the view.</summary>
    public Transform AimTarget { get; }

    private AnimationClip Shake(Transform shaker) => new(ShakeSeconds, progress =>
    {
        // Up within two frames, and slowly back onto the same point.
        const float Peak = 0.12f;
        float kick = progress < Peak ? progress / Peak : MathF.Pow(Maths.Progress(1, Peak, progress), 3);
        var angles = new Vector3(-1, 0, 0.6f * Maths.Sin(720 * progress)) * KickDegrees;
        shaker.SetLocalPose(Vector3.Back * KickBack * kick, Quaternion.Euler(angles * kick));
        Kicked?.Invoke(kick);
    });
}
