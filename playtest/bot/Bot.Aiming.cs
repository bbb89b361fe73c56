namespace Rookfall.Playtest;

// One shot: press, drag the crosshair onto the mark, let go.
public sealed partial class Bot
{
    /// <summary>The share of the way that one frame's drag covers, so that the crosshair settles instead of swinging.</summary>
    private const float Eagerness = 0.6f;

    /// <summary>How near its mark, in metres, the crosshair is on it.</summary>
    private const float OnTheMark = 0.07f;

    /// <summary>The degrees that a drag from the fire button is sure to cover.</summary>
    private const float LongestSwing = 7;

    private const int FramesOfPatience = 100;

    /// <summary>Where the finger may go: clear of the edge zones, which turn the view, and of the cancel area.</summary>
    private static readonly Rect DragRoom = Rect.Between(new(70, 100), new(Screen.Width - 70, 1400));

    /// <summary>Where a press finds no button.</summary>
    private static readonly Rect FreeRoom = Rect.Between(new(200, 800), new(Screen.Width - 200, 1300));

    /// <summary>The degrees to the right and up from the crosshair to a point.</summary>
    private static Vector2 AnglesTo(Vector3 point)
    {
        var (forward, way) = (Pivots.UpDownRotateObject.Forward, point - View.Eye);
        return new(Maths.SignedAngle(way.Yaw - forward.Yaw), forward.Pitch - way.Pitch);
    }

    private static Vector2 DragFor(Vector2 degrees) =>
        degrees / (Pivots.RotationLocks.LeftRightRotationLock.RotationSensitivity * Agent.MainFireBtn.Require<TouchPad>().Sensitivity);

    /// <param name="mark">What to hit at this moment; null when it is dead or hidden.</param>
    private IEnumerable<int> Shoot(Func<Component?> mark, string countedAs)
    {
        if (!Agent.WeaponDrawn && mark() is { } seen && (skill.AimsFromCover || AnglesTo(Sight.MiddleOf(seen)).Length() > LongestSwing))
        {
            PressWithRoomFor(seen);
            foreach (int frames in Track(mark, shake: default, tolerance: 1, isDrawn: false))
                yield return frames;
            Lift();
            yield return 1;
        }

        if (mark() is not { } part)
            yield break;
        if (Agent.WeaponDrawn)
            PressWithRoomFor(part);
        else if (!TryPress(Agent.MainFireBtn))
            yield break;

        foreach (int frames in Track(mark, random.InsideSphere().XY * skill.Shake, OnTheMark, isDrawn: true))
            yield return frames;
        Lift();
        Count(countedAs);
        yield return skill.FramesBetweenShots;
    }

    private void PressWithRoomFor(Component mark) =>
        Finger.Press(Vector2.Clamp(FreeRoom.Center - DragFor(AnglesTo(Sight.MiddleOf(mark))) / 2, FreeRoom.Min, FreeRoom.Max));

    /// <summary>Drags until the crosshair rests on the mark, the mark is gone, or patience or the screen runs out.</summary>
    private IEnumerable<int> Track(Func<Component?> mark, Vector2 shake, float tolerance, bool isDrawn)
    {
        yield return 1;
        (Component Part, Vector3 Point)? last = null;
        for (int frame = 0; frame < FramesOfPatience && mark() is { } part; frame++)
        {
            var point = Sight.MiddleOf(part);
            var error = AnglesTo(point) + shake * Agent.PlayerCamera.FieldOfView;
            var drift = last?.Part == part ? AnglesTo(point) - AnglesTo(last.Value.Point) : default;
            last = (part, point);

            // A release before the weapon is fully up fires late, when the mark may have moved.
            bool isReady = !isDrawn || Agent.WeaponDrawnFor >= Agent.WeaponDrawnForCheckValue;
            if (isReady && Maths.Tan(error.Length()) * DistanceTo(part) <= tolerance)
                yield break;

            var next = Finger.Position + Limited(DragFor(error * Eagerness + drift));
            if (!DragRoom.Contains(next))
                yield break;

            Finger.Move(next);
            yield return 1;
        }
    }

    private Vector2 Limited(Vector2 drag) => drag.Length() > skill.FingerSpeed ? Vector2.Normalize(drag) * skill.FingerSpeed : drag;
}
