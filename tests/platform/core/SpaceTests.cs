/*
 * Fixes the conventions that the rest of the game relies on for directions, parenting and screen
 * coordinates. Forward is positive Z, right is positive X, angles are in degrees and screen
 * positions are in pixels.
 */
namespace Rookfall.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(new(20, -130, 45), Quaternion.Euler(20, -130, 45).Angles, 0.01f);
        Near.Equal(Vector3.Left, Quaternion.Facing(Vector3.Forward, up: Vector3.Left) * Vector3.Up);
        // Opposite directions are the awkward case: their cross product is zero, so it gives no
        // axis to turn about.
        Near.Equal(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_pose_when_it_is_detached()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        Near.Equal(Vector3.Forward, child.Position);

        parent.SetPose(Vector3.Up, Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        child.SetParent(null);

        // Forward scaled by 2 is (0, 0, 2), the yaw of 90 turns it to (2, 0, 0), and the parent's
        // position lifts it to (2, 1, 0). Detaching moves that pose and scale into the child's own
        // values.
        Near.Equal(new(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.LocalScale);
    }

    [Fact]
    public void The_field_of_view_is_vertical_and_the_screen_starts_at_the_bottom_left()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the view reaches as far up as it is deep, so a point 10 up at depth 10
        // lies on the top edge of the 1080 by 1920 screen.
        Near.Equal(new(540, 1920, 10), camera.WorldToScreen(new(0, 10, 10)), 0.01f);
        Near.Equal(new Vector3(-540, -960, 960).Normalized, camera.ScreenToRay(Vector2.Zero).Direction);
    }
}
