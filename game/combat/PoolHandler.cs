/// <summary>A ring of ready-made copies of one effect. Each time it comes round, all of them are switched off.</summary>
public sealed class PoolHandler : Component
{
    /// <summary>One of these is chosen for the whole pool.</summary>
    public Template<Transform>[] Impacts = [];

    /// <summary>
    /// Must be at least 1, as TakeNext reads entry 0 even then.
    /// </summary>
    public int MaxPoolSize;
    /// <summary>
    /// Index of the entry used last; -1 makes the next one 0.
    /// </summary>
    public int ObjectPoolIndex = -1;

    public readonly List<Transform> ObjectPool = [];

    public void UsePool(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var entry = TakeNext();
        entry.SetPose(position, rotation);
        // Without a parent the effect stays under the pool.
        entry.SetParent(parent ?? Transform);
        entry.Object.SetActive(true);
    }

    public void UsePoolAsChild(Transform parent)
    {
        var entry = TakeNext();
        entry.SnapTo(parent);
        entry.LocalScale = Vector3.One;
        entry.Object.SetActive(true);
    }

    public void ForceRecallPool()
    {
        foreach (var entry in ObjectPool)
        {
            entry.Object.SetActive(false);
            // Entries may hang on other objects since their last use, so they are brought back
            // under the pool.
            entry.SetParent(Transform);
            entry.SetPose(Vector3.Zero, Quaternion.Identity);
        }

        ObjectPoolIndex = -1;
    }

    /// <summary>
    /// With a MaxPoolSize of 3 the indices run 0, 1, 2; the next call recalls all three and returns
    /// 0, so effects still showing vanish together.
    /// </summary>
    public int NextIndexInPool(int index)
    {
        if (index + 1 < MaxPoolSize)
            return index + 1;

        ForceRecallPool();
        return 0;
    }

    protected override void OnFirstFrame()
    {
        ObjectPool.Clear();
        // Picked outside the loop, so that all the copies look alike.
        var template = Rng.Visual.Pick(Impacts);
        for (int i = 0; i < MaxPoolSize; i++)
        {
            var entry = template.Create(Transform);
            entry.Object.Name += $" ({i})";
            entry.Object.SetActive(false);
            ObjectPool.Add(entry);
        }

        ObjectPoolIndex = -1;
    }

    private Transform TakeNext()
    {
        // Needs the list that OnFirstFrame fills; before that there is no entry to read.
        ObjectPoolIndex = NextIndexInPool(ObjectPoolIndex);
        return ObjectPool[ObjectPoolIndex];
    }
}
