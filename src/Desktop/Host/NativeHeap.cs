using System.Runtime.InteropServices;

namespace TovikCafe.Desktop.Host;

static unsafe class NativeHeap
{
    const int MmapThreshold = -3, MostArenas = -8;

    static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Trimming more often than this would hardly find more.</summary>
    static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    static readonly AutoResetEvent Asked = new(initialState: false);
    static Thread? trimmer;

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
    /// Has the free pages between the small blocks still in use handed back soon, on a thread of its own:
    /// rasters that come and go leave tens of megabytes of such holes, and finding them takes milliseconds.
    /// Asking allocates nothing, so that any frame may ask.
    /// </summary>
    public static void ReturnFreePagesSoon()
    {
        if (MallocTrim is null)
            return;

        if (trimmer is null)
        {
            trimmer = new Thread(TrimWhenAsked) { IsBackground = true, Name = "Heap trimmer", Priority = ThreadPriority.BelowNormal };
            trimmer.Start();
        }

        Asked.Set();
    }

    static void TrimWhenAsked()
    {
        while (Asked.WaitOne())
        {
            MallocTrim(0);
            Thread.Sleep(TrimInterval);
        }
    }

    static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function) ? function : 0;
}
