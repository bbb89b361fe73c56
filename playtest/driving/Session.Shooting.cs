namespace Rookfall.Playtest;

// One shot at a time, with the finger, for whoever wants to choose each target. The bot plays whole fights.
public partial class Session
{
    private const float AimedWithinDegrees = 0.03f;
    private const float LongestSwipe = 45;
    private const int FramesToAim = 120;

    public GameManager Mission => World.Find<GameManager>().IfAlive ?? throw new InvalidOperationException("No mission is running.");
    public ControllerManager Agent =>
        World.Find<ControllerManager>().IfAlive ?? throw new InvalidOperationException("No mission is running.");

    /// <summary>The mission's or wave's gunmen, dead or alive, in the order of their spawn points.</summary>
    public List<EnemyAi> Enemies => World.Find<LevelObjectsSpawner>()!.enemyAis;

    public static AiHitBox HeadOf(AiScriptBase ai) => ai.DeployedBody.myBodyPartsHitBoxs.Single(part => part.IsHead);

    public static Transform ChestOf(AiScriptBase ai) => ai.DeployedBody.SpineForPerkEffect;

    /// <summary>Runs until the agent has taken cover at a stop and may draw.</summary>
    public void RunUntilInCover(int stop = 0) =>
        RunUntil(() => ControllerManager.instance is { Moving: false, CanShoot: true, ControllerHudBase.IsActive: true } agent
            && agent.MoveIndex == stop + 1);

    /// <summary>Presses the fire button and keeps the finger down.</summary>
    public void PressFire()
    {
        RunUntil(() => !Agent.IsReloading && CanTap(FireButton()), seconds: 5);
        World.Input.Press(FreeSpotOn(FireButton())!.Value);
        Step();

        SceneObject FireButton() => Agent.WeaponDrawn ? Agent.TouchFireBtn : Agent.MainFireBtn;
    }

    /// <summary>Presses the fire button and drags until the weapon is up and the crosshair is on something.</summary>
    public void AimAt(Component target)
    {
        PressFire();
        for (int frame = 0; frame < FramesToAim; frame++)
        {
            var pivots = AimControllerManager.instance!.WeaponsCameraRotationScript;
            var point = target.Object.Get<ShapeCollider>()?.WorldCenter ?? target.Transform.Position;
            var (forward, way) = (Agent.PlayerCamera.Transform.Forward, point - pivots.LeftRotateObject.Position);
            var error = new Vector2(Maths.SignedAngle(way.Yaw - forward.Yaw), forward.Pitch - way.Pitch);
            if (error.Length() < AimedWithinDegrees && Agent.WeaponDrawnFor >= Agent.WeaponDrawnForCheckValue)
                return;

            float degreesPerUnit =
                pivots.RotationLocks.LeftRightRotationLock.RotationSensitivity * Agent.MainFireBtn.Require<TouchPad>().Sensitivity;
            var drag = error / degreesPerUnit;
            World.Input.Move(World.Input.Position + drag * LongestSwipe / MathF.Max(LongestSwipe, drag.Length()));
            Step();
        }
    }

    public void LiftFinger()
    {
        World.Input.Release(World.Input.Position);
        World.Input.IsMouseKept = false;
        Step();
    }

    public void Shoot(Component target)
    {
        AimAt(target);
        LiftFinger();
    }

    /// <summary>Waits until the agent is back in cover, taps a weapon's button, and waits until that weapon is in hand.</summary>
    public void Equip(SceneObject button)
    {
        TapWhenReady(button.Transform);
        RunUntil(() => !Agent.SelectedCharcterGfx!.equippingWeapon);
    }
}
