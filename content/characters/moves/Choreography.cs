/*
 * Connects animator parameters to pose clips. The For methods build a character's stack of layers,
 * whose lambdas read the parameters anew at each call: State names the clip that fits the present
 * situation, Triggered the one that an event starts, and Interrupts tells when that one must give
 * way. AgentState and AiState make the choice by testing the most urgent condition first.
 * BakeMissionClips has to list whatever those choices can return, and should run before the fight.
 */
namespace Rookfall.Content;

/// <summary>Which clips the parameters of a character's animator call for.</summary>
internal static class Choreography
{
    /// <summary>Below this ground speed nobody steps, whatever "speed" says: a runner who is held up stands.</summary>
    private const float SlowestStep = 0.15f;

    /// <summary>"speed" is 1 for an AI's walk and 5 for its run.</summary>
    private const float RunningFrom = 3;

    /// <summary>
    /// "and" binds tighter than "or": this takes the range from LeftUpperArm to RightHand, plus
    /// whatever comes after Overhead. It depends on the order of the values in Bone.
    /// </summary>
    private static readonly int[] ArmBones =
        [.. Enum.GetValues<Bone>().Where(bone => bone is >= Bone.LeftUpperArm and <= Bone.RightHand or > Bone.Overhead).Cast<int>()];

    private static readonly int[] FlinchingBones = [(int)Bone.Spine, (int)Bone.Chest, (int)Bone.Head];

    public static PoseLayer[] ForAgent()
    {
        var body = new PoseLayer
        {
            State = AgentState,
            Triggered = { ["tossGrenade"] = animator => Moveset.Toss[Cover.Of(animator).Index] },
        };
        // Has no State, so it acts only on a trigger and otherwise leaves the arms to the body.
        // Aiming, or a body clip that plays once, takes the arms back.
        var arms = new PoseLayer
        {
            Mask = ArmBones,
            Triggered =
            {
                ["equip"] = animator => AgentMoves(animator).Equip[Cover.Of(animator).Index],
                ["reload"] = animator => AgentMoves(animator).Reload[Cover.Of(animator).Index],
            },
            Interrupts = (animator, _) => animator.GetBool("aim") || body.Clip is { Loops: false },
        };
        return [body, arms];
    }

    public static PoseLayer[] ForAi(bool isArmed)
    {
        // A weapon_type of 1 means two guns for an AI but a pistol for the agent.
        Moveset Moves(Animator animator) =>
            Moveset.With(!isArmed ? Hold.Nothing : animator.GetFloat("weapon_type") == 1 ? Hold.TwoGuns : Hold.Rifle);

        // A shock cuts short either action. Otherwise a roll ends early only when speed drops to
        // 0, and looking down only when the alarm is raised.
        var body = new PoseLayer
        {
            State = animator => AiState(animator, Moves(animator), isArmed),
            Triggered = { ["roll"] = animator => Moves(animator).Roll, ["look_down"] = animator => Moves(animator).LookDown },
            Interrupts = (animator, clip) => animator.GetBool("Electric")
                || (clip == Moves(animator).Roll ? animator.GetFloat("speed") == 0 : animator.GetBool("alarm")),
        };
        // Starts at weight 0, and nothing in this class raises it.
        var waiting = new PoseLayer { Weight = 0, State = animator => animator.GetBool("Wait") ? Moveset.Wait : null };
        // Additive, so that walking or aiming goes on beneath the jerk.
        var flinch = new PoseLayer { IsAdditive = true, Mask = FlinchingBones, Triggered = { ["get_hit"] = _ => Moveset.Flinch } };
        return [body, waiting, flinch];
    }

    public static PoseLayer[] ForShowcase() => [new() { State = _ => Moveset.Showcase }];

    /// <summary>Samples every clip that the agent and the people of a mission may play, so that a fight never waits for one.</summary>
    public static void BakeMissionClips()
    {
        // These are the three holds that AgentMoves can return; the next loop has those of Moves
        // in ForAi. A new hold or state clip must be added here too.
        foreach (var moves in ((Hold[])[Hold.Rifle, Hold.Pistol, Hold.Grenade]).Select(Moveset.With))
            Bake([moves.Run, moves.CrouchedRun, .. moves.Hide, .. moves.Aim, .. moves.Equip, .. moves.Reload]);
        foreach (var moves in ((Hold[])[Hold.Nothing, Hold.Rifle, Hold.TwoGuns]).Select(Moveset.With))
            Bake([moves.Idle, moves.Walk, moves.Run, moves.CrouchedRun, moves.Shock, moves.Roll, moves.LookDown, .. moves.Peek, .. moves.Aim]);
        Bake([.. Moveset.Toss, Moveset.Down, Moveset.Wait, Moveset.Flee, Moveset.Flinch]);
    }

    private static void Bake(PoseClip[] clips)
    {
        foreach (var clip in clips)
            clip.Bake();
    }

    /// <summary>
    /// Both tests are needed: somebody who is moved along while "speed" is 0 does not step either.
    /// </summary>
    private static bool IsGoing(Animator animator) => animator.GroundSpeed > SlowestStep && animator.GetFloat("speed") > 0;

    private static Moveset AgentMoves(Animator animator) =>
        Moveset.With(animator.GetFloat("weapon_type") switch { 0 => Hold.Rifle, 1 => Hold.Pistol, _ => Hold.Grenade });

    private static PoseClip AgentState(Animator animator)
    {
        if (animator.GetBool("down"))
            return Moveset.Down;

        var (moves, cover) = (AgentMoves(animator), Cover.Of(animator));
        // Going comes before aiming, so an agent who runs with "aim" set still plays the run.
        if (IsGoing(animator))
            return cover.IsStanding ? moves.Run : moves.CrouchedRun;
        // The index is 0 for left and 1 for right, plus 2 when standing: a standing cover on the
        // right gives 3.
        return (animator.GetBool("aim") ? moves.Aim : moves.Hide)[cover.Index];
    }

    private static PoseClip AiState(Animator animator, Moveset moves, bool isArmed)
    {
        if (animator.GetBool("Electric"))
            return moves.Shock;

        // Without the alarm, "aim" and the cover have no effect on somebody standing still.
        if (!IsGoing(animator))
            return animator.GetBool("alarm") ? (animator.GetBool("aim") ? moves.Aim : moves.Peek)[Cover.Of(animator).Index] : moves.Idle;

        if (animator.GetFloat("speed") < RunningFrom)
            return moves.Walk;
        // Reached from a speed of exactly 3 upwards. The unarmed flee in the same way whatever the
        // cover's height.
        return !isArmed ? Moveset.Flee : Cover.Of(animator).IsStanding ? moves.Run : moves.CrouchedRun;
    }
}
