/// <summary>The path of the character or camera that starts at this point.</summary>
public sealed class MovePointsHolder : Component, IDrawsMarkers
{
    /// <summary>An AI's patrol loops back to the first point; the agent's path ends at the last.</summary>
    public Transform[] MovePoints = [];

    public Transform? EnemyCoverPoint;

    /// <summary>The index of the agent's move point at which this AI engages.</summary>
    public int MovePointCheckId = -1;

    public Transform[] EnemyMissFireParticalPoints = [];
    public float EnemiesDamageToPlayer = 10;
    public bool Is2HandedEnemy;
    public Transform? EnemyCoverPoint2HandedEnemy;
    public bool IsPlayer;

    /// <summary>Where a VIP or civilian waits: 0 at the spawn, k at route point k - 1 (VIPs only), otherwise nowhere.</summary>
    public int IsVipCiviOnSpwanWait = -1;

    public void DrawMarkers(Markers markers)
    {
        DrawCover(markers, EnemyCoverPoint ?? Transform);
        if (EnemyCoverPoint2HandedEnemy is { } secondCover)
            DrawCover(markers, secondCover);
        if (MovePoints is not [var first, ..])
            return;

        markers.Color = Color.White;
        for (int i = 1; i < MovePoints.Length; i++)
            markers.Line(MovePoints[i - 1].Position, MovePoints[i].Position);
        markers.Color = IsPlayer ? Color.Green : Color.White;
        markers.Line((IsPlayer ? Transform : MovePoints[^1]).Position, first.Position);
    }

    private void DrawCover(Markers markers, Transform cover)
    {
        markers.Color = Color.Blue;
        if (cover != Transform)
            markers.Line(Transform.Position, cover.Position);
        markers.Color = Color.Black;
        foreach (var missPoint in EnemyMissFireParticalPoints)
            markers.Line(cover.Position, missPoint.Position);
    }
}
