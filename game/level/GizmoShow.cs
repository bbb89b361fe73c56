/// <summary>
/// Draws a coloured marker at a point of a map, with a line that shows which way it faces. The type
/// chosen from the enum decides the two colours, which DrawMarkers looks up on each call before it
/// draws an outer wire sphere, a smaller solid one and the lines.
/// </summary>
public enum SpwanGizmoType
{
    None, Player, CameraPos, Pistol, Rifle, Enemy, Boss, Civilian,
    MovePointsPlayer, MovePointsEnemy, MovePointsCivilian, EnemyCoverPoint, MovePointsCamera, EnemyMissFirePoints, Explosive, Chest,
}

/// <summary>Marks a point for whoever lays out a map. Players never see it.</summary>
public sealed class GizmoShow : Component, IDrawsMarkers
{
    /// <summary>
    /// Ray lengths are multiples of ShowSize: at the default 0.5, the long ray is 500 units and the
    /// short one 1.
    /// </summary>
    private const float LongRay = 1000;
    private const float ShortRay = 2;

    public SpwanGizmoType SpwanType;
    public float ShowSize = 0.5f;
    public bool CheckForwardLine;
    public bool CheckBackwardLine;
    /// <summary>
    /// Both colours are overwritten at each draw for the types listed in Colors; a value set by
    /// hand lasts only for a type without a case there.
    /// </summary>
    public Color ShowColorIn;
    public Color ShowColorOut;

    private (Color Inner, Color Outer) Colors => SpwanType switch
    {
        SpwanGizmoType.None => (Color.White, Color.White),
        SpwanGizmoType.Player => (Color.Green, Color.Green),
        SpwanGizmoType.CameraPos => (Color.Magenta, Color.White),
        SpwanGizmoType.Pistol => (Color.Blue, Color.Green),
        SpwanGizmoType.Rifle => (Color.Blue, Color.Yellow),
        SpwanGizmoType.Enemy => (Color.Red, Color.Red),
        SpwanGizmoType.Boss => (Color.Yellow, Color.Red),
        SpwanGizmoType.Civilian => (Color.Yellow, Color.Green),
        SpwanGizmoType.MovePointsPlayer => (Color.White, Color.Green),
        SpwanGizmoType.MovePointsEnemy => (Color.White, Color.Red),
        SpwanGizmoType.MovePointsCivilian => (Color.White, Color.Yellow),
        SpwanGizmoType.EnemyCoverPoint => (Color.Blue, Color.Red),
        SpwanGizmoType.MovePointsCamera => (Color.Magenta, Color.Green),
        SpwanGizmoType.EnemyMissFirePoints => (Color.Magenta, Color.Red),
        SpwanGizmoType.Explosive => (Color.Yellow, Color.Yellow),
        SpwanGizmoType.Chest => (Color.Cyan, Color.Yellow),
        _ => (ShowColorIn, ShowColorOut),
    };

    public void DrawMarkers(Markers markers)
    {
        (ShowColorIn, ShowColorOut) = Colors;
        // A colour applies to what is drawn after it, so each is set just before its sphere. The
        // lines below therefore take the inner colour.
        markers.Color = ShowColorOut;
        markers.WireSphere(Transform.Position, ShowSize);
        markers.Color = ShowColorIn;
        markers.Sphere(Transform.Position, ShowSize / 2);

        if (CheckForwardLine)
            DrawRay(markers, LongRay);
        // The negative length turns the line round, so with both checks on it runs through the
        // point in both directions.
        if (CheckBackwardLine)
            DrawRay(markers, -LongRay);
        // Without a long line, a short one still shows the facing.
        if (!CheckForwardLine && !CheckBackwardLine)
            DrawRay(markers, ShortRay);
    }

    private void DrawRay(Markers markers, float sizes) =>
        markers.Line(Transform.Position, Transform.Position + Transform.Forward * ShowSize * sizes);
}
