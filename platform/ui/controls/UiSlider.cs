namespace Rookfall.Platform;

/// <summary>A value between two bounds, set by pressing or dragging along a track.</summary>
public sealed class UiSlider : UiControl
{
    public float Min;
    public float Max = 1;

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Fill;

    /// <summary>Anchored along its parent, which is then the track. Without a handle the slider's own rectangle is.</summary>
    public UiRect? Handle;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The stretch of the screen along which the value runs from its least to its most.</summary>
    public Rect Track => (Handle?.Transform.Parent?.Object.Get<UiRect>() ?? Rect).ScreenRect;

    internal override void Press(Vector2 point) => Value = Maths.Blend(Min, Max, Maths.Progress(Track.X, Track.Max.X, point.X));

    internal override void Drag(Vector2 point, Vector2 step)
    {
        if (IsUsable)
            Press(point);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        float progress = Maths.Progress(Min, Max, Value);
        Fill?.FillAmount = progress;
        Handle?.AnchorMin = Handle.AnchorMin with { X = progress };
        Handle?.AnchorMax = Handle.AnchorMax with { X = progress };
    }
}
