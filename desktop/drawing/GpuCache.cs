namespace Rookfall.Desktop;

/// <summary>
/// The graphics card's copies of meshes or textures. A copy that no picture has needed for a while is freed, and soon after a new scene
/// shows, one that it has not needed.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    private const int PicturesBetweenSweeps = 600;
    private const int PicturesToShowAScene = 60;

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

    /// <summary>Counts only the pictures from now on for the next sweep, which comes after a scene has had time to show itself.</summary>
    public void StartOver()
    {
        used.Clear();
        pictures = PicturesBetweenSweeps - PicturesToShowAScene;
    }

    public void EndPicture()
    {
        if (++pictures % PicturesBetweenSweeps != 0)
            return;

        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        used.Clear();
    }
}
