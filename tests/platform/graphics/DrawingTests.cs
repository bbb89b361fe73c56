/*
 * Checks that what the renderer is given agrees with the game's rules: projection, culling and
 * particle geometry. The tests go through Viewpoint, which is made from the camera, and gather
 * vertices in a TriangleBatch without drawing them. CornersOf and VerticesOf collect into a new
 * batch on each call, so two results can be compared safely after time has moved on.
 */
namespace Rookfall.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void What_is_drawn_lies_where_the_rules_project_it()
    {
        // Pitch, yaw, roll and an offset are all set, so that a swapped axis or sign cannot go
        // unnoticed.
        camera.Transform.SetPose(new(3, 2, -4), Quaternion.Euler(12, 40, 5));
        var point = new Vector3(12, 1, 9);

        var clip = Vector4.Transform(point, new Viewpoint(camera).WorldToClip);

        // Dividing by W gives -1 to 1 across the screen; scaling by half the screen and adding the
        // centre turns that into pixels.
        var drawn = Screen.Center + new Vector2(clip.X, clip.Y) / clip.W * Screen.Center;
        Assert.True(Vector2.Distance(camera.WorldToScreen(point).XY, drawn) < 0.1f);
    }

    /// <summary>
    /// The camera looks along positive Z from the origin. The screen is taller than wide, so at
    /// depth 10 a height of -6.5 still counts while a sideways 5 does not. The last two cases lie
    /// behind the camera and too far away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(4, 0, 10, true)]
    [InlineData(0, -6.5f, 10, true)]
    [InlineData(5, 0, 10, false)]
    [InlineData(0, 8, 10, false)]
    [InlineData(0, 0, -3, false)]
    [InlineData(0, 0, 700, false)]
    public void Only_what_cannot_show_is_culled(float x, float y, float z, bool mayShow) =>
        Assert.Equal(mayShow, new Viewpoint(camera).MaySee(Bounds.Empty.Including(new(x, y, z)).Grown(1)));

    [Fact]
    public void A_burst_follows_game_time_ends_and_plays_again_when_switched_on()
    {
        var effect = new SceneObject("Burst").Add(new ParticleEffect { Emitters = [new() { Count = 5, Life = 0.5f, Speed = 3 }] });
        game.Run(0.2);
        Time.Scale = 0;
        var held = CornersOf(effect);
        // A second of stopped game time is twice the particles' life, yet not one corner may move.
        game.Run(1);
        Assert.NotEmpty(held);
        Assert.Equal(held, CornersOf(effect));

        Time.Scale = 1;
        // 0.2 and 0.4 seconds of game time exceed the life of 0.5, so nothing is left to draw.
        game.Run(0.4);
        Assert.Empty(CornersOf(effect));

        effect.Object.SetActive(false);
        effect.Object.SetActive(true);
        Assert.Equal(held.Count, CornersOf(effect).Count);
    }

    [Fact]
    public void Every_particle_effect_shows_stays_within_its_bounds_and_allocates_nothing()
    {
        camera.Transform.Position = new(0, 2, -40);
        var batch = new TriangleBatch();
        // Finds the effects by reflection, so a new public method that returns a SceneObject is
        // tested without being listed here. Each is called with a single null argument.
        foreach (var build in typeof(Effects).GetMethods().Where(method => method.ReturnType == typeof(SceneObject)))
        {
            var root = (SceneObject)build.Invoke(null, [null])!;
            root.SetActive(true);
            game.Run(0.05);
            if (root.GetInTree<ParticleEffect>() is not { } effect)
                continue;

            Assert.Contains(VerticesOf(effect), vertex => Color.Unpack(vertex.Color).A > 0.3f);
            // The first call lets the batch and the effect grow their buffers; only the second,
            // with room already there, is measured.
            effect.AddTo(batch, new Viewpoint(camera));
            batch.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            effect.AddTo(batch, new Viewpoint(camera));
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            batch.Clear();

            game.Run(0.3);
            // Including a corner that already lies inside leaves the bounds unchanged, so equality
            // means that the corner is within them.
            Assert.All(CornersOf(effect), corner => Assert.Equal(effect.Bounds, effect.Bounds.Including(corner)));
        }
    }

    public void Dispose() => game.Dispose();

    private List<Vector3> CornersOf(BatchedRenderer renderer) => [.. VerticesOf(renderer).Select(vertex => vertex.Position)];

    private Vertex[] VerticesOf(BatchedRenderer renderer)
    {
        var batch = new TriangleBatch();
        renderer.AddTo(batch, new Viewpoint(camera));
        return [.. batch.Vertices];
    }
}
