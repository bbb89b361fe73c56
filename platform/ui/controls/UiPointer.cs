namespace Rookfall.Platform;

/// <summary>Hands the frame's pointer events to the controls and areas.</summary>
internal sealed class UiPointer : IFrameSystem
{
    /// <summary>How far a finger may slip on a button in a list before the list takes the press.</summary>
    private const float DragThreshold = 24;

    private readonly World world = World.Current;
    private readonly List<UiControl> holders = [];
    private readonly List<PointerArea> touchedAreas = [];
    private SceneObject? mayScrollFrom;
    private Vector2 pressedAt;
    private double pressedWhen;
    private Vector2 position;
    private bool isDown;

    // Counts on while an overlay holds the game still, so that a click made before the overlay came up lapses under it too.
    private int frames;

    /// <summary>The click that this press came soon after and near, so that it may act only as that click did.</summary>
    private Click? repeated;

    /// <summary>Whether this press is the second of a double click on something else, which nothing hears.</summary>
    private bool isSwallowed;

    internal Click? LastClick { get; private set; }

    /// <summary>Seconds of frames that this pointer has handled.</summary>
    internal double Now => frames * FrameClock.FrameSeconds;

    public FramePhase Phase => FramePhase.Input;

    public void Run()
    {
        frames++;
        var touch = world.Use<TouchState>();
        touch.Axes.Clear();

        // A click long past holds on to nothing of a scene that has gone.
        if (LastClick?.HasLapsed(Now) == true)
            LastClick = null;

        var events = world.Input.Events;
        for (int i = 0; i < events.Count; i++)
            Handle(events[i]);

        // Areas come and go under a finger that rests.
        if (isDown)
            UpdateAreas();

        // A game that is held still would miss the change.
        if (!world.IsCovered)
            touch.AdvanceButtons();

        world.Input.WantsMouseKept = holders.Exists(holder => holder.KeepsMouse && holder.IsRunning);
    }

    private void Handle(PointerEvent pointerEvent)
    {
        switch (pointerEvent.Action)
        {
            case PointerAction.Press:
                Press(pointerEvent.Position);
                break;
            case PointerAction.Move when isDown:
                MoveTo(pointerEvent.Position, pointerEvent.Motion);
                break;
            case PointerAction.Release when isDown:
                MoveTo(pointerEvent.Position, pointerEvent.Motion);
                Release();
                break;
            case PointerAction.Scroll when UiHitTest.TopAt(pointerEvent.Position)?.GetInParents<ScrollView>() is { IsUsable: true } view:
                view.Turn(pointerEvent.Notches);
                break;
        }
    }

    private void Press(Vector2 point)
    {
        (isDown, pressedAt, pressedWhen, position) = (true, point, Now, point);
        var receiver = mayScrollFrom = UiHitTest.ReceiverAt(point);
        receiver?.GetInParents<ScrollView>()?.StopMovement();

        repeated = LastClick?.IsJoinedBy(pressedAt, pressedWhen) == true ? LastClick : null;
        isSwallowed = repeated?.StillShows(receiver) == false;
        if (isSwallowed)
            return; // with the list below still free to take a drag

        for (int i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is UiControl { IsUsable: true } control)
                Hold(control);
        }

        UpdateAreas();
        foreach (var area in touchedAreas)
            area.NotifyDown();
    }

    private void Hold(UiControl control)
    {
        holders.Add(control);
        if (control.KeepsDrag)
            mayScrollFrom = null;
        control.Press(position);
    }

    private void MoveTo(Vector2 point, Vector2 step)
    {
        position = point;
        if (Vector2.Distance(point, pressedAt) > DragThreshold && ScrollViewFollowing(point - pressedAt) is { } view)
        {
            LetGo(over: null);
            Hold(view);
            step = point - pressedAt;
        }

        foreach (var holder in holders)
        {
            if (!holder.IsDestroyed)
                holder.Drag(point, step);
        }
    }

    private ScrollView? ScrollViewFollowing(Vector2 drag)
    {
        var view = mayScrollFrom?.GetInParents<ScrollView>();
        while (view is not null && !view.Follows(drag))
            view = view.Transform.Parent?.Object.GetInParents<ScrollView>();
        return view;
    }

    private void Release()
    {
        UpdateAreas();
        isDown = false;
        foreach (var area in touchedAreas)
            area.NotifyUp();
        LetGo(UiHitTest.ReceiverAt(position));
        (repeated, isSwallowed) = (null, false);
        UpdateAreas();
    }

    private void LetGo(SceneObject? over)
    {
        // The first click may have changed the control since the second press reached it, as when its work waited for a frame.
        if (repeated?.StillShows(over) == false)
            over = null;

        foreach (var holder in holders)
        {
            bool isOver = holder.Object == over;
            if (holder.Clicks(isOver))
                LastClick = new(holder.Object, pressedAt, pressedWhen);
            world.Guard((holder, isOver), static release => release.holder.Release(release.isOver));
        }

        holders.Clear();
    }

    private void UpdateAreas()
    {
        for (int i = touchedAreas.Count - 1; i >= 0; i--)
        {
            var area = touchedAreas[i];
            if (IsTouched(area))
                continue;

            touchedAreas.RemoveAt(i);
            area.NotifyExited();
        }

        var areas = Roster<PointerArea>.Current;
        for (int i = 0; i < areas.Count; i++)
        {
            if (touchedAreas.Contains(areas[i]) || !IsTouched(areas[i]))
                continue;

            touchedAreas.Add(areas[i]);
            areas[i].NotifyEntered();
        }
    }

    private bool IsTouched(PointerArea area)
    {
        // A mouse that is dragged out of the window stays on the area at that edge.
        var point = Vector2.Clamp(position, Vector2.One, Screen.Size - Vector2.One);
        return isDown && !isSwallowed && area.IsRunning && area.Rect.Contains(point)
            && UiHitTest.TopAt(point, area)?.Transform.IsWithin(area.Transform) == true;
    }
}
