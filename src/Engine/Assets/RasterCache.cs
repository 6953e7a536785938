using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>
/// The rasters of a live window. A frame paints only a few small ones itself; the rest are painted in
/// the background while another size stands in. Over its budget, the longest unseen are let go, and
/// painted again when they are next shown.
/// </summary>
/// <param name="keep">
/// Turns a finished raster into what is kept and drawn, such as a texture, or returns the raster itself. A large
/// one may be taken a piece at a time: null says that it is not done yet, and the raster is offered again.
/// </param>
public sealed class RasterCache(Log log, Func<SKImage, SKImage?>? keep = null)
{
    // A picture on a large grid is a whole scene or a photograph, and slow to paint however small it is shown.
    const float LargestPaintedInFrame = 330, LargestGridPaintedInFrame = 600;

    /// <summary>
    /// The same at every window size: a large window keeps fewer pictures, not more memory. What the last
    /// second showed is never let go, so a screen that alone needs more than this is still whole, and the
    /// frames of its animations aren't painted over and over.
    /// </summary>
    public const long Budget = 96L << 20;

    /// <summary>How far under the budget a trim goes: a little, so that the cache holds steady near its budget.</summary>
    const long TrimStep = Budget / 64;

    const int FramesKept = 60;

    /// <summary>A window whose size has held this long is no longer being resized.</summary>
    const int FramesToSettle = 10;

    static readonly Comparison<Entry> ByLastSeen = static (a, b) => a.LastSeen.CompareTo(b.LastSeen);

    static readonly TimeSpan PaintTimePerFrame = TimeSpan.FromMilliseconds(5), KeepTimePerFrame = TimeSpan.FromMilliseconds(8);

    readonly Dictionary<Sprite, Entry?[]> entries = [];
    readonly ConcurrentQueue<(Entry Entry, SKImage? Image)> finished = [];
    (Entry Entry, SKImage? Image)? handing;
    Task ahead = Task.CompletedTask;
    TimeSpan paintTime;
    readonly List<Entry> unseen = [];
    long frame, bytes, aheadBytes, bytesAfterTrim, trimmedAt, resizedAt = -FramesToSettle;
    Viewport window;
    int unfinished;

    /// <summary>Whether nothing is waiting to be painted.</summary>
    public bool IsIdle => unfinished == 0;

    /// <summary>The memory that the kept rasters take.</summary>
    public long Bytes => bytes;

    /// <summary>
    /// While the window is being resized, the sizes it passes through are not worth painting, and the frames
    /// are slow enough with the window's new buffers: what has a stand-in waits until the size holds.
    /// </summary>
    bool IsResizing => frame - resizedAt < FramesToSettle;

    internal void BeginFrame(Viewport viewport)
    {
        (frame, paintTime) = (frame + 1, TimeSpan.Zero);
        if (viewport != window)
            (window, resizedAt) = (viewport, frame);

        // Handing a large raster to the graphics driver takes a while, so a frame takes what fits in its share of time.
        var started = Stopwatch.GetTimestamp();
        while (!IsResizing && Stopwatch.GetElapsedTime(started) < KeepTimePerFrame)
        {
            if (handing is null)
            {
                if (!finished.TryDequeue(out var done))
                    break;
                handing = done;
            }

            var (entry, raster) = handing.Value;
            var image = raster is null ? null : HandOver(raster);
            if (raster is not null && image is null)
                continue;

            (handing, unfinished) = (null, unfinished - 1);
            Keep(entry, raster, image);
        }

        // Over the budget, it is trimmed as pictures come in, and again once those last shown have aged.
        if (bytes > Budget && (bytes > bytesAfterTrim || frame > trimmedAt + FramesKept))
        {
            TrimTo(Budget - TrimStep);
            (bytesAfterTrim, trimmedAt) = (bytes, frame);
        }
    }

    /// <summary>The best raster there is for now; null when the sprite has none yet.</summary>
    internal SKImage? Get(Sprite sprite, float pixels)
    {
        var entry = EntryFor(sprite, pixels);
        var standIn = entry.Image is null ? NearestTo(entry) : null;
        if (entry.Image is null && !entry.IsUnderWay && (standIn is null || !IsResizing))
        {
            if (pixels <= LargestPaintedInFrame && sprite.Size.X <= LargestGridPaintedInFrame && paintTime < PaintTimePerFrame)
                PaintNow(entry);
            else
                PaintBehind(entry, after: Task.CompletedTask);
        }

        var shown = entry.Image is null ? standIn : entry;
        shown?.LastSeen = frame;
        return shown?.Image;
    }

