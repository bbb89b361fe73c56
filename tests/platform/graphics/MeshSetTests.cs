/*
 * Checks that a MeshSet keeps its meshes for as long as a loaded scene holds it, and builds them
 * again on demand after that. Scene builders register holders through HoldWhile, and a counter in
 * the mesh builder shows how often the set was really made.
 */
namespace Rookfall.Tests;

public sealed class MeshSetTests
{
    [Fact]
    public void A_set_is_let_go_only_when_no_loaded_scene_holds_it_and_built_anew_when_shown_again()
    {
        int builds = 0;
        var set = new MeshSet(2, () =>
        {
            builds++;
            return [new([default], [0, 0, 0]), new([default, default], [0, 1, 0])];
        });
        using var game = TestGame.WithScenes(
            () => set.HoldWhile(new SceneObject("Map")),
            () => set.HoldWhile(new SceneObject("Same map, added")),
            () => new SceneObject("Menu"));

        App.LoadScene(0);
        App.AddScene(1);
        game.Step();
        var first = set.Meshes[1].Data;
        _ = set.Meshes[0].Data;
        Assert.Equal(1, builds);

        App.LoadScene(1);
        game.Step();
        // The same data object must survive the change from two old holders to the reloaded one;
        // an equal copy would mean a needless rebuild.
        Assert.Same(first, set.Meshes[1].Data);

        App.LoadScene(2);
        game.Step();
        // The menu holds nothing, so both meshes are dropped together.
        Assert.DoesNotContain(set.Meshes, mesh => mesh.IsBuilt);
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
        SceneObject? area = null;
        using var game = TestGame.WithScenes(() =>
        {
            area = new SceneObject("Level area");
            area.SetActive(false);
            // Held under an inactive parent, so the hold has to count before the map ever wakes;
            // otherwise the reload below would drop the meshes.
            set.HoldWhile(new SceneObject("Map", area.Transform));
        });

        App.LoadScene(0);
        game.Step();
        area!.SetActive(true);
        _ = set.Meshes[0].Data;
        App.LoadScene(0);
        game.Step();

        Assert.True(set.Meshes[0].IsBuilt);
        Assert.Equal(1, builds);
    }
}
