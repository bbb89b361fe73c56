namespace Rookfall.Platform;

/// <summary>Tells each listening body what it has started to touch: scenery, or any collider that it has flown into.</summary>
internal sealed class Touches
{
    // The solver leaves a resting body a hair above the ground.
    private const float Slack = 0.03f;

    private List<(RigidBody Body, Collider Other)> before = [];
    private List<(RigidBody Body, Collider Other)> now = [];

    public void Report(List<RigidBody> bodies, float seconds)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var body in bodies)
        {
            if (body is { Listener: not null, Shape.IsRunning: true })
                FindTouches(body, body.Shape, seconds);
        }

        foreach (var touch in now)
        {
            if (!before.Contains(touch))
                touch.Body.World.Guard(touch, static each => each.Body.Listener!.OnCollision(each.Other));
        }
    }

    private void FindTouches(RigidBody body, ShapeCollider shape, float seconds)
    {
        // A fast body is past a thin one within a step, so the way that it came counts as well.
        var lastStep = new Ray(shape.WorldCenter - body.Velocity * seconds, body.Velocity.Normalized);
        float stepLength = body.Velocity.Length() * seconds;
        foreach (var other in Roster<Collider>.Current)
        {
            if (other == shape)
                continue;

            if (other.Overlaps(shape.WorldCenter, shape.Reach + Slack)
                || (stepLength > shape.Reach && other.Raycast(lastStep, stepLength, out _, out _)))
                now.Add((body, other));
        }
    }
}
