namespace Rookfall.Playtest;

/// <summary>How well a bot plays.</summary>
/// <param name="ReactionFrames">From seeing a target to reaching for it.</param>
/// <param name="FramesBetweenShots">From one shot to the next press.</param>
/// <param name="FingerSpeed">The longest drag in one frame, in screen units.</param>
/// <param name="Shake">How far beside its mark a shot may be aimed, as a share of the screen's height.</param>
/// <param name="AimsFromCover">Whether it lines the shot up before it shows itself, and goes for the head.</param>
public sealed record Skill(int ReactionFrames, int FramesBetweenShots, float FingerSpeed, float Shake, bool AimsFromCover)
{
    public static Skill Expert { get; } = new(ReactionFrames: 8, FramesBetweenShots: 12, FingerSpeed: 45, Shake: 0, AimsFromCover: true);

    public static Skill Average { get; } =
        new(ReactionFrames: 30, FramesBetweenShots: 30, FingerSpeed: 18, Shake: 0.04f, AimsFromCover: false);
}
