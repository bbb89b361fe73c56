namespace Rookfall.Platform;

/// <summary>A window onto longer content, which a drag or the wheel moves. It coasts, and springs back at the ends, on real time.</summary>
public sealed class ScrollView : UiControl, IClipsChildren
{
    private const float WheelStep = 160;
    private const float OverscrollGive = 0.35f;
    private const float SpringBackPerFrame = 0.2f;
    private const float CoastingPerFrame = 0.95f;
    private const float SlowestStep = 0.3f;

    /// <summary>A child with its anchors and pivot at the top, or for a horizontal view at the left.</summary>
    public UiRect Content = null!;

    public bool IsHorizontal;

    private bool isDragged;
    private float draggedInFrame;
    private float stepPerFrame;

    /// <summary>Which part shows: from 0 at the bottom to 1 at the top, or from 0 at the left to 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => IsHorizontal ? Maths.Progress(0, Range, Scrolled) : 1 - Maths.Progress(0, Range, Scrolled);
        set
        {
            StopMovement();
            Scrolled = Range * Maths.Clamp01(IsHorizontal ? value : 1 - value);
        }
    }

    /// <summary>The way the content moves as later parts of it come into view.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => MathF.Max(0, Vector2.Dot(Content.Size - Rect.Size, Vector2.Abs(Onward)));

    private float Scrolled
    {
        get => Vector2.Dot(Content.AnchoredPosition, Onward);
        set => Content.AnchoredPosition += Onward * (value - Scrolled);
    }

    private float Overscroll => Scrolled - Math.Clamp(Scrolled, 0, Range);

    public void StopMovement() => stepPerFrame = 0;

    internal bool Follows(Vector2 drag) => IsUsable && MathF.Abs(drag.X) > MathF.Abs(drag.Y) == IsHorizontal;

    internal void Turn(float notches)
    {
        StopMovement();
        Scrolled = Math.Clamp(Scrolled - notches * WheelStep, 0, Range);
    }

    internal override void Press(Vector2 point)
    {
        isDragged = true;
        StopMovement();
    }

    internal override void Drag(Vector2 point, Vector2 step)
    {
        float along = Vector2.Dot(step, Onward);
        draggedInFrame += along;
        Scrolled += along * Overscroll > 0 ? along * OverscrollGive : along;
    }

    internal override void Release(bool isOver) => isDragged = false;

    protected override void OnFrame()
    {
        if (isDragged)
        {
            stepPerFrame = (stepPerFrame + draggedInFrame) / 2;
        }
        else if (Overscroll is var beyond and not 0)
        {
            StopMovement();
            Scrolled -= MathF.Abs(beyond) < 1 ? beyond : beyond * SpringBackPerFrame;
        }
        else if (MathF.Abs(stepPerFrame) > SlowestStep)
        {
            stepPerFrame *= CoastingPerFrame;
            Scrolled += stepPerFrame;
        }

        draggedInFrame = 0;
    }

    protected override void OnDisable() => StopMovement();
}
