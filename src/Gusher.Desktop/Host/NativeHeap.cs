using System.Runtime.InteropServices;

namespace Gusher.Desktop.Host;

/// <summary>
/// Hands the C heap's free pages back to the system. The start-up's loaders on the thread pool, the window library
/// and the software renderer free much of what they build on the way, but glibc keeps freed pages in its arenas for
/// later; given back just before the first frame, they do not add to the game's peak.
/// </summary>
internal static partial class NativeHeap
{
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
