namespace Rookfall.Content;

/// <summary>A way of going. A foot on the ground moves back at exactly <paramref name="Pace"/>, so in the world it stands still.</summary>
/// <param name="Pace">Metres a second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The share of that time which a foot spends on the ground.</param>
/// <param name="HipHeight">On average.</param>
/// <param name="Bounce">How far the hips are above that while a foot passes under them; a runner's are below.</param>
/// <param name="Kick">How high a foot swings.</param>
/// <param name="Lean">Of the chest, in degrees.</param>
internal sealed record Gait(float Pace, float Seconds, float Contact, float HipHeight, float Bounce, float Kick, float Lean)
{
    private const float Landing = -14;
    private const float PushOff = 42;

    public static Gait Walk { get; } = new(1.6f, 0.86f, 0.54f, 0.928f, 0.02f, 0.06f, 3);
    public static Gait Run { get; } = new(5.2f, 0.62f, 0.25f, 0.9f, -0.035f, 0.34f, 17);
    public static Gait CrouchedRun { get; } = new(4.4f, 0.56f, 0.35f, 0.72f, -0.018f, 0.17f, 44);

    private float Travel => Pace * Seconds * Contact;

    /// <summary>How far the right arm is forward, from -1 to 1.</summary>
    public static float Swing(float progress) => -Maths.Cos((progress + 0.05f) * 360);

    /// <summary>The right foot lands at the start of the round, the left one halfway.</summary>
    public Stance At(float progress)
    {
        float swing = Swing(progress), sinceMidStance = (progress - Contact / 2) * 360, weight = Maths.Cos(sinceMidStance);
        return new()
        {
            Hips = new(0.016f * weight, HipHeight + Bounce * Maths.Cos(2 * sinceMidStance), 0),
            Pelvis = new(Lean * 0.6f, 8 * swing, 3 * weight),
            Chest = new(Lean, -(6 + 20 * Kick) * swing, -1.5f * weight),
            Gaze = new(Lean * 0.2f, 0, 0),
            RightFoot = FootAt(progress),
            LeftFoot = Stance.Mirror(FootAt((progress + 0.5f) % 1)),
        };
    }

    private BonePose FootAt(float progress)
    {
        const float Track = 0.085f;

        float front = Travel * 0.4f, back = front - Travel;
        if (progress <= Contact)
        {
            float down = progress / Contact;
            float tilt = Landing * Maths.Progress(0.2f, 0, down) + PushOff * Maths.SmoothStep(Maths.Progress(0.5f, 1, down));
            return Stance.Foot(Track, float.Lerp(front, back, down), tilt: tilt);
        }

        float up = Maths.Progress(Contact, 1, progress), height = Maths.Sin(180 * MathF.Pow(up, 0.8f));
        float z = float.Lerp(back, front, Maths.SmoothStep(up)) - Kick * 0.5f * Maths.Sin(360 * up);
        float trail = float.Lerp(PushOff, Landing, Maths.SmoothStep(up)) + 170 * Kick * height * (1 - up);
        return Stance.Foot(Track, z, tilt: trail, lift: Kick * height);
    }
}
