using Jitter2.Collision.Shapes;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Rookfall.Platform;

// The first body to fall in a launch would compile the whole solver while its frame waits. Rehearsed behind the splash, that holds up
// no fight. The first falls in a world would also grow its pools and tables, so a mission's world is given the same rehearsal.
internal sealed partial class Simulation
{
    private const float RehearsalStep = 1 / 60f;
    private const int RehearsedSteps = 120;

    // Far below the bottom of the world, where nothing of a map can be.
    private static readonly Vector3 WarmUpPlace = new(0, 10 * BottomOfTheWorld, 0);

    /// <summary>
    /// Lets a jointed body of every shape that a collider makes, and two loose ones, be knocked onto a box and tumble there, in a world
    /// of their own that is then dropped.
    /// </summary>
    public static void Rehearse()
    {
        using var rehearsal = NewWorld(filter: null);
        Act(rehearsal, Vector3.Zero, tag: null);
    }

    /// <summary>
    /// Plays the rehearsal once in this world, where only its own bodies meet, and takes them away again, leaving the world grown.
    /// </summary>
    public void WarmUp()
    {
        foreach (var body in Act(simulated, WarmUpPlace, tag: this))
            simulated.Remove(body);
    }

    private static List<SimulatedBody> Act(Jitter2.World rehearsal, Vector3 at, object? tag)
    {
        List<SimulatedBody> cast = [CreateFixedBody(rehearsal, tag, new SolidBox(at, new(4, 0.2f, 4)))];
        SimulatedBody Falling(RigidBodyShape shape, Vector3 offset, bool isJointed)
        {
            var body = CreateBody(rehearsal, tag, shape, isJointed);
            body.SetMassInertia(JSymmetricMatrix.Identity * 0.05f, 4);
            body.Position = at + offset;
            cast.Add(body);
            return body;
        }

        var hips = Falling(new BoxShape(new Vector3(0.3f, 0.3f, 0.2f)), new(0, 1, 0), isJointed: false);
        var head = Falling(new SphereShape(0.15f), new(0, 1.4f, 0), isJointed: true);
        var arm = Falling(new TransformedShape(new CapsuleShape(0.07f, 0.3f), JMatrix.Identity), new(0.3f, 1.2f, 0), isJointed: true);
        var loose = Falling(new BoxShape(new Vector3(0.1f, 0.1f, 0.4f)), new(-0.5f, 1.5f, 0), isJointed: false);

        // Sunk into the box, as a body that a blast has thrown into a wall.
        Falling(new SphereShape(0.1f), new(0.5f, 0.05f, 0.5f), isJointed: false);

        rehearsal.CreateConstraint<BallSocket>(hips, head).Initialize(at + new Vector3(0, 1.25f, 0));
        rehearsal.CreateConstraint<ConeLimit>(hips, head).Initialize(Vector3.Up, AngularLimit.FromDegree(0, 35));
        rehearsal.CreateConstraint<TwistAngle>(hips, head).Initialize(Vector3.Up, Vector3.Up, AngularLimit.FromDegree(-50, 50));
        rehearsal.CreateConstraint<BallSocket>(hips, arm).Initialize(at + new Vector3(0.2f, 1.2f, 0));
        rehearsal.CreateConstraint<HingeAngle>(hips, arm).Initialize(Vector3.Right, AngularLimit.FromDegree(0, 120));

        hips.ApplyImpulse(new Vector3(20, 10, 0), hips.Position + new Vector3(0, 0.05f, 0));
        hips.AngularVelocity = Vector3.MoveTowards(default, hips.AngularVelocity, 18);
        loose.Velocity = new Vector3(0, 0, 14);
        for (int i = 0; i < RehearsedSteps; i++)
            rehearsal.Step(RehearsalStep, multiThread: false);
        return cast;
    }
}
