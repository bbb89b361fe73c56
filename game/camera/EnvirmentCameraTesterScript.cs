/// <summary>A developer's free camera: while the right mouse button is held, the keys fly it and the mouse turns it.</summary>
public sealed class EnvirmentCameraTesterScript : Component
{
    public int MoveSpeed = 2;
    public int MoveSpeedMultipier = 6;
    public float RotationSpeed = 1;
    public Key MouseRightClick = Key.RightMouseButton;
    public Key ForwardMoveKey = Key.W;
    public Key BackWardsMoveKey = Key.S;
    public Key LeftMoveKey = Key.A;
    public Key RightMoveKey = Key.D;
    public Key SpeedMoveKey = Key.LeftShift;
    public bool HideMouse;
    public float MoveTimeVaue = 10;
    public float RotTimeVaue = 10;

    public bool IsMoveAble;
    public int CurrentMoveSpeed;
    public float MouseRotX;
    public float MouseRotY;
    public Vector2 MouseIniPos;
    public bool MouseIniPosSet;
    public Vector2 MouseCurrentPos;

    private InputQueue Input => World.Input;

    protected override void OnFirstFrame() => Object.Add<Camera>();

    protected override void OnAfterFrame()
    {
        // Read afresh each frame, so letting go of the button stops the flight at once and shows
        // the cursor again.
        IsMoveAble = Input.IsHeld(MouseRightClick);
        Input.IsCursorHidden = IsMoveAble && HideMouse;
        // Letting go also clears the drag, so that the next press measures from where the mouse is
        // then.
        if (!IsMoveAble)
        {
            (MouseRotX, MouseRotY, MouseIniPos, MouseCurrentPos, MouseIniPosSet) = (0, 0, default, default, false);
            return;
        }

        CurrentMoveSpeed = MoveSpeed * (Input.IsHeld(SpeedMoveKey) ? MoveSpeedMultipier : 1);
        Fly(Transform.Forward, ForwardMoveKey, BackWardsMoveKey);
        Fly(Transform.Right, RightMoveKey, LeftMoveKey);
        Look();
    }

    private void Fly(Vector3 axis, Key along, Key against)
    {
        // If both keys are held, the forward one of the pair wins; with neither the sign is 0 and
        // nothing moves.
        int sign = Input.IsHeld(along) ? 1 : Input.IsHeld(against) ? -1 : 0;
        // The step is capped at 1 unit a frame. With the defaults at 60 frames a second, 2 * 10 /
        // 60 gives 0.33, while the fast speed of 12 would give 2 and is cut to 1.
        Transform.Position += axis * sign * MathF.Min(1, CurrentMoveSpeed * MoveTimeVaue * Time.Delta);
    }

    private void Look()
    {
        MouseCurrentPos = Input.Position;
        if (!MouseIniPosSet)
            (MouseIniPos, MouseIniPosSet) = (MouseCurrentPos, true);

        (MouseRotX, MouseRotY) = (MouseIniPos.X - MouseCurrentPos.X, MouseIniPos.Y - MouseCurrentPos.Y);
        // Built from the whole drag since the press, not added to the current rotation. The
        // differences are start minus current, hence the minus sign: 30 pixels to the right make
        // MouseRotX -30 and the yaw +30 at a RotationSpeed of 1.
        var wanted = Quaternion.Euler(MouseRotY * RotationSpeed, -MouseRotX * RotationSpeed, 0);
        Transform.LocalRotation = Quaternion.Blend(Transform.LocalRotation, wanted, RotTimeVaue * Time.Delta);
    }
}
