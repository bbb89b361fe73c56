using System.Runtime.InteropServices;

namespace Rookfall.Desktop;

/// <summary>The C library's heap, in which the graphics driver keeps its copies of meshes and textures.</summary>
internal static partial class CHeap
{
    /// <summary>Gives the system back the freed memory that the heap keeps for later, where the C library can.</summary>
    public static void Trim()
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
