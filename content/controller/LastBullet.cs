namespace Rookfall.Content;

/// <summary>The rifle's slow-motion bullet. The camera rides it with the scope's narrow view, and so keeps a few metres behind.</summary>
internal static class LastBullet
{
    private const float FlightSeconds = 1.5f;

    public static Vector3 CameraOffset => new(0, 0.12f, -2.4f);

    /// <summary>Pitch and yaw at which the camera sets out.</summary>
    private static Vector3[] Mounts => [new(6, 48, 8), new(6, -48, -8), new(30, 20, 0)];

    public static SlowMotionBulletScript Build()
    {
        var root = new SceneObject("Last bullet");
        root.SetActive(false);
        root.Add(new AudioSource { Clip = Sounds.SlowMotion, PlaysOnEnable = true });
        return root.Add(new SlowMotionBulletScript
        {
            BulletBase = Props.SlowMotionBullet(root.Transform),
            BulletFollowPoint = [.. Mounts.Select(Mount)],
            TimeToReach = FlightSeconds,
            CameraLerpSpeed = 3.2f,
        });

        Transform Mount(Vector3 angles)
        {
            var mount = root.Transform.Point("Camera mount");
            mount.LocalAngles = angles;
            return mount;
        }
    }
}
