namespace Rookfall.Content;

internal static class Points
{
    /// <summary>Makes an empty child at a place in its parent's space.</summary>
    public static Transform Point(this Transform parent, string name, Vector3 place = default)
    {
        var point = parent.Object.AddChild(name).Transform;
        point.LocalPosition = place;
        return point;
    }
}
