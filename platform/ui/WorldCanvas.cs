namespace Rookfall.Platform;

/// <summary>
/// UI that stands in the world, such as a health bar over a head. It always faces the screen and takes no presses. Its transform's
/// scale gives the metres to a unit.
/// </summary>
public sealed class WorldCanvas : UiCanvas
{
    /// <summary>The layers whose colliders hide the canvas when they stand between it and the camera.</summary>
    public LayerMask HiddenBy;

    public WorldCanvas() => Order = 1;

    internal override bool TryGetView(out Matrix4x4 view)
    {
        view = default;
        if (FindCamera() is not { } camera || !Matrix4x4.Invert(Transform.Matrix, out var toCanvas))
            return false;

        var origin = camera.WorldToScreen(Transform.Position);
        if (origin.Z < camera.NearClip || IsHiddenFrom(camera.Transform.Position))
            return false;

        float unit = camera.WorldToScreen(Transform.Position + camera.Transform.Up * Transform.Scale.Y).Y - origin.Y;
        view = toCanvas * Matrix4x4.CreateScale(unit) * Matrix4x4.CreateTranslation(origin);
        return true;
    }

    private bool IsHiddenFrom(Vector3 eye)
    {
        var way = Transform.Position - eye;
        return HiddenBy != LayerMask.None && Physics.Raycast(new(eye, way.Normalized), way.Length(), HiddenBy, out _);
    }

    private Camera? FindCamera()
    {
        Camera? found = null;
        foreach (var camera in Roster<Camera>.Current)
        {
            if (camera.Order <= Order && camera.CullingMask.Contains(Object.Layer) && (found is null || camera.Order >= found.Order))
                found = camera;
        }

        return found;
    }
}
