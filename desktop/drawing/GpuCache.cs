/*
 * Uploads a copy the first time its source is asked for and notes each request, so that EndPicture
 * can free on every 600th call what has not been asked for since the last sweep.
 */
namespace Rookfall.Desktop;

/// <summary>The graphics card's copies of meshes or textures. A copy that no picture has needed for a while is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    private const int PicturesBetweenSweeps = 600;

    private readonly Dictionary<TSource, TCopy> copies = new(512);
    private readonly HashSet<TSource> used = new(512);
    private int pictures;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    public bool Holds(TSource source) => copies.ContainsKey(source);

    public void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
        used.Clear();
    }

    public void EndPicture()
    {
        if (++pictures % PicturesBetweenSweeps != 0)
            return;

        foreach (var (source, copy) in copies)
        {
            // An unused copy goes 600 to 1,199 pictures after its last use. A Dictionary allows
            // removal while it is being enumerated.
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        used.Clear();
    }
}
