using System.Runtime.CompilerServices;

namespace Rookfall.Playtest;

/// <summary>
/// Plays a session. It reads the world to learn where things are, but acts only as a player can: by pressing, dragging and lifting one
/// finger. Its scripts are iterators that yield the number of frames to let pass.
/// </summary>
public sealed partial class Bot(Session session, Skill skill, int seed = 1)
{
    private const int FramesBetweenGlances = 10;

    private readonly SeededRandom random = new(seed);
    private IEnumerator<int>? script;
    private bool isScriptAFight;
    private int framesToWait;

    /// <summary>
    /// Whether it switches guns, shoots barrels, and spends grenades and ravens. Without, it fights with the gun in hand.
    /// </summary>
    public bool UsesArsenal { get; set; } = true;

    /// <summary>
    /// Whether it presses the buttons of popups and result screens. Without, it only fights and closes the system's dialogues.
    /// </summary>
    public bool AnswersScreens { get; set; } = true;

    /// <summary>How often it has used each weapon and ability.</summary>
    public SortedDictionary<string, int> Used { get; } = [];

    private InputQueue Finger => session.World.Input;

    /// <summary>From now on the bot plays in every frame that anybody runs, until the answer is disposed.</summary>
    public IDisposable TakeOver()
    {
        session.Stepped += Think;
        return new Control(this);
    }

    /// <summary>Plays until a condition holds, and says whether it did in time.</summary>
    public bool TryPlayUntil(Func<bool> condition, double seconds)
    {
        using var control = TakeOver();
        return session.TryRunUntil(condition, seconds);
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void PlayUntil(
        Func<bool> condition,
        double seconds = 180,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        using var control = TakeOver();
        session.RunUntil(condition, seconds, description);
    }

    /// <summary>Gets through the intro and its popups, and stops before the first shot.</summary>
    public void PlayUntilInCover() => PlayUntil(() => CanFight);

    /// <summary>Decides what the finger does before the next frame.</summary>
    private void Think()
    {
        if (isScriptAFight && !CanFight)
            DropScript();

        bool isFree = script is null || (isScriptAFight && !Finger.IsPressed);
        if (isFree && session.Frames % FramesBetweenGlances == 0 && ChooseButton() is { } button)
            Begin(Tap(button), isFight: false);
        else if (script is null && CanFight)
            Begin(Fight(), isFight: true);

        if (script is null || --framesToWait > 0)
            return;

        if (script.MoveNext())
            framesToWait = script.Current;
        else
            DropScript();
    }

    private void Begin(IEnumerable<int> steps, bool isFight) =>
        (script, isScriptAFight, framesToWait) = (steps.GetEnumerator(), isFight, 0);

    private void DropScript()
    {
        Lift();
        (script, isScriptAFight) = (null, false);
    }

    private void Lift() => Finger.Release(Finger.Position);

    private bool TryPress(SceneObject control)
    {
        if (session.FreeSpotOn(control) is not { } spot)
            return false;

        Finger.Press(spot);
        return true;
    }

    private IEnumerable<int> Tap(SceneObject control, string? countedAs = null)
    {
        if (!TryPress(control))
            yield break;

        yield return 2;
        Lift();
        if (countedAs is not null)
            Count(countedAs);
        yield return skill.ReactionFrames;
    }

    private void Count(string what) => Used[what] = Used.GetValueOrDefault(what) + 1;

    private void HandBack()
    {
        session.Stepped -= Think;
        if (session.IsOpen)
            DropScript();
    }

    private sealed class Control(Bot bot) : IDisposable
    {
        public void Dispose() => bot.HandBack();
    }
}
