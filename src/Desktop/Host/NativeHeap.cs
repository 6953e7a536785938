using System.Runtime.InteropServices;

namespace TovikCafe.Desktop.Host;

static class NativeHeap
{
    const int MmapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Left to itself, glibc keeps the memory of freed rasters, in a pool for each thread that painted one,
    /// and the game seems to grow by hundreds of megabytes. This has it hand large blocks straight back.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            return;

        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(MmapThreshold, 256 << 10);
            set(MostArenas, 2);
        }
    }
}
