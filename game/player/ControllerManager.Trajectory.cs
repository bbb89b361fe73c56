// Aiming the grenade: the throw that reaches what lies under the screen's centre, and its preview.
public sealed partial class ControllerManager
{
    private const float AimRange = 300;
    private const float SlowestThrow = 8;
    private const float FastestThrow = 35;
    private const float FastestThrowDistance = 60;
    private const float FarthestThrowRadians = MathF.PI / 4;
    private const float Negligible = 0.001f;
    private const float WeightlessPreviewSeconds = 10;
    private const float WeightlessFlightSeconds = 100;

    public LayerMask raycastMask;
    public Transform grenadeAimPoint = null!;
    public LineRenderer lineRenderer = null!;
    public int trajectoryPoints = 30;
    public float timeStep = 0.1f;

    /// <summary>Marks where the grenade will land.</summary>
    public SceneObject HitPointParticles = null!;

    /// <summary>
    /// Shifts the landing marker only; the line and the throw ignore it.
    /// </summary>
    public Vector3 trajectoryOffset;

    /// <summary>
    /// Stays set until the grenade is released, because ShowTrajectory runs again and again during
    /// a hold and would repeat the sound.
    /// </summary>
    private bool isGrenadeDrawSoundplayed;

    public Vector3 targetPoint { get; private set; }
    /// <summary>
    /// ReleaseGrenade_AnimationEvent launches with this value, so the throw follows the last
    /// preview.
    /// </summary>
    public Vector3 calculatedVelocity { get; private set; }

    /// <summary>
    /// Farther targets get faster throws: a distance of 30 is half of 60 and gives 21.5, midway
    /// between 8 and 35.
    /// </summary>
    public static float CalculateLaunchSpeed(float distance) => Maths.Blend(SlowestThrow, FastestThrow, distance / FastestThrowDistance);

    /// <summary>
    /// Only the compass direction counts: any slope in it is flattened away, and the angle alone
    /// sets the climb.
    /// </summary>
    public static Vector3 GetVelocityFromAngle(float speed, float radians, Vector3 direction) =>
        (direction.Flat.Normalized * MathF.Cos(radians) + Vector3.Up * MathF.Sin(radians)) * speed;

    public static float GetMaxTimeOfFlight(Vector3 velocity) => TimeToFallBack(velocity, WeightlessPreviewSeconds);

    public static Vector3 CalculateMaxRangePoint(Vector3 start, Vector3 velocity) =>
        start + velocity.Flat * TimeToFallBack(velocity, WeightlessFlightSeconds);

    /// <summary>The two angles, in radians, at which a throw of this speed hits the target, if it can.</summary>
    public bool CalculateLaunchAngles(Vector3 target, float speed, out float low, out float high)
    {
        var way = target - grenadeAimPoint.Position;
        float across = way.XZ.Length(), gravity = Physics.Gravity.Length(), speedSquared = speed * speed;
        // Below zero, no angle reaches the target at this speed. With speed 20, gravity 10 and a
        // level target 30 away it is 160000 - 90000 = 70000, which leads to angles of about 24 and
        // 66 degrees.
        float discriminant = speedSquared * speedSquared - gravity * (gravity * across * across + 2 * way.Y * speedSquared);
        (low, high) = (0, 0);
        if (discriminant < 0)
            return false;

        // Atan2 copes with a target straight above or below, where across is 0 and a plain
        // division would fail.
        low = MathF.Atan2(speedSquared - MathF.Sqrt(discriminant), gravity * across);
        high = MathF.Atan2(speedSquared + MathF.Sqrt(discriminant), gravity * across);
        return true;
    }

    public void ShowTrajectory()
    {
        if (!isGrenadeDrawSoundplayed)
            abilitiesAudioSource.PlayOnce(gernadeDataScriptable.grendeDrawSound);
        isGrenadeDrawSoundplayed = true;

        var sight = PlayerCamera.ScreenToRay(Screen.Center);
        // The longest throw stands in when the ray hits nothing or the hit lies out of reach.
        if (!Physics.Raycast(sight, AimRange, raycastMask, out var hit) || !TryAimAt(hit))
            AimAsFarAsPossible(sight.Direction);
    }

    public void DrawTrajectory(Vector3 velocity, float timeLimit)
    {
        HideTrajectory();
        if (timeLimit <= 0 || timeStep <= 0)
            return;

        // One extra point closes the line: 1.25 seconds in steps of 0.1 gives 13 + 1 points, the
        // last one capped from 1.3 to 1.25. With the default limit of 30 points a preview covers
        // at most 2.9 seconds.
        int count = Math.Min((int)MathF.Ceiling(timeLimit / timeStep) + 1, trajectoryPoints);
        for (int i = 0; i < count; i++)
        {
            float time = MathF.Min(i * timeStep, timeLimit);
            lineRenderer.Points.Add(grenadeAimPoint.Position + velocity * time + Physics.Gravity * (time * time / 2));
        }
    }

    public void HideTrajectory() => lineRenderer.Points.Clear();

    public void ShowTrajectoryHitPoint(bool isShown, Vector3 position, Vector3 facing)
    {
        HitPointParticles.Transform.SetPose(position + trajectoryOffset, Quaternion.Facing(facing));
        HitPointParticles.SetActive(isShown);
    }

    /// <summary>
    /// Time until the throw is back at launch height, from its vertical speed. Without gravity that
    /// never happens, so the caller's figure is used and a division by zero avoided.
    /// </summary>
    private static float TimeToFallBack(Vector3 velocity, float withoutGravity) =>
        MathF.Abs(Physics.Gravity.Y) < Negligible ? withoutGravity : -2 * velocity.Y / Physics.Gravity.Y;

    private bool TryAimAt(in RayHit hit)
    {
        var way = hit.Point - grenadeAimPoint.Position;
        float distance = way.XZ.Length(), speed = CalculateLaunchSpeed(distance);
        if (!CalculateLaunchAngles(hit.Point, speed, out float angle, out _))
            return false;

        var velocity = GetVelocityFromAngle(speed, angle, way);
        float groundSpeed = velocity.XZ.Length();
        // Ground speed is constant in flight, so distance over speed is the flight time. A throw
        // with next to none gets 0, for which DrawTrajectory leaves the line empty.
        ShowThrow(velocity, groundSpeed > Negligible ? distance / groundSpeed : 0, hit.Point, hit.Normal);
        return true;
    }

    private void AimAsFarAsPossible(Vector3 direction)
    {
        var velocity = GetVelocityFromAngle(FastestThrow, FarthestThrowRadians, direction);
        ShowThrow(velocity, GetMaxTimeOfFlight(velocity), CalculateMaxRangePoint(grenadeAimPoint.Position, velocity), Vector3.Up);
    }

    private void ShowThrow(Vector3 velocity, float seconds, Vector3 landing, Vector3 normal)
    {
        (calculatedVelocity, targetPoint) = (velocity, landing);
        DrawTrajectory(velocity, seconds);
        ShowTrajectoryHitPoint(true, landing, normal);
    }
}
