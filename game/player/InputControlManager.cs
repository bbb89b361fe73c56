/// <summary>Hands the look axes to the aim pivots and the fire button to the controller. It is active only in play.</summary>
public sealed class InputControlManager : Component
{
    public const string HorizontalAxis = "Mouse X";
    public const string VerticalAxis = "Mouse Y";
    public const string FireButton = "Fire1";

    /// <summary>Whether dragging up lifts the aim.</summary>
    public bool Horizontal_IsInverse = true;

    public CanvasGroup? LeftEdgeImage;
    public CanvasGroup? RightEdgeImage;
    public float ImageTransparenceInc = 0.3f;
    public float ImageTransparenceDec = 0.01f;

    public static InputControlManager? instance
    {
        get => SingleInstance<InputControlManager>.Value;
        private set => SingleInstance<InputControlManager>.Value = value;
    }

    public float Horizontal_RawValue { get; private set; }
    public float Vertical_RawValue { get; private set; }
    public bool IsTouchingEdge { get; private set; }
    public float EdgeTouchValue { get; private set; }

    private static WeaponsCameraRotation Pivots => AimControllerManager.instance!.WeaponsCameraRotationScript;

    /// <summary>A finger that has run out of screen keeps turning the view, by this much in each frame; positive turns right.</summary>
    public void OnEnterEdge(float value) => (IsTouchingEdge, EdgeTouchValue) = (true, value);

    public void OnExitEdge() => (IsTouchingEdge, EdgeTouchValue) = (false, 0);

    protected override void OnCreate() => instance ??= this;

    protected override void OnFrame()
    {
        // A paused mission hears only that the finger is lifted, which fires nothing while the controls are away.
        if (GameManager.instance?.IsPaused == true)
        {
            if (TouchControls.WentUp(FireButton))
                ControllerManager.instance!.OnShootUpCall();
            return;
        }

        Horizontal_RawValue = TouchControls.GetAxis(HorizontalAxis);
        Vertical_RawValue = TouchControls.GetAxis(VerticalAxis);
        CrossHairAnimatorManager.instance?.IncreaseCrossHairSize_OnMove(Vertical_RawValue);
        Pivots.RotateUpDown(Horizontal_IsInverse ? -Vertical_RawValue : Vertical_RawValue);
        Turn(Horizontal_RawValue);
        FollowEdges();
        PassOnFireButton(ControllerManager.instance!);
    }

    private static void Turn(float value)
    {
        CrossHairAnimatorManager.instance?.IncreaseCrossHairSize_OnMove(value);
        Pivots.RotateLeftRight(value);
    }

    private static void Fade(CanvasGroup? highlight, float by) => highlight?.Alpha += by;

    private static void PassOnFireButton(ControllerManager player)
    {
        if (TouchControls.IsHeld(FireButton))
            player.OnShootHoldCall();

        if (TouchControls.WentUp(FireButton))
            player.OnShootUpCall();
        else if (TouchControls.WentDown(FireButton))
            player.OnShootDownCall();
    }

    private void FollowEdges()
    {
        if (!IsTouchingEdge)
        {
            Fade(LeftEdgeImage, -ImageTransparenceDec);
            Fade(RightEdgeImage, -ImageTransparenceDec);
        }
        else if (EdgeTouchValue != 0)
        {
            Turn(EdgeTouchValue);
            Fade(EdgeTouchValue > 0 ? RightEdgeImage : LeftEdgeImage, ImageTransparenceInc);
        }
    }
}
