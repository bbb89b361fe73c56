/*
 * Checks the markers and damage numbers drawn over the play area, and the pool that effects are
 * taken from. The first two go through the single ItemHudDisplayManager of a yard, while the pool
 * is built by hand in an empty game. Numbers and effects come from a fixed set that is used in
 * turn, so the tests ask for one more than it holds and look at what was taken back.
 */
namespace Rookfall.Tests;

public sealed class HitDisplayTests
{
    private static ItemHudDisplayManager Hud => ItemHudDisplayManager.instance!;

    /// <summary>
    /// The offsets are in the camera's own space, 20 ahead, so 20 to the right is 45 degrees off
    /// the line of view. When the target is off both to the right and above, the turn for above
    /// wins: 180 and not 90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 0, 90)]
    [InlineData(-20, 0, -90)]
    [InlineData(20, 20, 180)]
    public void A_marker_stays_on_screen_and_points_at_a_target_beyond_its_edge(float right, float up, float turn)
    {
        using var yard = Yard.With(0);
        var point = new SceneObject("Target").Transform;
        Hud.MakeNewHudUiElement(HudUiTypes.Vip, point);
        yard.Game.Run(2);

        point.Position = Yard.Agent.PlayerCamera.Transform.ToWorld(new(right, up, 20));
        yard.Game.Step();

        var marker = Hud.MyHudUis[^1];
        Assert.Equal(turn, marker.RotationInUse.Z);
        // Sign gives 0, 1 or -1, so the marker is expected at the centre, or XOffest in from the
        // right or the left edge.
        Assert.Equal(Screen.Width / 2 + Math.Sign(right) * (Screen.Width / 2 - Hud.XOffest.X), marker.Transform.Position.X, tolerance: 1);
        Assert.True(Screen.Bounds.Contains(marker.Transform.Position.XY));
    }

    [Fact]
    public void Damage_numbers_come_from_a_ring_and_go_again()
    {
        using var yard = Yard.With(0);
        var point = Yard.Enemies[0].Transform.Position;

        // This loop makes one number more than the ring holds, so the last one takes the place of
        // 1000, the oldest, and the rest run from 1001.
        for (int damage = 1000; damage <= 1000 + Hud.HitDamageTextListTotal; damage++)
            Hud.MakeNewHitDamageText(point, damage);
        yard.Game.Step();
        Assert.Equal(Enumerable.Range(1001, Hud.HitDamageTextListTotal), Numbers().Order());

        yard.Game.Run(2);
        Assert.Empty(Numbers());

        // Texts that are not numbers become 0 and are dropped, and the damage starts at 1000 to
        // keep it apart from smaller figures on screen.
        IEnumerable<int> Numbers() => yard.Game.ShownTexts().Select(text => int.TryParse(text, out int n) ? n : 0).Where(n => n >= 1000);
    }

    [Fact]
    public void A_pool_takes_everything_back_when_it_comes_round()
    {
        using var game = TestGame.Empty();
        var pool = new SceneObject("Pool")
            .Add(new PoolHandler { MaxPoolSize = 3, Impacts = [new(() => new SceneObject("Puff").Transform)] });
        var wall = new SceneObject("Wall").Transform;
        game.Step();

        for (int i = 0; i < 3; i++)
            pool.UsePoolAsChild(wall);
        Assert.Equal(3, wall.ChildCount);
        // The fourth use goes past the pool's three, so it starts again with Puff (0). All three
        // must leave the wall first, and the other two stay hidden.
        pool.UsePool(Vector3.One, Quaternion.Identity, parent: null);

        var shown = Assert.Single(pool.ObjectPool, entry => entry.Object.IsActive);
        Assert.Equal(("Puff (0)", Vector3.One, 0), (shown.Object.Name, shown.Position, wall.ChildCount));
    }
}
