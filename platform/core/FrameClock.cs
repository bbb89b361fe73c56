namespace Rookfall.Platform;

/// <summary>A world's count of frames and seconds. The game reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    public const int FramesPerSecond = 60;
    public const double FrameSeconds = 1.0 / FramesPerSecond;

    // Steps much shorter than this upset the solver, so deep slow motion saves its time up.
    private const double ShortestPhysicsStep = FrameSeconds / 4;

    private double unsimulated;

    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow => Frame * FrameSeconds;
    public float Delta { get; private set; }
    public float PhysicsDelta { get; private set; }

    /// <summary>Game seconds to a real second, from the next frame on.</summary>
    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    internal void Advance()
    {
        double delta = FrameSeconds * Scale;
        Frame++;
        Now += delta;
        unsimulated += delta;
        Delta = (float)delta;
    }

    internal bool TakePhysicsStep()
    {
        if (unsimulated < ShortestPhysicsStep)
            return false;

        PhysicsDelta = (float)unsimulated;
        unsimulated = 0;
        return true;
    }
}
