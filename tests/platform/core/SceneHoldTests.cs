/*
 * Checks when a SceneHold runs its release action as the objects that hold it come and go with
 * their scenes. Each scene's builder registers a holder through HoldWhile, and the tests load
 * scenes and look at whether the meshes are still built or how often the action ran. A load takes
 * effect in the step that follows it.
 */
namespace Rookfall.Tests;

public sealed class SceneHoldTests
{
    [Fact]
    public void A_set_is_let_go_only_when_no_loaded_scene_holds_it_and_built_anew_when_shown_again()
    {
        int builds = 0;
        // One builder makes both meshes, so reading the data of either builds the whole set and
        // counts as one build.
        var set = new MeshSet(2, () =>
        {
            builds++;
            return [new([default], [0, 0, 0]), new([default, default], [0, 1, 0])];
        });
        var hold = new SceneHold(set.LetGo);
        using var game = TestGame.WithScenes(
            () => hold.HoldWhile(new SceneObject("Map")),
            () => hold.HoldWhile(new SceneObject("Same map, added")),
            () => new SceneObject("Menu"));

        App.LoadScene(0);
        App.AddScene(1);
        game.Step();
        var first = set.Meshes[1].Data;
        _ = set.Meshes[0].Data;
        Assert.Equal(1, builds);

        App.LoadScene(1);
        game.Step();
        // Both old holders are gone, but the new copy of scene 1 holds the set as well. Getting
        // the same data shows that the change of holders caused no release in between.
        Assert.Same(first, set.Meshes[1].Data);

        App.LoadScene(2);
        game.Step();
        Assert.DoesNotContain(set.Meshes, mesh => mesh.IsBuilt);
        // Reading the data after the release builds the set again, which takes the count to 2.
        Assert.Equal(2, set.Meshes[1].Data.Vertices.Length);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void Reloading_a_scene_keeps_the_set_that_it_holds_under_an_object_not_yet_switched_on()
    {
        int builds = 0;
        var set = new MeshSet(1, () =>
        {
            builds++;
            return [new([default], [0, 0, 0])];
        });
        var hold = new SceneHold(set.LetGo);
        SceneObject? area = null;
        using var game = TestGame.WithScenes(() =>
        {
            area = new SceneObject("Level area");
            // The map sits under an inactive parent, so it does not wake when its scene loads. The
            // hold has to count from the HoldWhile call and not from the moment the object is
            // switched on.
            area.SetActive(false);
            hold.HoldWhile(new SceneObject("Map", area.Transform));
        });

        App.LoadScene(0);
        game.Step();
        area!.SetActive(true);
        _ = set.Meshes[0].Data;
        // The reload runs the builder again, so at the handover the new holder is still switched
        // off while the old one, which was on, goes away.
        App.LoadScene(0);
        game.Step();

        Assert.True(set.Meshes[0].IsBuilt);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void A_holder_that_was_never_switched_on_is_not_kept_once_its_scene_is_gone()
    {
        var hold = new SceneHold(() => { });
        WeakReference? first = null;
        using var game = TestGame.WithScenes(() =>
        {
            var pooled = new SceneObject("Waiting in the wings");
            pooled.SetActive(false);
            hold.HoldWhile(pooled);
            // Remembers the holder from the first build only; later builds leave the reference as
            // it is. Being weak, it does not keep the object alive itself.
            first ??= new(pooled);
        });

        App.LoadScene(0);
        game.Step();
        App.LoadScene(0);
        game.Step();
        // Two reloads have replaced the first holder's scene, so only a reference left behind in
        // the hold could keep it from being collected.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(first!.IsAlive);
    }

    /// <summary>
    /// Without waiting, the release comes with the holder's destruction; with waiting, it is put
    /// off until the next load.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_holder_destroyed_within_a_scene_lets_go_at_once_unless_what_it_held_waits_for_the_next_load(
        bool waitsForLoad, int lettingsBeforeLoad)
    {
        int lettings = 0;
        var hold = new SceneHold(() => lettings++, waitsForLoad);
        SceneObject? fallen = null;
        using var game = TestGame.WithScenes(() => hold.HoldWhile(fallen = new SceneObject("Fallen")), () => new SceneObject("Menu"));

        App.LoadScene(0);
        game.Step();
        game.Step();
        fallen!.Destroy();
        game.Step();
        Assert.Equal(lettingsBeforeLoad, lettings);

        App.LoadScene(1);
        game.Step();
        // Holds for both cases: the postponed release has now happened, and the immediate one is
        // not repeated.
        Assert.Equal(1, lettings);
    }
}
