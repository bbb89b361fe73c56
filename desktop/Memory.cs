using System.Runtime;
using System.Runtime.InteropServices;

namespace Rookfall.Desktop;

/// <summary>The process's memory, both the collector's and the C library's heap in which the graphics driver keeps its copies.</summary>
public static partial class Memory
{
    // The C library's setting for the size from which a block is mapped from the system, and unmapped when freed.
    private const int MmapThreshold = -3;

    /// <summary>
    /// Collects everything that can be, and gives the system back the room that both heaps keep free for later. Done between scenes,
    /// where the pause is hidden by the load, so that memory follows what the scene in play needs rather than the largest so far.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
    }

    /// <summary>
    /// Has the C library give each large block straight back to the system when it is freed. Left to itself, it raises that bar to
    /// the largest block freed so far, and the driver's copies of textures then pile up in its heap, scene after scene.
    /// </summary>
    public static void GiveLargeBlocksBack()
    {
        const int LargeBlock = 256 * 1024;
        OnGlibc(() => MallOpt(MmapThreshold, LargeBlock));
    }

    private static void TrimCHeap() => OnGlibc(() => MallocTrim(0));

    private static void OnGlibc(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc's: it keeps what it keeps.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
