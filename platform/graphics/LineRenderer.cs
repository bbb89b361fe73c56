namespace Rookfall.Platform;

/// <summary>
/// A ribbon through points in the world that faces the camera. Its texture's u runs from 0 at the first point to 1 at the last.
/// </summary>
public class LineRenderer : BatchedRenderer
{
    public List<Vector3> Points { get; } = [];
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>The least width on the screen, in its units, so that a thin line can still be seen from afar.</summary>
    public float MinScreenWidth;

    /// <summary>The most width on the screen, in its units, so that a line that passes the camera does not fill the view.</summary>
    public float MaxScreenWidth = float.MaxValue;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty.Including(Points is [var first, ..] ? first : default);
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(MathF.Max(StartWidth, EndWidth));
        }
    }

    public override void AddTo(TriangleBatch batch, in Viewpoint view)
    {
        if (Points.Count < 2)
            return;

        var from = EdgeAt(0, view);
        for (int i = 1; i < Points.Count; i++)
        {
            var to = EdgeAt(i, view);
            batch.AddQuad(from.Left, to.Left, to.Right, from.Right);
            from = to;
        }
    }

    private (Vertex Left, Vertex Right) EdgeAt(int index, in Viewpoint view)
    {
        float t = (float)index / (Points.Count - 1);
        var point = Points[index];
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        float unit = view.MetresPerUnitAt(point);
        float width = Math.Clamp(float.Lerp(StartWidth, EndWidth, t), MinScreenWidth * unit, MaxScreenWidth * unit);
        var side = Vector3.Cross(along, point - view.Position).Normalized * (width / 2);
        var vertex = new Vertex { Color = Color.Blend(StartColor, EndColor, t).Packed };
        return (vertex with { Position = point - side, Uv = new(t, 0) }, vertex with { Position = point + side, Uv = new(t, 1) });
    }
}
