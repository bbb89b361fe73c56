/*
 * Shows a popup over a fixed point in the world, on an object that is switched off after use
 * rather than destroyed. SetUp comes first and makes the point to follow; StartTracking then moves
 * that point and switches the popup on. After each frame the popup follows it, until
 * StopTrackObject clears the flag and the next pass hides it.
 */
using System.Globalization;

/// <summary>A short popup at the point of a hit.</summary>
public sealed class DamageTextToShow : ScreenTracker
{
    private const int PopTypes = 3;

    public float DestroyDelay = 2;

    /// <summary>The visible part. If it carries a text, that shows the damage.</summary>
    public SceneObject DamageShow = null!;

    public Animator DamageTextAnimator = null!;
    public bool CanTrackObject;

    public void SetUp(Transform parent, Camera? PlayerCameraX, Vector2 ScreenClampsX, Vector2 XOffsets, Vector2 YOffsets) =>
        StartUp(new SceneObject("TrackPosOf_" + Object.Name, parent).Transform, PlayerCameraX, ScreenClampsX, XOffsets, YOffsets);

    public void StartTracking(Vector3 TrackPos, int DamageToShow)
    {
        StartUse = CanTrackObject = true;
        // Hidden until Follow has a camera and places it, so that it does not flash where it was
        // last used.
        DamageShow.SetActive(false);
        TrackObject?.Position = TrackPos;
        if (DamageShow.Get<UiText>() is { } number)
            (number.Text, number.Color) = (DamageToShow.ToString(CultureInfo.InvariantCulture), Color.Yellow);

        CallAfter(DestroyDelay, StopTrackObject);
        DamageTextAnimator.SetFloat("PopType", Rng.Visual.Range(0, PopTypes));
        Object.SetActive(true);
    }

    public void StopTrackObject() => CanTrackObject = false;

    public void DestroyHud()
    {
        StartUse = CanTrackObject = false;
        Object.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (!StartUse)
            return;

        if (CanTrackObject)
            Follow(DamageShow);
        else
            DestroyHud();
    }
}
