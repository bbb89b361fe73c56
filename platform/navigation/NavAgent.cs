namespace Rookfall.Platform;

/// <summary>Walks its object to a destination, around whatever is in the way, and stops exactly on it at any speed.</summary>
public sealed class NavAgent : Component
{
    // Longer strides could start under a flight of stairs that they should climb.
    private const float LongestStride = 0.3f;

    public float Speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 600;

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped;

    /// <summary>Whether the agent turns to face the way it walks.</summary>
    public bool UpdatesRotation = true;

    private readonly List<Vector3> corners = new(16);
    private WalkableArea? area;
    private int nextCorner;

    public bool HasPath => nextCorner < corners.Count;

    /// <summary>In a scene without scenery the way is a straight line.</summary>
    public void SetDestination(Vector3 destination)
    {
        var sceneries = Roster<SceneryCollider>.Current;
        area = sceneries.Count > 0 ? sceneries[0].Geometry.Walkable : null;
        ClearPath();
        if (area is null)
            corners.Add(destination);
        else
            area.FindPath(Transform.Position, destination, corners);
    }

    internal void Walk(float seconds)
    {
        if (!HasPath || IsStopped || Speed <= 0)
            return;

        var heading = (corners[nextCorner] - Transform.Position).Flat.Normalized;
        if (UpdatesRotation && heading != Vector3.Zero)
            Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Facing(heading), TurnSpeed * seconds);

        var position = Transform.Position;
        for (float left = Speed * seconds; left > 0 && HasPath;)
            left -= Stride(ref position, MathF.Min(left, LongestStride));
        Transform.Position = position;
    }

    protected override void OnEnable() => World.Use<Walking>().Agents.Enter(this);

    protected override void OnDisable()
    {
        World.Use<Walking>().Agents.Leave(this);
        ClearPath();
    }

    private void ClearPath()
    {
        corners.Clear();
        nextCorner = 0;
    }

    /// <returns>How far the agent went.</returns>
    private float Stride(ref Vector3 position, float length)
    {
        var corner = corners[nextCorner];
        float distance = Vector2.Distance(position.XZ, corner.XZ);
        if (distance <= length)
        {
            position = corner;
            nextCorner++;
            return distance;
        }

        position += (corner - position).Flat * (length / distance);
        position.Y = Maths.MoveTowards(position.Y, area?.FloorHeightAt(position) ?? corner.Y, length);
        return length;
    }

    private sealed class Walking : IFrameSystem
    {
        public Roster<NavAgent> Agents { get; } = new();

        public FramePhase Phase => FramePhase.Navigation;

        public void Run()
        {
            foreach (var agent in Agents)
                agent.Walk(Time.Delta);
        }
    }
}
