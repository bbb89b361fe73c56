/*
 * Gives each Hold its set of animation clips, built once and shared by all who ask With for them.
 * Loop, Once and Going wrap a function that makes a Stance for a moment and let Stance.Solve turn
 * it into bones. Clips that do not depend on the hold are static.
 */
namespace Rookfall.Content;

/// <summary>The clips of someone with one kind of thing in their hands. Those in arrays are by <see cref="Cover.Index"/>.</summary>
internal sealed class Moveset(Hold hold)
{
    /// <summary>
    /// The enum's value is the index, which works because Hold counts up from 0 without gaps:
    /// Pistol is 2 and gets the third set. Static initializers run from top to bottom, so the
    /// instance clips made here must not read the static clips below, which are still null.
    /// </summary>
    private static readonly Moveset[] ByHold = [.. Enum.GetValues<Hold>().Select(each => new Moveset(each))];

    public PoseClip Idle { get; } = Loop(6, t => new Stance().Carrying(hold).Breathing(t, breaths: 2, glance: 28));
    public PoseClip Walk { get; } = Going(Gait.Walk, (body, swing) => body.Carrying(hold, swing));
    public PoseClip Run { get; } = Going(Gait.Run, (body, swing) => body.Running(hold, swing));
    /// <summary>
    /// At full swing a free arm's first angle is 46 * 0.7 - 4 = 28.2, against 42 in Run.
    /// </summary>
    public PoseClip CrouchedRun { get; } = Going(Gait.CrouchedRun, (body, swing) => body.Running(hold, swing * 0.7f));

    public PoseClip[] Hide { get; } =
        ForEachCover(cover => Loop(5, t => cover.Hidden.Poised(hold, cover.IsLeft).Breathing(t, breaths: 2, glance: 14), fadeIn: 0.28f));

    public PoseClip[] Peek { get; } =
        ForEachCover(cover => Loop(4, t => cover.Peeking.Poised(hold, cover.IsLeft).Breathing(t, breaths: 2, glance: 9), fadeIn: 0.3f));

    /// <summary>
    /// Breathing comes before Aiming, unlike in Hide and Peek, because Aiming cancels the chest's
    /// angles in the grip. The chest can then pitch by 1.4 degrees with a breath while the gun
    /// stays level.
    /// </summary>
    public PoseClip[] Aim { get; } =
        ForEachCover(cover => Loop(2.5f, t => cover.Exposed.Breathing(t, breaths: 1).Aiming(hold, cover.IsLeft)));

    public PoseClip Roll { get; } = Once(0.9f, t => Actions.Roll(hold, t), fadeIn: 0.1f);
    public PoseClip LookDown { get; } = Once(2, t => Actions.LookDown(hold, t));
    public PoseClip Shock { get; } = Loop(0.4f, Actions.Shock, fadeIn: 0.08f);
    public PoseClip[] Equip { get; } = ForEachCover(cover => Once(1.2f, t => Handling.Equip(hold, cover.IsLeft, t)));

    public PoseClip[] Reload { get; } =
        ForEachCover(cover => Once(hold == Hold.Rifle ? 2 : 1, t => Handling.Reload(hold, cover.IsLeft, t)));

    public static PoseClip[] Toss { get; } = ForEachCover(cover => new(Handling.TossSeconds, t => Handling.Toss(cover, t).Solve())
    {
        FadeIn = 0.1f,
        Events = [new(Handling.TossRelease, CharacterModel.GrenadeReleaseEvent)],
    });

    public static PoseClip Down { get; } = Loop(2, Actions.Down, fadeIn: 0.45f);
    public static PoseClip Wait { get; } = Loop(6, Actions.Impatient);
    public static PoseClip Flee { get; } = Going(Gait.Run, Actions.ShieldingTheHead);
    public static PoseClip Showcase { get; } = Loop(8, Actions.Showcase);
    /// <summary>
    /// Passed on without Solve, so Actions.Flinch has to return bones and not a Stance.
    /// </summary>
    public static PoseClip Flinch { get; } = new(0.45f, Actions.Flinch) { FadeIn = 0.05f };

    public static Moveset With(Hold hold) => ByHold[(int)hold];

    private static PoseClip[] ForEachCover(Func<Cover, PoseClip> make) =>
        [.. Enumerable.Range(0, Cover.Kinds).Select(index => make(Cover.FromIndex(index)))];

    private static PoseClip Once(float seconds, Func<float, Stance> at, float fadeIn = 0.2f) =>
        new(seconds, t => at(t).Solve()) { FadeIn = fadeIn };

    private static PoseClip Loop(float seconds, Func<float, Stance> at, float fadeIn = 0.2f) =>
        new(seconds, t => at(t).Solve()) { Loops = true, FadeIn = fadeIn };

    /// <summary>
    /// Body and arm swing come from the same t, which keeps the arms in step with the feet.
    /// </summary>
    private static PoseClip Going(Gait gait, Func<Stance, float, Stance> withArms) =>
        new(gait.Seconds, t => withArms(gait.At(t), Gait.Swing(t)).Solve())
        {
            Loops = true,
            Pace = gait.Pace,
            Events = [new(0.02f, CharacterModel.FootstepEvent), new(0.52f, CharacterModel.FootstepEvent)],
        };
}
