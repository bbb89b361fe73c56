namespace Rookfall.Platform;

/// <summary>
/// Particles that play from the moment the component is enabled. Where a particle is follows from its number and its age alone, so
/// nothing is stored or stepped, and an effect that nobody sees costs nothing.
/// </summary>
public sealed class ParticleEffect : BatchedRenderer
{
    /// <summary>Drawn in this order, the last on top.</summary>
    public required Emitter[] Emitters;

    /// <summary>Whether the effect runs on while game time is slowed or stopped.</summary>
    public bool UsesRealTime;

    /// <summary>Beyond this distance from a camera with a 60 degree view the effect grows, so that it looks no smaller.</summary>
    public float HoldsSizeFrom = float.PositiveInfinity;

    /// <summary>Whether the effect ignores how its object is turned, as flames on a falling body do.</summary>
    public bool StaysUpright;

    /// <summary>Whether the effect stays where it began when its object moves on.</summary>
    public bool StaysBehind;

    private const float MostGrowth = 3;
    private static readonly float MetresPerUnitAtDepthOne = Maths.Tan(30) * 2 / Screen.Height;

    private double startedAt;
    private uint seed;
    private (Vector3 Position, Quaternion Rotation) firstPose;

    public ParticleEffect() => Material = new() { Blending = Blending.Alpha, IsLit = false };

    public override Bounds Bounds
    {
        get
        {
            float reach = 0;
            foreach (var emitter in Emitters)
                reach = MathF.Max(reach, emitter.Reach);
            float growth = float.IsFinite(HoldsSizeFrom) ? MostGrowth : 1;
            return Bounds.Empty.Including(Pose.Position).Grown(reach * growth * Transform.Scale.Y);
        }
    }

    private double Now => UsesRealTime ? World.Time.RealNow : World.Time.Now;

    private (Vector3 Position, Quaternion Rotation) Pose => StaysBehind ? firstPose : (Transform.Position, Transform.Rotation);

    public override void AddTo(TriangleBatch batch, in Viewpoint view)
    {
        var (position, rotation) = Pose;
        float distance = view.MetresPerUnitAt(position) / MetresPerUnitAtDepthOne;
        float scale = Transform.Scale.Y * Math.Clamp(distance / HoldsSizeFrom, 1, MostGrowth);
        var painter = new ParticlePainter(batch, view, position, StaysUpright ? Quaternion.Identity : rotation, scale);
        float age = (float)(Now - startedAt);
        for (int i = 0; i < Emitters.Length; i++)
        {
            if (age <= Emitters[i].Duration)
                painter.Paint(Emitters[i], age, Dice.Mix(seed + (uint)i));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        startedAt = Now;
        seed = (uint)World.VisualRandom.Range(0, int.MaxValue);
        firstPose = (Transform.Position, Transform.Rotation);
    }
}
