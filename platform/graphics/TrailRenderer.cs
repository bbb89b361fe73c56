namespace Rookfall.Platform;

/// <summary>The streak behind something that flies straight. It never reaches back beyond where it was enabled.</summary>
public sealed class TrailRenderer : LineRenderer
{
    public float Length = 1;

    private Vector3 start;

    protected override void OnEnable()
    {
        base.OnEnable();
        start = Transform.Position;
        Points.Clear();
    }

    protected override void OnAfterFrame()
    {
        Points.Clear();
        Points.Add(Vector3.MoveTowards(Transform.Position, start, Length));
        Points.Add(Transform.Position);
    }
}
