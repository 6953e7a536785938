/*
 * Prints a breakdown of the process's memory and can hand free native pages back to the system.
 * Print combines figures from the runtime, Skia, the caller, glibc and Linux's own status file.
 * Where the Linux sources are missing, their figures show as 0.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TovikCafe.Benchmarks;

/// <summary>Where the resident memory is: what the game's own parts say they hold, and what the system counts.</summary>
static class Memory
{
    public static void Print(Report report, string when, Resources resources, long rasterBytes, long textureBytes)
    {
        var heap = GC.GetGCMemoryInfo(GCKind.Any);
        var status = File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : [];
        var sounds = resources.Clips.Values.Sum(clip => (long)(clip.Samples?.Length ?? 0) * sizeof(short));
        // No collection is forced, so the part in use includes garbage still waiting.
        report.Shows($"memory {when}: managed heap, in use / committed", $"{Mb(GC.GetTotalMemory(false)):0} / {Mb(heap.TotalCommittedBytes):0}", "MB");
        report.Shows("  of it, synthesised sounds", Mb(sounds), "MB");
        report.Shows("  pictures in the raster cache, as textures under OpenGL", Mb(rasterBytes), "MB");
        report.Shows("  Skia's own textures, paths and gradients", Mb(textureBytes), "MB");
        report.Shows("  Skia's own caches, fonts and images", Mb(SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed()), "MB");
        report.Shows("  native heap, in use / held", $"{Mb(NativeInUse().InUse):0} / {Mb(NativeInUse().Held):0}", "MB");
        report.Shows("  resident: private / mapped files", $"{Kb(status, "RssAnon") / 1024:0} / {Kb(status, "RssFile") / 1024:0}", "MB");
    }

    static double Mb(long bytes) => bytes / (double)(1 << 20);

    /// <summary>
    /// Takes the number from a line such as "RssAnon:    2048 kB", here 2048, and gives 0 when no
    /// line has the key. The colon keeps a key from matching a longer one.
    /// </summary>
    static double Kb(string[] status, string key) =>
        status.FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal)) is { } line
            ? double.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]) : 0;

    // glibc's own count; the allocations of the graphics driver and of Skia go through it.
    static (long InUse, long Held) NativeInUse()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        var info = MallInfo2();
        // Large blocks that glibc maps separately are not part of the arena, so they are added to
        // both sums.
        return ((long)(info.Uordblks + info.Hblkhd), (long)(info.Arena + info.Hblkhd));
    }

    /// <summary>What the game's own trimmer does now and then.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallInfo MallInfo2();

    /// <summary>
    /// The fields must keep the order and size of glibc's struct, because the native call fills
    /// them by position.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallInfo
    {
        public readonly nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
