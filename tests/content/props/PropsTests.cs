/*
 * Checks that props behave as they are drawn: gun measurements against mesh bounds, and a barrel
 * from raycast to settled wreckage.
 */
namespace Rookfall.Tests;

public sealed class PropsTests
{
    [Fact]
    public void Every_guns_muzzle_and_collider_agree_with_its_drawing() =>
        Assert.All(Guns.Pistols.Concat(Guns.Rifles).Concat(Guns.Ai), gun =>
        {
            var drawn = gun.Mesh.Data.Bounds;
            Assert.Equal(drawn.Max.Z, gun.Muzzle.Z, 0.01);
            Assert.Equal(drawn.Size.Z, gun.Length, 0.02);
        });

    [Fact]
    public void A_barrel_takes_the_shot_and_then_falls_apart_onto_the_ground()
    {
        using var game = TestGame.Empty();
        // A box 2 high centred at -1 has its top at height 0, the level the parts are measured
        // from below.
        var ground = new SolidBox(new Vector3(0, -1, 0), new Vector3(200, 2, 200), Quaternion.Identity);
        new SceneObject("Ground").Add(new SceneryCollider { Geometry = new SolidGeometry([ground]) });
        var barrel = Props.Barrel();
        game.Step();
        Assert.True(Physics.Raycast(new Ray(new Vector3(0, 0.8f, 5), -Vector3.Forward), 10, Layers.Shootable, out var hit));
        Assert.Same(barrel.Collider, hit.Collider);
        // Before the explosion the root alone is drawn; its broken parts must stay invisible.
        Assert.Equal([barrel.Root], Drawn(game));

        barrel.Animator.SetTrigger("Exploded");
        foreach (var part in barrel.BrokenParts)
        {
            // Without a parent the part moves on its own, and it must stop being kinematic before
            // the impulse can push it.
            part.Transform.SetParent(null);
            part.Require<RigidBody>().IsKinematic = false;
            part.Require<RigidBody>().AddExplosionImpulse(5, Vector3.Zero, 5, 0.25f);
        }

        game.Run(5);
        // The drawn set must now be exactly the parts, so the whole barrel has to have vanished.
        // The height range then catches parts that fell through the ground or still hang in the
        // air.
        Assert.Equal(barrel.BrokenParts, Drawn(game));
        Assert.All(barrel.BrokenParts, part => Assert.InRange(part.Transform.Position.Y, 0, 0.35f));
    }

    private static IEnumerable<SceneObject> Drawn(TestGame game) =>
        game.FindAll<MeshRenderer>().Where(renderer => renderer.IsRunning).Select(renderer => renderer.Object);
}
