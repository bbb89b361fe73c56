using System.Runtime;
using System.Runtime.InteropServices;

namespace Rookfall.Desktop;

/// <summary>The process's memory, both the collector's and the C library's heap in which the graphics driver keeps its copies.</summary>
public static partial class Memory
{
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

    private static void TrimCHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc's: it keeps what it keeps.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
