/*
 * Pins down which callbacks a component gets, and in which order, over frames, scene loads,
 * errors, loss of focus and shutdown. Probes append each callback to the shared calls list, and
 * the tests compare that list with the full expected sequence, so an extra or repeated callback
 * fails as surely as a missing one. xUnit makes a new instance for each test, so the list starts
 * empty.
 */
namespace Rookfall.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        using var game = TestGame.Empty();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        // Destroying takes effect at the end of the frame: the probe still goes through each step
        // below, and disable and destroy come last.
        probe.Object.Destroy();
        // The tween, the routine and the call are registered in a different order from the one in
        // which they run, so the expected list shows the frame's own order and not that of
        // registration.
        Tween.Call(probe, 0, () => calls.Add("tween"));
        // Start runs the routine up to its first yield at once, so only the part after the yield
        // falls into the coming frame.
        probe.Start(NoteNextFrame());
        probe.CallAfter(0, () => calls.Add("call"));

        game.Step();

        Assert.Equal(["create", "enable", "first", "physics", "frame", "call", "routine", "tween", "after", "disable", "destroy"], calls);

        IEnumerator<Wait> NoteNextFrame()
        {
            yield return Wait.NextFrame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void No_callback_runs_before_its_scene_or_template_is_whole()
    {
        // The builder runs when Create is called, which here happens inside the create callback of
        // probe a.
        var template = new Template<Probe>(() =>
        {
            var copy = new SceneObject("Copy").Add(new Probe(calls, "copy"));
            calls.Add("copy built");
            return copy;
        });

        using var game = TestGame.WithScenes(() =>
        {
            new SceneObject("A").Add(new Probe(calls, "a") { Created = () => calls.Add($"got {template.Create().Object.Name}") });
            new SceneObject("B").Add(new Probe(calls, "b"));
            // Switched off before the scene is complete, so this probe gets no callback at all,
            // not even create.
            new SceneObject("Hidden").Add(new Probe(calls, "hidden")).Object.SetActive(false);
            calls.Add("scene built");
        });

        // Callbacks wait until the scene's builder has returned. Create in turn returns only once
        // the copy has been created and enabled, so that whole sequence sits between a's create
        // and a's enable.
        Assert.Equal(
            ["scene built", "a create", "copy built", "copy create", "copy enable", "got Copy", "a enable", "b create", "b enable"], calls);
    }

    [Fact]
    public void A_component_wakes_with_its_parent_and_has_its_first_frame_once_and_only_when_enabled()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // Held back twice, by an inactive parent and by its own Enabled flag, so that the two can
        // be lifted one at a time.
        var probe = parent.AddChild("Child").Add(new Probe(calls) { Enabled = false });

        parent.SetActive(true);
        game.Step();
        // An active parent is enough for create, but a disabled component gets neither enable nor
        // frames.
        Assert.Equal(["create"], calls);

        probe.Enabled = true;
        game.Step();
        parent.SetActive(false);
        game.Step();
        parent.SetActive(true);
        game.Step();
        // Switching the parent off and on again brings a second enable but no second first. The
        // step taken in between adds nothing.
        Assert.Equal(["create", "enable", "first", "physics", "frame", "after", "disable", "enable", "physics", "frame", "after"], calls);
    }

    [Fact]
    public void Loading_a_scene_ends_the_others_and_their_instances_but_not_what_is_kept()
    {
        using var game = TestGame.WithScenes(
            () => new SceneObject("Kept").Add(new Probe([])).Object.KeepAcrossScenes(),
            () => new SceneObject("Map").Add<Camera>(),
            () => SingleInstance<SunLight>.Value = new SceneObject("Added").Add<SunLight>());

        // The load replaces what is there and the added scene joins it; both have taken effect
        // after one step.
        App.LoadScene(1);
        App.AddScene(2);
        game.Step();
        Assert.Equal([1, 2], game.World.Scenes.Loaded.Select(scene => scene.Index));
        Assert.Equal(2, SingleInstance<SunLight>.Value?.Object.Scene.Index);

        // Loading scene 1 over itself must end the old copy as well as scene 2, which is why
        // exactly one camera is expected and the sun's instance reads null.
        App.LoadScene(1);
        game.Step();
        Assert.Null(SingleInstance<SunLight>.Value);
        Assert.Single(game.FindAll<Camera>());
        Assert.True(game.Find<Probe>().IsRunning);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on_but_the_test_fails()
    {
        using var game = TestGame.Empty();
        new SceneObject("Faulty").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        new SceneObject("Sound").Add(new Probe(calls));

        // The step throws only after the frame has run to its end, as the other probe's last entry
        // shows. A test thus fails on an error that the game itself would survive.
        Assert.Throws<InvalidOperationException>(game.Step);

        Assert.Equal("after", calls[^1]);
        // The game is closed before its log file is read.
        game.Close();
        Assert.Matches(@"boom\s+at Rookfall\.Tests", File.ReadAllText(Path.Combine(game.DataDirectory, "game.log")));
    }

    [Fact]
    public void Leaving_the_app_and_its_window_losing_focus_are_announced_once_and_a_cover_holds_the_game_still()
    {
        using var game = TestGame.Empty();
        new SceneObject("Probe").Add(new Probe(calls));
        game.LeaveFor(TimeSpan.FromHours(1));
        // The game has focus again by now, so this repeats a known state and must add no callback.
        game.World.SetFocus(true);
        double before = Time.RealNow;

        game.World.Cover();
        // No frame runs beneath the cover: the list holds no first or frame, and the real-time
        // clock stands still for the whole second.
        game.Run(1);

        Assert.Equal(["create", "enable", "unfocused", "left", "back", "focused"], calls);
        Assert.Equal(before, Time.RealNow);
    }

    [Fact]
    public void Closing_the_game_is_announced_to_running_components_before_any_ends_and_what_they_set_then_is_saved()
    {
        using var game = TestGame.Empty();
        new SceneObject("A").Add(new Probe(calls, "a") { Quitting = () => Preferences.SetInt("settled", 1) });
        new SceneObject("Off").Add(new Probe(calls, "off") { Enabled = false });
        new SceneObject("Hidden").Add(new Probe(calls, "hidden")).Object.SetActive(false);
        new SceneObject("B").Add(new Probe(calls, "b"));
        // Create and enable ran as the components were added, and the hidden one was disabled too;
        // clearing leaves only what the shutdown causes.
        calls.Clear();

        game.Relaunch();

        // Shutdown goes in three rounds over the components: quit, then disable, then destroy. The
        // disabled and hidden ones skip the first two but, having been created, still get destroy.
        Assert.Equal(["a quit", "b quit", "a disable", "b disable", "a destroy", "off destroy", "hidden destroy", "b destroy"], calls);
        Assert.Equal(1, Preferences.GetInt("settled"));
    }
}
