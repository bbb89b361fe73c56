namespace Rookfall.Content;

/// <summary>
/// An arm between the rig and the camera that only frames the picture, and is at rest whenever the player aims. It backs away when a route
/// cuts close to the running agent, and swings out at the pistol's last kill to see the body fall behind its cover.
/// </summary>
internal sealed class CameraCrane : Component
{
    private const float ChaseDistance = 6.5f;
    private const float SwingForDistance = 0.6f;
    private const float LongestSwing = 7;
    private const float Clearance = 0.5f;
    private const float Rate = 4;

    /// <summary>How far below the wound the far view looks, since that is where the body goes.</summary>
    private const float Fall = 0.7f;

    public required Transform YawPivot;

    /// <summary>Up, onwards and to the side of the street's middle, where there is room.</summary>
    private static Vector3 Swing => new(0.8f, 0.5f, 0.55f);

    private Transform Mount => Transform.Parent!;

    private static Vector3? LastKill =>
        CiniCameraController.instance is { IsCameraPosHolderClose: false } ? FiringManager.instance!.HitPoints[^1] : null;

    protected override void OnAfterFrame()
    {
        var (reach, turn) = (Vector3.Zero, Quaternion.Identity);
        if (LastKill is { } wound)
        {
            var swing = Mount.Rotation * (Swing with { X = YawPivot.LocalAngles.Y > 0 ? -Swing.X : Swing.X }).Normalized;
            reach = Unobstructed(swing, MathF.Min(LongestSwing, SwingForDistance * Vector3.Distance(Mount.Position, wound)));
            turn = Mount.Rotation.Inverted * Quaternion.Facing(wound + Vector3.Down * Fall - Transform.Position);
        }
        else if (ControllerManager.instance is { } agent && (agent.Moving || CiniCameraController.instance!.CameraMoveIndex == 0))
        {
            reach = Unobstructed(-Mount.Forward, ChaseDistance - (agent.myNavMeshAgent.Transform.Position - Mount.Position).XZ.Length());
        }

        float ease = Rate * Time.Delta;
        Transform.SetLocalPose(
            Vector3.Blend(Transform.LocalPosition, reach, ease), Quaternion.Blend(Transform.LocalRotation, turn, 8 * ease));
    }

    /// <summary>As much of a way from the mount as the scenery leaves free, in the mount's space.</summary>
    private Vector3 Unobstructed(Vector3 direction, float length)
    {
        if (length > 0 && Physics.Raycast(new(Mount.Position, direction), length + Clearance, LayerMask.Of(Layers.Scenery), out var hit))
            length = hit.Distance - Clearance;
        return Mount.Rotation.Inverted * direction * MathF.Max(0, length);
    }
}
