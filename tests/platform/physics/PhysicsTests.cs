/*
 * Tests ray and overlap queries, flying bodies, blasts and jointed bones against a flat ground and
 * one thin wall. Yard starts a game with that scenery, Ball and Bone add bodies to it, and a
 * Listener gathers the colliders that a ball touches. Fall and its Tumble drop a chain of three
 * bones and return where the last one comes to rest, which serves as a fingerprint for comparing
 * whole simulations.
 */
namespace Rookfall.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// Boxes are given by centre and size: the top of the ground is at y = 0, and the near face of
    /// the wall is at z = 19.9.
    /// </summary>
    private static readonly SolidGeometry GroundAndWall =
        new([new(new(0, -0.5f, 0), new(200, 1, 200)), new(new(0, 5, 20), new(10, 10, 0.2f))]);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void A_ray_finds_a_collider_where_its_bone_is_now_and_otherwise_the_scenery(string shape)
    {
        using var game = Yard();
        var bone = new SceneObject("Bone") { Layer = 3 };
        var collider = bone.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { From = Vector3.Left, To = Vector3.Right },
        });
        var ray = new Ray(new(0, 2, 0), Vector3.Forward);

        // Moved after the collider was added and with no step before the query, so the query has
        // to use the present pose.
        bone.Transform.Position = new(0, 2, 10);
        Assert.True(Physics.Raycast(ray, 100, LayerMask.All, out var hit));
        Assert.Equal(collider, hit.Collider);
        // Each shape reaches 0.5 from its centre, so its near side is at 9.5. That is 0.5 from the
        // sphere at z = 9, which a radius of 0.6 bridges and 0.4 does not, and a ray of length 9
        // falls short of it.
        Near.Equal(new(0, 2, 9.5f), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal);
        Assert.Equal([collider], Physics.OverlapSphere(new(0, 2, 9), 0.6f, LayerMask.All));
        Assert.Empty(Physics.OverlapSphere(new(0, 2, 9), 0.4f, LayerMask.All));
        Assert.False(Physics.Raycast(ray, 9, LayerMask.All, out _));

        // Without the bone's layer the ray passes through the collider and meets the wall behind.
        Assert.True(Physics.Raycast(ray, float.PositiveInfinity, LayerMask.All.Without(3), out hit));
        Near.Equal(new(0, 2, 19.9f), hit.Point);
        collider.Enabled = false;
        Assert.False(Physics.Raycast(ray, 100, LayerMask.Of(3), out _));
    }

    [Fact]
    public void A_thrown_body_flies_a_parabola_and_hears_of_the_thin_wall_that_stops_it()
    {
        using var game = Yard();
        var (body, touched) = Ball(new(0, 2, 0));
        body.Velocity = new(0, 5, 35);

        game.Run(0.5);
        // After half a second: 5 * 0.5 = 2.5 up, 9.81 * 0.25 / 2 down and 35 * 0.5 = 17.5 forward,
        // still short of the wall.
        Near.Equal(new(0, 2 + 2.5f - 9.81f / 8, 17.5f), body.Transform.Position, 0.1f);
        Assert.Empty(touched);

        // At 35 per second the ball moves about 0.58 a frame, nearly three times the wall's
        // thickness, so testing end positions alone could miss it.
        game.Run(0.2);
        Assert.IsType<SceneryCollider>(touched[0]);
        game.RunUntil(() => body.IsResting);
        Assert.InRange(body.Transform.Position.Z, 0, 20);
        // At rest the centre lies one radius, 0.1, above the ground.
        Assert.InRange(body.Transform.Position.Y, 0.05f, 0.15f);
    }

    [Fact]
    public void A_fast_body_hears_of_a_limb_in_its_way()
    {
        using var game = Yard();
        // Placed to fall between two frames: the ball is at z = 5.25 after nine and 5.83 after
        // ten, and it touches the limb only from 5.4 to 5.7.
        var limb = new SceneObject("Limb").Add(new CapsuleCollider { From = new(0, 0, 5.55f), To = new(0, 3, 5.55f), Radius = 0.05f });
        var (body, touched) = Ball(new(0, 2, 0));
        body.Velocity = new(0, 0, 35);

        game.Run(0.3);

        Assert.Equal([limb], touched);
    }

    [Fact]
    public void A_blast_throws_free_bodies_within_its_radius_away_and_up()
    {
        using var game = Yard();
        var (near, far, held) = (Ball(new(1, 1, 0)).Body, Ball(new(6, 1, 0)).Body, Ball(new(0, 1, 1)).Body);
        held.IsKinematic = true;

        foreach (var body in new[] { near, far, held })
            body.AddExplosionImpulse(5, new(0, 1, 0), radius: 5, upwards: 1);

        // At distance 1 of 5 the strength is 5 * (1 - 1/5) = 4. The upwards value of 1 tilts the
        // push from (1, 0, 0) to (1, 1, 0) without changing its strength.
        Near.Equal(new Vector3(1, 1, 0).Normalized * 4, near.Velocity);
        // One body is 6 away and so outside the radius; the other is near enough but kinematic.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (far.Velocity, held.Velocity));
    }

    [Fact]
    public async Task Jointed_bones_hold_together_keep_their_limits_and_come_to_rest_the_same_way_every_time()
    {
        // The results are compared for exact equality, so the least difference in the order or
        // state of the simulation shows.
        var first = Fall(Drop.AtDeath);
        Assert.Equal(first, Fall(Drop.AtDeath));

        // As behind the splash: on a thread of its own, with no launch there, and leaving no trace in the falls after it.
        await Task.Factory.StartNew(Physics.Rehearse, TaskCreationOptions.LongRunning);
        Assert.Equal(first, Fall(Drop.AtDeath));

        // Bodies made with the mission, rehearsed in its world, or dropped a second time fall as if made at the moment of the fall.
        Assert.Equal(first, Fall(Drop.Prepared));
        Assert.Equal(first, Fall(Drop.InPreparedWorld));
        Assert.Equal(first, Fall(Drop.Again));
    }

    [Fact]
    public void A_body_freed_again_just_after_it_was_held_falls_from_where_it_is_now()
    {
        using var game = Yard();
        // Still high in the air at the end, so the simulation has a moving body throughout and
        // does not come to rest while the other is held.
        var keepsStepping = Ball(new(5, 30, 0)).Body;
        var (body, _) = Ball(new(0, 10, 0));
        game.Run(0.5);

        body.IsKinematic = true;
        body.Transform.Position = new(0, 20, 0);
        game.Step();
        body.IsKinematic = false;
        game.Run(0.5);

        Assert.False(keepsStepping.IsResting);
        // Half a second from rest takes it 9.81 / 8, about 1.23, below 20. Had it kept the speed
        // of 4.9 from its first fall, it would be some 2.45 lower still.
        Assert.InRange(body.Transform.Position.Y, 20 - 9.81f / 8 - 0.2f, 20 - 9.81f / 8 + 0.2f);
    }

    /// <summary>
    /// The ways to reach a fall: bones freed right after they are made, each bone prepared first,
    /// the physics world prepared before the bones exist, or the same bones dropped twice.
    /// </summary>
    private enum Drop { AtDeath, Prepared, InPreparedWorld, Again }

    private static Vector3 Fall(Drop drop)
    {
        using var game = Yard();
        if (drop == Drop.InPreparedWorld)
            Physics.Prepare();
        var trunk = Bone(null, new(0, 2, 0));
        var thigh = Bone(trunk.Transform, new(0, -0.5f, 0));
        var shin = Bone(thigh.Transform, new(0, -0.5f, 0));
        thigh.Object.Add(new BallJoint { Parent = trunk, SwingLimit = 40 });
        shin.Object.Add(new HingeJoint { Parent = thigh, Axis = Vector3.Right, Min = 0, Max = 100 });
        RigidBody[] bones = [trunk, thigh, shin];
        if (drop == Drop.Prepared)
        {
            foreach (var bone in bones)
                bone.Prepare();
        }

        if (drop == Drop.Again)
        {
            Tumble(game, trunk, thigh, shin);
            foreach (var bone in bones)
                bone.IsKinematic = true;
            // One step with the bones held again lies between the two falls, so that the second
            // begins from a settled, kinematic state.
            game.Step();
        }

        return Tumble(game, trunk, thigh, shin);

        static Vector3 Tumble(TestGame game, RigidBody trunk, RigidBody thigh, RigidBody shin)
        {
            (trunk.Transform.Position, trunk.Transform.Rotation) = (new(0, 2, 0), Quaternion.Identity);
            thigh.Transform.LocalRotation = Quaternion.Identity;
            shin.Transform.LocalAngles = new(60, 0, 0);
            // Frees the bones out of the chain's order, so the joints have to cope with a
            // neighbour that is still held.
            foreach (var bone in new[] { shin, trunk, thigh })
                bone.IsKinematic = false;
            trunk.AddImpulse(new(3, 0, 12));
            double start = Time.Now;
            do
            {
                game.Step();
                // For a turn about X, the quaternion holds the sine and cosine of half the angle,
                // so 60 degrees gives 2 * atan2(0.5, 0.866) = 60. The same turn with both signs
                // reversed gives -300, which SignedAngle brings back to 60.
                float knee = 2 * Maths.Atan2(shin.Transform.LocalRotation.X, shin.Transform.LocalRotation.W);
                // The hinge allows 0 to 100 and the ball joint below 40; each gets 15 degrees of
                // slack, since a hard landing may push a joint briefly past its limit.
                Assert.InRange(Maths.SignedAngle(knee), -15, 115);
                Assert.InRange(Vector3.Angle(trunk.Transform.Up, thigh.Transform.Up), 0, 55);
                // Also ends the loop with a failure if the bones never come to rest.
                Assert.InRange(Time.Now - start, 0, 6);
            }
            while (!trunk.IsResting);

            Assert.InRange(trunk.Transform.Position.Y, 0, 0.4f);
            Assert.InRange(shin.Transform.Position.Y, 0, 0.6f);
            return shin.Transform.Position;
        }
    }

    private static RigidBody Bone(Transform? parent, Vector3 position)
    {
        var bone = new SceneObject("Bone", parent);
        bone.Transform.LocalPosition = position;
        // The capsule hangs 0.5 down from the bone's origin, which is where the next bone is
        // attached, so origins are the joints of the chain.
        bone.Add(new CapsuleCollider { To = new(0, -0.5f, 0), Radius = 0.1f });
        // Kinematic from the start, so the bone stays in place until Tumble frees it.
        return bone.Add(new RigidBody { Mass = 5, IsKinematic = true });
    }

    private static TestGame Yard() =>
        TestGame.WithScenes(() => new SceneObject("Yard").Add(new SceneryCollider { Geometry = GroundAndWall }));

    private static (RigidBody Body, List<Collider> Touched) Ball(Vector3 position)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = 0.1f });
        // Hands out the listener's own list, which goes on filling as the game runs.
        return (ball.Add<RigidBody>(), ball.Add<Listener>().Touched);
    }

    private sealed class Listener : Component, ICollisionListener
    {
        public List<Collider> Touched { get; } = [];

        public void OnCollision(Collider other) => Touched.Add(other);
    }
}
