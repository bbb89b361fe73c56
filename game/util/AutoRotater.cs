public sealed class AutoRotaterData
{
    public required SceneObject ObjectToSpin;

    /// <summary>Degrees in each frame, about the object's own axes.</summary>
    public Vector3 ObjectSpinSpeed;

    /// <summary>Whether the spin slows down and stops with game time.</summary>
    public bool ScaledTime;
}

public sealed class AutoRotater : Component
{
    public AutoRotaterData[] RotateObjcets = [];

    protected override void OnFrame()
    {
        foreach (var spinner in RotateObjcets)
            spinner.ObjectToSpin.Transform.Turn(spinner.ObjectSpinSpeed * (spinner.ScaledTime ? Time.Scale : 1));
    }
}
