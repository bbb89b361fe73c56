/*
 * Checks the character models by posing them in an otherwise empty game and measuring the result.
 * The tests set animator parameters or switch pieces on, let the game step, then read meshes, bone
 * positions, raycasts or ragdoll bodies. Drawn supplies the renderers that are actually running,
 * which is how the tests tell a merged piece from a separate one.
 */
namespace Rookfall.Tests;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no character or floor carries over to
    /// the next.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Everybody_is_one_sound_mesh_within_the_budget_in_every_preset()
    {
        const int MostTriangles = 2200;

        CharacterModel[] everybody =
        [
            .. Enumerable.Range(0, Characters.AgentCount).Select(i => Characters.Agent(i)),
            .. Enumerable.Range(0, Characters.EnemyCount).Select(i => Characters.Enemy(i)),
            .. Enumerable.Range(0, Characters.BossCount).Select(i => Characters.Boss(i)),
            .. Enumerable.Range(0, Characters.VipCount).Select(i => Characters.Vip(i)),
            .. Enumerable.Range(0, Characters.CivilianCount).Select(i => Characters.Civilian(i)),
        ];

        Assert.All(everybody.SelectMany(person => person.Presets, (person, preset) => (person, preset)), look =>
        {
            // Take and TakeLast yield nothing for an empty list, so a preset without hats or masks
            // is measured with what it has.
            SceneObject[] pieces = [.. look.preset.Glasses.TakeLast(1), .. look.preset.Hats.Take(1), .. look.preset.Masks.TakeLast(1)];
            Array.ForEach(pieces, piece => piece.SetActive(true));
            // The pieces join the body's mesh during a step; Single then proves that none of them
            // is drawn by itself.
            game.Step();
            var mesh = Assert.Single(Drawn(look.person.Root)).Mesh.Data;
            // Presets of one person share a root, so pieces left on would be counted in the next
            // look too.
            Array.ForEach(pieces, piece => piece.SetActive(false));

            Assert.True(mesh.TriangleCount <= MostTriangles, $"{look.person.Root.Name} has {mesh.TriangleCount} triangles.");
            // A NaN or infinity in either vector makes the length of the sum non-finite, so one
            // test covers both.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }

    [Fact]
    public void A_hat_is_part_of_the_body_until_it_is_knocked_off()
    {
        var enemy = Characters.Enemy(4);
        var (body, hat) = (Assert.Single(Drawn(enemy.Root)), enemy.Presets[0].Hats[0]);
        // Kept as a reference, so that the last part can prove the very same mesh comes back, not
        // an equal one.
        var bareheaded = body.Mesh;

        hat.SetActive(true);
        game.Step();
        Assert.True(body.Mesh.Data.Bounds.Max.Y > bareheaded.Data.Bounds.Max.Y);
        // While worn, the hat has no running renderer of its own; after SetParent(null) it has
        // exactly one.
        Assert.Empty(Drawn(hat));

        hat.Transform.SetParent(null);
        game.Step();
        Assert.Same(bareheaded, body.Mesh);
        Assert.Single(Drawn(hat));
    }

    [Theory]
    [InlineData(false, 1, 1, 2)]
    [InlineData(false, 5, 1, 5)]
    [InlineData(false, 5, 0, 4)]
    [InlineData(true, 5, 1, 7.5f)]
    public void A_foot_on_the_ground_stands_still(bool isBoss, float speed, float coverHeight, float metresPerSecond)
    {
        var person = isBoss ? Characters.Boss(0) : Characters.Enemy(0);
        person.Animator.SetFloat("speed", speed);
        person.Animator.SetFloat("cover_height", coverHeight);
        var slips = new List<float>();
        int framesSinceFootfall = 0;
        person.Animator.OnEvent(CharacterModel.FootstepEvent, () => framesSinceFootfall = 0);

        // A point just below and behind the foot bone, converted at each call, so it follows the
        // current pose.
        Vector3 Heel(Bone foot) => person[foot].ToWorld(new(0, -0.09f, -0.06f));

        for (int frame = 0; frame < 180; frame++, framesSinceFootfall++)
        {
            // Taken before the root moves and the game steps, so the later distance is the slip of
            // a single frame.
            var (left, right) = (Heel(Bone.LeftFoot), Heel(Bone.RightFoot));
            person.Root.Transform.Position += Vector3.Forward * metresPerSecond * Time.RealDelta;
            game.Step();
            // The first frames are skipped while the gait settles. The footstep event resets the
            // counter during the step, so the value 3 comes once per footfall, three frames later.
            // The smaller distance belongs to the planted foot, as the other one is swinging.
            if (frame > 30 && framesSinceFootfall == 3)
                slips.Add(MathF.Min(Vector3.Distance(left, Heel(Bone.LeftFoot)), Vector3.Distance(right, Heel(Bone.RightFoot))));
        }

        // Assert.All passes on an empty list, so a walk without footfalls has to fail here.
        Assert.True(slips.Count >= 5);
        // The foot may slip by 15% of the body's own travel: at 5 metres per second, 0.75 metres
        // per second.
        Assert.All(slips, slip => Assert.InRange(slip, 0, 0.15f * metresPerSecond * Time.RealDelta));
    }

    [Theory]
    [InlineData(0, 1, -0.42f, 1.55f)]
    [InlineData(1, 1, 0.42f, 1.55f)]
    [InlineData(0, 0, 0, 1.2f)]
    [InlineData(1, 0, 0, 1.2f)]
    public void An_enemy_in_cover_shows_its_head_and_aims_ahead_with_both_hands_on_the_gun(
        float side, float height, float headX, float headY)
    {
        var enemy = Characters.Enemy(0);
        var gun = Guns.Ai[0].Build(enemy.RightHand);
        enemy.Animator.SetBool("alarm", true);
        enemy.Animator.SetFloat("cover_direction", side);
        enemy.Animator.SetFloat("cover_height", height);
        game.Run(1);
        // The ray runs from Z 10 to Z -10 towards the enemy's front, so the head must be the first
        // shootable thing in its way.
        Assert.True(Physics.Raycast(new(new(headX, headY, 10), Vector3.Back), 20, Layers.Shootable, out var hit));
        Assert.Same(enemy[Bone.Head], hit.Transform);

        enemy.Animator.SetBool("aim", true);
        game.Run(1);
        Assert.InRange(Vector3.Angle(gun.Muzzle.Forward, Vector3.Forward), 0, 1);
        // In high cover the gun must reach out on the head's side: for headX -0.42, a muzzle at X
        // -0.5 gives 0.5 and passes. In low cover it must clear 1.2 in height instead.
        Assert.True(height == 1 ? gun.Muzzle.Position.X * Math.Sign(headX) > 0.3f : gun.Muzzle.Position.Y > 1.2f);
        Assert.InRange(Vector3.Distance(enemy.LeftHand.Position, gun.LeftHandGrip.Position), 0, 0.06f);
    }

    [Fact]
    public void A_throw_cuts_an_equip_short_and_lets_go_once_with_the_hand_over_the_head()
    {
        var agent = Characters.Agent(0);
        var heights = new List<float>();
        // Adds one height per release, so Assert.Single also proves that the grenade is let go
        // once.
        agent.Animator.OnEvent(CharacterModel.GrenadeReleaseEvent, () =>
            heights.Add(agent.RightHand.Position.Y - agent[Bone.Head].Position.Y));
        agent.Animator.SetFloat("weapon_type", 2);
        agent.Animator.SetTrigger("equip");
        game.Run(0.2);

        agent.Animator.SetTrigger("tossGrenade");
        game.Run(3);

        Assert.True(Assert.Single(heights) > 0.1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void A_ragdoll_takes_the_push_and_comes_to_rest_on_the_ground(int piece, float coverHeight)
    {
        // The box is 1 high with its centre at -0.5, which puts the top of the floor at Y 0, the
        // lower bound checked at the end.
        new SceneObject("Floor").Add(new SceneryCollider { Geometry = new([new(Vector3.Down / 2, new(30, 1, 30), Quaternion.Identity)]) });
        var enemy = Characters.Enemy(2);
        enemy.Animator.SetBool("alarm", true);
        enemy.Animator.SetFloat("cover_height", coverHeight);
        game.Run(1);

        // The animator goes first, so that it no longer poses the bones that physics is about to
        // move.
        enemy.Animator.Enabled = false;
        Array.ForEach(enemy.Ragdoll, body => body.IsKinematic = false);
        enemy.Ragdoll[piece].AddImpulse(Vector3.Back * 60);
        game.RunUntil(() => enemy.Ragdoll.All(body => body.IsResting), seconds: 5);

        Assert.InRange(enemy[Bone.Head].Position.Z, -3, -0.3f);
        Assert.All(enemy.Ragdoll, body => Assert.InRange(body.Transform.Position.Y, 0, 0.55f));
    }

    private static IEnumerable<MeshRenderer> Drawn(SceneObject tree) => tree.GetAllInTree<MeshRenderer>().Where(each => each.IsRunning);
}
