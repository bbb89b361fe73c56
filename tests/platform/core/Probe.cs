/*
 * Turns the callbacks of a component into entries in a list owned by the test, so that their order
 * can be compared as plain text. Optional actions let a test do something from within a callback.
 */
namespace Rookfall.Tests;

/// <summary>Writes down each callback that it gets.</summary>
public sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? Created { get; init; }

    public Action? EachFrame { get; init; }

    public Action? Quitting { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the entry is written, so whatever the action sets off is listed behind it.
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnAppPause(bool isPaused) => Note(isPaused ? "left" : "back");

    protected override void OnAppFocus(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void OnAppQuit()
    {
        Note("quit");
        Quitting?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Several probes can share a list and be told apart by name; Trim drops the leading space when
    /// the name is empty.
    /// </summary>
    private void Note(string callback) => calls.Add($"{name} {callback}".Trim());
}
