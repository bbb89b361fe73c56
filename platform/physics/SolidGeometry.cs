using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rookfall.Platform;

/// <summary>The solid shape of a map. It never changes, so every launch may share it and ask it from its own thread.</summary>
public sealed class SolidGeometry
{
    // Each thread asks with a list of its own, kept from one question to the next.
    [ThreadStatic] private static List<int>? nearBoxes;

    private readonly DynamicTree tree = new(static (_, _) => false);

    public SolidGeometry(IEnumerable<SolidBox> boxes)
    {
        Boxes = [.. boxes];
        for (int i = 0; i < Boxes.Count; i++)
            tree.AddProxy(new Proxy(i, Boxes[i]), active: false);
        Walkable = new WalkableArea(this);
    }

    public IReadOnlyList<SolidBox> Boxes { get; }

    public WalkableArea Walkable { get; }

    /// <summary>The ray's direction must have length 1.</summary>
    public bool Raycast(Ray ray, float range, out float distance, out Vector3 normal)
    {
        bool isHit = tree.RayCast(ray.Origin, ray.Direction, range, null, null, out _, out var face, out distance);
        normal = face;
        return isHit && distance <= range;
    }

    /// <summary>Whether nothing solid lies between two points.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => !Raycast(new(from, (to - from).Normalized), Vector3.Distance(from, to), out _, out _);

    public bool Overlaps(Vector3 center, float radius)
    {
        var near = nearBoxes ??= [];
        FindNear(new(center - new Vector3(radius), center + new Vector3(radius)), near);
        foreach (int index in near)
        {
            if (Boxes[index].DistanceTo(center) <= radius)
                return true;
        }

        return false;
    }

    /// <summary>Fills a list with the indices of the boxes that may reach into some bounds, in rising order.</summary>
    internal void FindNear(Bounds bounds, List<int> indices)
    {
        indices.Clear();
        var sink = new IndexSink(indices);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        indices.Sort();
    }

    private readonly struct IndexSink(List<int> indices) : Jitter2.DataStructures.ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => indices.Add(((Proxy)proxy).Index);
    }

    private sealed class Proxy(int index, SolidBox box) : IDynamicTreeProxy, IRayCastable
    {
        public int Index => index;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; } = -1;
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox { get; } = new(box.Bounds.Min, box.Bounds.Max);

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            bool isHit = box.Raycast(new(origin, direction), out lambda, out var face);
            normal = face;
            return isHit;
        }
    }
}
