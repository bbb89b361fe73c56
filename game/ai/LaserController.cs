/// <summary>A sniper's laser sight: a scrolling beam from the muzzle that swings slowly after its target.</summary>
public sealed class LaserController : Component
{
    /// <summary>
    /// In units per second: a target that jumps 3 units away is caught up with in about 2 seconds.
    /// </summary>
    private const float SwingSpeed = 1.5f;
    private const float NearEnough = 0.1f;

    /// <summary>As good as unlimited: no map is this wide.</summary>
    private const float RayLength = 10_000;

    public Template<LineRenderer> beamLineRendererPrefab = null!;
    public Template<Transform> beamStartPrefab = null!;
    public Template<Transform> beamEndPrefab = null!;
    public float maxLaserDistance = 100;
    public float beamEndOffset = 1;
    public float textureScrollSpeed = 10;
    public float textureLengthScale = 3;
    public LayerMask beamStoppers = LayerMask.All;
    public Transform origin = null!;
    public Transform? target;
    /// <summary>
    /// The point the beam is aimed at now, which trails behind the target while it swings.
    /// </summary>
    public Vector3 currentTargetPos;
    public Transform? beamStart;
    public Transform? beamEnd;
    public LineRenderer? line;

    public SceneObject? beam => line?.Object;
    public bool IsOn { get; private set; }

    public void TurnOn()
    {
        // The beam needs something to point at, so SetTarget has to come first; otherwise the
        // laser stays as it was.
        if (target is null)
        {
            Log.Error("Target is null! Either assign the target in the editor or set before calling TurnOn function.");
            return;
        }

        // Made on first use and kept, so later calls only show the same three objects again.
        line ??= beamLineRendererPrefab.Create();
        beamStart ??= beamStartPrefab.Create();
        beamEnd ??= beamEndPrefab.Create();
        Show(true);
    }

    public void TurnOff() => Show(false);

    public void SetTarget(Transform target, bool snap)
    {
        this.target = target;
        // Without the snap the old aim point is kept, and OnFrame moves it towards the new target
        // frame by frame.
        if (snap)
            currentTargetPos = target.Position;
    }

    public void ShootBeamInDir(Vector3 startPos, Vector3 dir)
    {
        if (line is null)
            return;

        // The end is pulled back from the surface: a hit 20 units away with an offset of 1 ends
        // the beam at 19.
        var end = Physics.Raycast(new Ray(startPos, dir.Normalized), RayLength, beamStoppers, out var hit)
            ? hit.Point - dir.Normalized * beamEndOffset
            : origin.Position + dir * maxLaserDistance;
        beamStart?.Position = startPos;
        beamEnd?.Position = end;
        line.Points.Clear();
        line.Points.Add(startPos);
        line.Points.Add(end);
        // Repeats the texture by length, so it does not stretch: 12 units at a scale of 3 give 4
        // repeats.
        line.Material.TextureScale = new(Vector3.Distance(startPos, end) / textureLengthScale, 1);
        line.Material.TextureOffset.X -= Time.Delta * textureScrollSpeed;
    }

    protected override void OnFrame()
    {
        if (!IsOn || target is null)
            return;

        // Within 0.1 of the target the aim point rests, though the beam is still redrawn because
        // the muzzle may move.
        if (Vector3.Distance(currentTargetPos, target.Position) > NearEnough)
            currentTargetPos = Vector3.MoveTowards(currentTargetPos, target.Position, SwingSpeed * Time.Delta);
        ShootBeamInDir(origin.Position, currentTargetPos - origin.Position);
    }

    protected override void OnDestroy()
    {
        // The beam and its two ends were created without a parent, so they would outlive this
        // component if they were not removed here.
        beam.IfAlive?.Destroy();
        beamStart.IfAlive?.Object.Destroy();
        beamEnd.IfAlive?.Object.Destroy();
    }

    /// <summary>
    /// The parts are null until the first TurnOn, so switching off before that changes only the
    /// flag.
    /// </summary>
    private void Show(bool isOn)
    {
        IsOn = isOn;
        beam?.SetActive(isOn);
        beamStart?.Object.SetActive(isOn);
        beamEnd?.Object.SetActive(isOn);
    }
}
