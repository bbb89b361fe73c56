/*
 * Tests how clips, triggers, blended layers and hand goals move an object as frames pass. Clips
 * here are small functions of progress that record what they are given or hold a bone at a known
 * height, so the expected values follow from arithmetic at 60 frames a second. Held, Skeleton and
 * Below build clips, a one-bone body and the links of an arm. Reach stands in for game code that
 * sets a hand goal during the animator's IK pass.
 */
namespace Rookfall.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test and disposes it after, so no clock or
    /// object carries over.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_triggered_clip_plays_to_its_end_and_then_the_loop_goes_on()
    {
        string shown = "";
        var hits = new List<float>();
        var animator = new SceneObject("Prop").Add(new Animator
        {
            StartClip = new(1, _ => shown = "idle") { Loops = true },
            Triggered = { ["Hit"] = new(0.25f, progress => { shown = "hit"; hits.Add(progress); }) },
        });
        // The start clip is applied as soon as the animator is added, before any frame.
        Assert.Equal("idle", shown);

        animator.SetTrigger("Hit");
        // A trigger withdrawn before the next frame must leave no trace.
        animator.ResetTrigger("Hit");
        game.Step();
        Assert.Empty(hits);

        animator.SetTrigger("Hit");
        game.Run(0.5);
        // 0.25 s is 15 frames. The last one shows progress 1 exactly, and then the idle loop is
        // back.
        Assert.Equal((15, 1, "idle"), (hits.Count, hits[^1], shown));
    }

    /// <summary>
    /// At speed 1, 1.6 s passes a at 0, b at 0.5, a at 1 and b at 1.5. At speed 2 it is 3.2 rounds,
    /// hence seven events. With game time stopped only the a at the very start is heard, unless the
    /// animator uses real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, "abab")]
    [InlineData(2f, 1f, false, "abababa")]
    [InlineData(1f, 0f, false, "a")]
    [InlineData(1f, 0f, true, "abab")]
    public void Events_come_once_in_every_round_at_the_pace_of_the_clock(float speed, float timeScale, bool usesRealTime, string expected)
    {
        string heard = "";
        Time.Scale = timeScale;
        var clip = new AnimationClip(1, _ => { }) { Loops = true, Events = [new(0, "a"), new(0.5f, "b")] };
        var animator = new SceneObject("Needle").Add(new Animator { StartClip = clip, Speed = speed, UsesRealTime = usesRealTime });
        animator.OnEvent("a", () => heard += "a");
        animator.OnEvent("b", () => heard += "b");

        game.Run(1.6);
        animator.Enabled = false;
        // A disabled animator stays silent, so this extra second adds no events.
        game.Run(1);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_clip_player_that_hides_its_own_object_does_not_hold_up_the_next()
    {
        var box = new SceneObject("Box");
        // The clip hides its own box on its last frame, in the middle of the frame's updates,
        // while the next player is still running.
        box.Add(new ClipPlayer { PlaysOnEnable = true, Clip = new(0.1f, progress => box.SetActive(progress < 1)) });
        int frames = 0;
        var next = new SceneObject("Next").Add(new ClipPlayer { Clip = new(1, _ => frames++) });

        next.Play();
        game.RunFrames(30);

        // Play shows the clip once at once and the 30 frames add one each. A single frame skipped
        // when the box vanished would give 30.
        Assert.Equal((false, true, 31), (box.IsActive, next.IsPlaying, frames));
    }

    [Fact]
    public void States_triggers_and_layers_blend_without_a_jump()
    {
        PoseClip low = Held(0), high = Held(1), jump = Held(2), over = Held(3);
        var animator = Skeleton(
            new PoseLayer { State = a => a.GetBool("up") ? high : low, Triggered = { ["jump"] = _ => jump } },
            new PoseLayer { State = _ => over, Weight = 0 });
        var bone = animator.Bones[0];

        void Expect(float height, double seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                float before = bone.LocalPosition.Y;
                game.Step();
                // No frame may move the bone by more than 0.3, so a switch that cut straight to
                // the new pose would fail.
                Assert.InRange(bone.LocalPosition.Y - before, -0.3f, 0.3f);
            }

            Assert.Equal(height, bone.LocalPosition.Y, 0.001f);
        }

        animator.SetBool("up", true);
        // Six frames in, the blend from 0 to 1 is caught halfway. The jump then starts from this
        // height, not from either clip's.
        Expect(0.5f, 0.1);
        animator.SetTrigger("jump");
        Expect(2, 0.5);
        // The jump clip lasts a second. When it ends, the bone returns to the state still chosen
        // by "up", at height 1.
        Expect(1, 1);
        animator.SetLayerWeight(1, 0.5f);
        // Half the weight of the upper layer lifts the bone halfway from 1 to 3.
        Expect(2, 0.5);
    }

    [Fact]
    public void A_gait_follows_the_ground_and_allocates_nothing()
    {
        var walk = new PoseClip(1, _ => [BonePose.Identity]) { Loops = true, Pace = 2, Events = [new(0.5f, "step")] };
        var animator = Skeleton(new PoseLayer { State = _ => walk });
        int steps = 0;
        animator.OnEvent("step", () => steps++);

        void Walk(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                animator.Transform.Position += Vector3.Forward * 0.05f;
                game.World.Step();
            }
        }

        // The first frames let one-time allocations happen before the measurement starts.
        Walk(40);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Walk(160);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // 200 frames of 0.05 cover 10 units, which at pace 2 makes five rounds with one step each.
        // By the clock alone, 3.3 s would give only three.
        Assert.Equal(5, steps);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_hand_reaches_its_goal_with_the_elbow_towards_the_hint(int side)
    {
        var body = new SceneObject("Body");
        // Moved, turned and scaled, so that a mix-up of local and world space would show.
        body.Transform.SetPose(new(5, 0, 2), Quaternion.Euler(0, 70, 0));
        body.Transform.LocalScale = new(1.3f);
        // The arm is 0.3 + 0.3 long with the grip 0.1 further on. The goal is only 0.35 away, so
        // the elbow has to bend.
        Transform upper = Below(body.Transform, 0), forearm = Below(upper, 0.3f), hand = Below(forearm, 0.3f), grip = Below(hand, 0.1f);
        var reach = body.Add(new Reach { Goal = body.Transform.ToWorld(new(0, 0, 0.35f)), Hint = body.Transform.ToWorld(new(side, 0, 0)) });
        body.Add(new Animator { Arms = [new(upper, forearm, hand, grip)] });

        game.Run(0.3);

        // The grip has to meet the goal, not the hand bone above it.
        Assert.Equal(0, Vector3.Distance(reach.Goal, grip.Position), 0.001f);
        Assert.Equal(0, Quaternion.Angle(Reach.Turn, grip.Rotation), 0.1f);
        Assert.True(body.Transform.ToLocal(forearm.Position).X * side > 0.1f);
        // The forearm may turn only one way about its X axis. A quaternion and its negative are
        // the same rotation, so the second pattern accepts that bend with its signs flipped.
        Assert.True(forearm.LocalRotation is { X: < 0, Y: > -0.001f and < 0.001f } or { W: < 0, X: > 0 }, "An elbow is a hinge.");
    }

    private static PoseClip Held(float height) => new(1, _ => [new(Vector3.Up * height, Quaternion.Identity)]);

    private static Animator Skeleton(params PoseLayer[] layers)
    {
        var body = new SceneObject("Body");
        return body.Add(new Animator { Bones = [body.AddChild("Bone").Transform], Layers = layers });
    }

    private static Transform Below(Transform parent, float length)
    {
        var bone = parent.Object.AddChild("Bone").Transform;
        bone.LocalPosition = Vector3.Down * length;
        return bone;
    }

    private sealed class Reach : Component, IIkPass
    {
        public Vector3 Goal;
        public Vector3 Hint;

        public static Quaternion Turn => Quaternion.Euler(10, 50, 20);

        /// <summary>
        /// Sets goal and hint anew on each pass, at full weight, so the arm should reach the goal
        /// completely.
        /// </summary>
        public void OnIkPass()
        {
            Object.Require<Animator>().SetHandGoal(Hand.Left, Goal, Turn, 1);
            Object.Require<Animator>().SetElbowHint(Hand.Left, Hint, 1);
        }
    }
}
