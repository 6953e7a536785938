using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>
/// The rasters of a live window. A frame paints only a few small ones itself; the rest are painted in
/// the background while another size stands in. Over its budget, the longest unseen are let go.
/// </summary>
public sealed class RasterCache(Log log)
{
    // A picture on a large grid is a whole scene or a photograph, and slow to paint however small it is shown.
    const float LargestPaintedInFrame = 330, LargestGridPaintedInFrame = 600;
    const int BudgetInWindows = 24;

    static readonly TimeSpan PaintTimePerFrame = TimeSpan.FromMilliseconds(5);

    readonly Dictionary<Sprite, Entry?[]> entries = [];
    readonly ConcurrentQueue<(Entry Entry, SKImage? Image)> finished = [];
    Task ahead = Task.CompletedTask;
    TimeSpan paintTime;
    long frame, bytes;
    int unfinished;

    /// <summary>Whether nothing is waiting to be painted.</summary>
    public bool IsIdle => unfinished == 0;

    internal void BeginFrame(Viewport viewport)
    {
        (frame, paintTime) = (frame + 1, TimeSpan.Zero);
        while (finished.TryDequeue(out var done))
        {
            unfinished--;
            Keep(done.Entry, done.Image);
        }

        var budget = BudgetInWindows * viewport.Bytes;
        if (bytes > budget)
            TrimTo(budget * 9 / 10);
    }

    /// <summary>The best raster there is for now; null when the sprite has none yet.</summary>
    internal SKImage? Get(Sprite sprite, float pixels)
    {
        var entry = EntryFor(sprite, pixels);
        if (entry.Image is null && !entry.IsUnderWay)
        {
            if (pixels <= LargestPaintedInFrame && sprite.Size.X <= LargestGridPaintedInFrame && paintTime < PaintTimePerFrame)
                PaintNow(entry);
            else
                PaintBehind(entry, after: Task.CompletedTask);
        }

        var shown = entry.Image is null ? NearestTo(entry) : entry;
        shown?.LastSeen = frame;
        return shown?.Image;
    }

    /// <summary>Queues a raster that will be wanted later. These are painted one at a time, to leave the game its cores.</summary>
    internal void PaintAhead(Sprite sprite, float pixels)
    {
        if (EntryFor(sprite, pixels) is { Image: null, IsUnderWay: false } entry)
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
        Keep(entry, TryPaint(entry));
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
    void Keep(Entry entry, SKImage? image)
    {
        (entry.Image, entry.IsUnderWay, entry.LastSeen) = (image, image is null, frame);
        bytes += image?.Info.BytesSize ?? 0;
    }

    void TrimTo(long size)
    {
        foreach (var entry in Painted().Where(entry => entry.LastSeen < frame - 1).OrderBy(entry => entry.LastSeen).TakeWhile(_ => bytes > size))
            Drop(entry);
    }

    void Drop(Entry entry)
    {
        bytes -= entry.Image!.Info.BytesSize;
        entry.Image.Dispose();
        entry.Image = null;
    }

    IEnumerable<Entry> Painted() => entries.Values.SelectMany(levels => levels).OfType<Entry>().Where(entry => entry.Image is not null);

    sealed class Entry(Sprite sprite, int level)
    {
        public Sprite Sprite => sprite;

        public int Level => level;

        public SKImage? Image { get; set; }

        public bool IsUnderWay { get; set; }

        public long LastSeen { get; set; }
    }
}
