/// <summary>Keeps its object facing another, and can grow it with distance so that it stays readable.</summary>
public sealed class LookAtObject : Component
{
    public SceneObject? ToLookAtObject;
    public bool CanChangeSize;
    public float offsetMultiplier;
    public float MinLimit;
    public float MaxLimit;
    public float CurrentDistance;
    public float MultiplierValue;
    public Vector3 IniScale;

    /// <summary>
    /// Kept as the base for each later resize; scaling the current size instead would compound from
    /// frame to frame.
    /// </summary>
    protected override void OnFirstFrame() => IniScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (ToLookAtObject.IfAlive?.Transform.Position is not { } viewer)
            return;

        Transform.LookAt(viewer);
        if (CanChangeSize)
        {
            CurrentDistance = Vector3.Distance(Transform.Position, viewer);
            // With a multiplier of 0.1, a distance of 30 gives 3, which a MaxLimit of 2 cuts to 2.
            // Math.Clamp throws if MinLimit is above MaxLimit.
            MultiplierValue = Math.Clamp(offsetMultiplier * CurrentDistance, MinLimit, MaxLimit);
        }

        Transform.LocalScale = IniScale * (CanChangeSize ? MultiplierValue : 1);
    }
}
