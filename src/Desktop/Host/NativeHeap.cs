using System.Runtime.InteropServices;

namespace TovikCafe.Desktop.Host;

static unsafe class NativeHeap
{
    const int MmapThreshold = -3, MostArenas = -8;

    static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// Left to itself, glibc keeps the memory of freed rasters, in a pool for each thread that painted one,
    /// and the game seems to grow by hundreds of megabytes. This has it hand large blocks straight back.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (Mallopt is null)
            return;

        Mallopt(MmapThreshold, 256 << 10);
        Mallopt(MostArenas, 2);
    }

    /// <summary>
    /// Hands back the free pages between the small blocks that are still in use. Rasters that come and go
    /// leave tens of megabytes of such holes. It takes a few milliseconds, so it is not for the game's thread.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (MallocTrim is not null)
            MallocTrim(0);
    }

    static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function) ? function : 0;
}