    /// <summary>
    /// Queues a raster that will be wanted later, while the budget has room for it. These are painted one
    /// at a time, to leave the game its cores.
    /// </summary>
    internal void PaintAhead(Sprite sprite, float pixels)
    {
        if (EntryFor(sprite, pixels) is not { Image: null, IsUnderWay: false } entry)
            return;

        var size = sprite.InfoAt(entry.Level).BytesSize64;
        if (bytes + aheadBytes + size > Budget)
            return;

        (aheadBytes, entry.IsAhead) = (aheadBytes + size, true);
        ahead = PaintBehind(entry, after: ahead);
    }

    Entry EntryFor(Sprite sprite, float pixels)
    {
        if (!entries.TryGetValue(sprite, out var levels))
            entries[sprite] = levels = new Entry?[Sprite.Levels];
        var level = Sprite.LevelFor(pixels);
        return levels[level] ??= new Entry(sprite, level);
    }

    Entry? NearestTo(Entry wanted)
    {
        Entry? nearest = null;
        foreach (var other in entries[wanted.Sprite])
        {
            if (other?.Image is not null && (nearest is null || Math.Abs(other.Level - wanted.Level) <= Math.Abs(nearest.Level - wanted.Level)))
                nearest = other;
        }

        return nearest;
    }

    void PaintNow(Entry entry)
    {
        var started = Stopwatch.GetTimestamp();
        var raster = TryPaint(entry);
        var image = raster;
        while (raster is not null && (image = HandOver(raster)) is null)
        {
        }

        Keep(entry, raster, image);
        paintTime += Stopwatch.GetElapsedTime(started);
    }

    Task PaintBehind(Entry entry, Task after)
    {
        entry.IsUnderWay = true;
        unfinished++;
        return after.ContinueWith(_ => finished.Enqueue((entry, TryPaint(entry))), TaskScheduler.Default);
    }

    SKImage? TryPaint(Entry entry)
    {
        try
        {
            return entry.Sprite.Rasterise(entry.Level);
        }
        catch (Exception error)
        {
            log.Error(error);
            return null;
        }
    }

    // One whose painter failed stays marked as under way, so that it isn't tried again in every frame.
    /// <summary>What is to be kept of the raster; null while it is still being handed over, a piece a time.</summary>
    SKImage? HandOver(SKImage raster) => keep is null ? raster : keep(raster);

    void Keep(Entry entry, SKImage? raster, SKImage? image)
    {
        if (image != raster)
            raster!.Dispose();

        if (entry.IsAhead)
            (aheadBytes, entry.IsAhead) = (aheadBytes - entry.Sprite.InfoAt(entry.Level).BytesSize64, false);
        (entry.Image, entry.IsUnderWay, entry.LastSeen) = (image, image is null, frame);
        bytes += image?.Info.BytesSize64 ?? 0;
    }

    // With no allocation, since a quiet frame may trim.
    void TrimTo(long size)
    {
        foreach (var levels in entries.Values)
        {
            foreach (var entry in levels)
            {
                if (entry?.Image is not null && entry.LastSeen < frame - FramesKept)
                    unseen.Add(entry);
            }
        }

        // A large picture goes only if smaller ones can't make room: letting it go for a little would leave
        // the cache well under its mark, and its next showing would wait for all of it.
        unseen.Sort(ByLastSeen);
        foreach (var entry in unseen)
        {
            if (bytes <= size)
                break;
            if (bytes - entry.Image!.Info.BytesSize64 >= size - TrimStep)
                Drop(entry);
        }

        foreach (var entry in unseen)
        {
            if (bytes <= size)
                break;
            if (entry.Image is not null)
                Drop(entry);
        }

        unseen.Clear();
    }

    void Drop(Entry entry)
    {
        bytes -= entry.Image!.Info.BytesSize64;
        entry.Image.Dispose();
        entry.Image = null;
    }


    sealed class Entry(Sprite sprite, int level)
    {
        public Sprite Sprite => sprite;

        public int Level => level;

        public SKImage? Image { get; set; }

        public bool IsUnderWay { get; set; }

        public bool IsAhead { get; set; }

        public long LastSeen { get; set; }
    }
}
