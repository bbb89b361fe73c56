/*
 * Runs rigid bodies through a Jitter2 world once a frame. Run reads the poses, gives the boxes
 * near moving bodies a static body, steps, writes the poses back and then has the touches
 * reported. Both methods that create bodies put the owner in the Jitter body's Tag, and Filter
 * reads it to decide whether a pair may collide, so a body with another Tag touches nothing.
 * Static bodies for scenery are remembered in sceneryBodies, and Forget removes those of one
 * collider.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Rookfall.Platform;

/// <summary>
/// Steps a launch's free bodies. A map has thousands of boxes and a body meets a handful, so a box joins the simulation only when a
/// body comes near it; and while every body rests, nothing is stepped at all.
/// </summary>
internal sealed partial class Simulation : IFrameSystem, IBroadPhaseFilter, IDisposable
{
    private const float SceneryMargin = 0.5f;
    private const float BottomOfTheWorld = -100;

    private readonly World world = World.Current;
    private readonly Jitter2.World simulated;
    private readonly List<RigidBody> bodies = [];
    private readonly Dictionary<(SceneryCollider Scenery, int Box), SimulatedBody> sceneryBodies = [];
    /// <summary>
    /// Scratch space that each FindNear clears and refills, so its content is good only until the
    /// next query.
    /// </summary>
    private readonly List<int> nearBoxes = [];
    private readonly Touches touches = new();

    public Simulation() => simulated = NewWorld(filter: this);

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Keeps parents before their children, since a bone's pose is written in its parent's space.</summary>
    public void Add(RigidBody body)
    {
        int firstChild = 0;
        // Stops at the first body that lies within the new one, or at the end if there is none.
        // With A and C listed, adding C's parent B gives A, B, C.
        while (firstChild < bodies.Count && !bodies[firstChild].Transform.IsWithin(body.Transform))
            firstChild++;
        bodies.Insert(firstChild, body);
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Holds a body still, out of every touch and joint, until it is dropped or released again.</summary>
    public static void Park(SimulatedBody body)
    {
        foreach (var constraint in body.Constraints)
            constraint.IsEnabled = false;
        body.MotionType = MotionType.Static;

        // Asleep at once: one left to fall asleep at the next step would sleep through a release just after it.
        body.World.ForceSleepIsland(body.Island);
    }

    public void Discard(SimulatedBody body)
    {
        if (body.IsValid)
            simulated.Remove(body);
    }

    public SimulatedBody CreateBody(RigidBody owner, RigidBodyShape shape) =>
        CreateBody(simulated, owner, shape, isJointed: owner.Joint is not null);

    public void Forget(SceneryCollider scenery)
    {
        // The key cannot be looked up by collider alone, so all entries are searched, and the
        // matches are copied before the loop removes them.
        foreach (var (key, body) in sceneryBodies.Where(entry => entry.Key.Scenery == scenery).ToList())
        {
            simulated.Remove(body);
            sceneryBodies.Remove(key);
        }
    }

    public void Run()
    {
        float seconds = world.Time.PhysicsDelta;
        bool isAnyMoving = false;
        foreach (var body in bodies)
        {
            body.ReadPose();
            body.Joint?.Attach(body);
            // A body that has fallen below the bottom no longer keeps the simulation awake or
            // draws in scenery, though it is still stepped while another one moves.
            if (body.Simulated is { } moving && body.IsMoving && moving.Position.Y > BottomOfTheWorld)
            {
                isAnyMoving = true;
                // The boxes must be there before the step, so the search covers the way ahead too:
                // reach 0.5, speed 10 and a step of 0.02 seconds give 0.5 + 0.2 + 0.5 = 1.2.
                AddSceneryNear(moving.Position, body.Reach + moving.Velocity.Length() * seconds + SceneryMargin);
            }
        }

        if (!isAnyMoving)
            return;

        simulated.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.WritePose();
        touches.Report(bodies, seconds);
    }

    /// <summary>
    /// Running bodies meet scenery, in whichever order the pair comes, and bodies tagged with a
    /// Simulation meet each other. Two bodies with RigidBody owners are refused, so they pass
    /// through one another unless a joint holds them.
    /// </summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (((RigidBodyShape)first).RigidBody.Tag, ((RigidBodyShape)second).RigidBody.Tag)
            is (RigidBody { Shape.IsRunning: true }, SceneryCollider) or (SceneryCollider, RigidBody { Shape.IsRunning: true })
            or (Simulation, Simulation);

    public void Dispose() => simulated.Dispose();

    private void AddSceneryNear(Vector3 point, float reach)
    {
        foreach (var scenery in Roster<SceneryCollider>.Current)
        {
            scenery.Geometry.FindNear(new(point - new Vector3(reach), point + new Vector3(reach)), nearBoxes);
            foreach (int index in nearBoxes)
            {
                if (!sceneryBodies.ContainsKey((scenery, index)))
                    sceneryBodies[(scenery, index)] = CreateFixedBody(simulated, scenery, scenery.Geometry.Boxes[index]);
            }
        }
    }

    private static Jitter2.World NewWorld(IBroadPhaseFilter? filter) =>
        new() { Gravity = Physics.Gravity, SubstepCount = 2, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = filter };

    private static SimulatedBody CreateBody(Jitter2.World simulated, object? owner, RigidBodyShape shape, bool isJointed)
    {
        var body = simulated.CreateRigidBody();
        // Preserve keeps the shape from setting mass and inertia, so the body has its starting
        // values until a caller changes them.
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Tag = owner;
        body.AffectedByGravity = true;
        body.Friction = 0.8f;
        body.Damping = isJointed ? (0.004f, 0.08f) : (0, 0.02f);
        // A body has to stay below both speeds for the whole deactivation time before it may fall
        // asleep.
        body.DeactivationThreshold = (0.8f, 0.2f);
        body.DeactivationTime = TimeSpan.FromSeconds(0.4);
        body.EnableCcd = !isJointed;
        return body;
    }

    private static SimulatedBody CreateFixedBody(Jitter2.World simulated, object? scenery, SolidBox box)
    {
        var body = simulated.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Position = box.Center;
        body.Orientation = box.Rotation;
        // A flat box still needs some thickness to be a solid shape: a size of (4, 0, 4) becomes
        // (4, 0.01, 4).
        body.AddShape(new BoxShape(Vector3.Max(box.Size, new(0.01f))), MassInertiaUpdateMode.Preserve);
        body.Tag = scenery;
        return body;
    }
}
