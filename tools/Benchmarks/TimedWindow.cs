using SDL;
using SkiaSharp;
using TovikCafe.App;
using TovikCafe.Desktop.Host;

namespace TovikCafe.Benchmarks;

/// <summary>The real window over a scripted game. A frame's time is its step, its drawing and its showing.</summary>
sealed class TimedWindow : IDisposable
{
    /// <summary>The shortest timer, the figures' animation, fires in every sixth frame; the others fire with it.</summary>
    const int FramesPerTick = 6;

    readonly AppRig rig;
    readonly Display display;
    readonly WindowHost host;
    readonly List<double> times = new(capacity: 100_000);
    bool isDrawing;

    public TimedWindow(AppRig rig, Screen screen)
    {
        this.rig = rig;
        display = Display.Open(rig.Stage.Log, (screen.Width, screen.Height));
        host = new WindowHost(display, rig.Stage);
        rig.Stepped += step =>
        {
            if (isDrawing)
            {
                var drawn = Time(host.Draw);
                times.Add(step.TotalMilliseconds + drawn);
            }
        };
    }

    public void Dispose() => display.Dispose();

    /// <summary>Does what the game does while its splash is up.</summary>
    public void PaintAheadDuringSignIn() => Drawing(() =>
    {
        host.Rehearse(() => Rehearsal.OfGame(rig.Stage.Resources, rig.App.Services)).Wait();
        rig.Stage.Resources.PrepareSounds().Wait();
        rig.SignIn();
        Settle();
    });

    /// <summary>Lets time pass with nothing drawn, as while a program loads.</summary>
    public void Unseen(Action wait)
    {
        isDrawing = false;
        wait();
        isDrawing = true;
    }

    public (double Milliseconds, string Stop) SlowestFrameOf(IEnumerable<(string Name, Action Visit)> stops)
    {
        Drawing(Settle);
        return stops.Select(stop => (Drawing(stop.Visit).Max(), stop.Name)).Max();
    }

    public double FrameTime(int percentile, int frames = 1800)
    {
        Drawing(Settle);
        return Drawing(() => rig.Wait(frames * Stage.FrameTime)).Order().ElementAt(frames * percentile / 100);
    }

    /// <summary>The slowest frame while the window is dragged to three quarters of its size and back, and until all is sharp again.</summary>
    public unsafe double SlowestFrameOfResize()
    {
        const int Steps = 40;
        Drawing(Settle);
        int shownWidth, shownHeight;
        SDL3.SDL_GetWindowSize(display.Window, &shownWidth, &shownHeight);
        var (width, height) = (shownWidth, shownHeight);
        return Drawing(() =>
        {
            for (var step = 1; step <= Steps; step++)
            {
                var share = 1 - 0.25 * Math.Sin(Math.PI * step / Steps);
                SDL3.SDL_SetWindowSize(display.Window, (int)(width * share), (int)(height * share));
                SDL3.SDL_SyncWindow(display.Window);
                rig.Wait(Stage.FrameTime);
            }

            Settle();
        }).Max();
    }

    /// <summary>The most that any frame between two timer ticks allocates, over ten seconds.</summary>
    public double BytesOfQuietFrames()
    {
        var bytes = new long[100 * FramesPerTick];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Stage.Step();
            host.Draw();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var ticks = bytes.Index().GroupBy(frame => frame.Index % FramesPerTick, frame => frame.Item);
        return ticks.Select(phase => phase.Max()).Order().SkipLast(1).Max();
    }

    /// <summary>A frame of the game, over the same pictures at the same places drawn by a plain loop.</summary>
    public double AgainstBareSprites()
    {
        var viewport = display.Viewport;
        var sprites = rig.Shown.OfType<Image>().Where(image => image.Path != "" && image.Tint.Alpha > 0).Select(image =>
        {
            var (sprite, box) = (rig.Stage.Resources.Sprite(image.Path), image.Bounds);
            var place = SKRect.Create(viewport.Width / 2 + box.Left * viewport.Scale,
                viewport.Height / 2 - box.Top * viewport.Scale, box.Size.X * viewport.Scale, box.Size.Y * viewport.Scale);
            place = image.Stretches ? place : place.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
            return (Raster: KeptWhole(sprite.Raster(MathF.Max(place.Width, place.Height))), Place: place);
        }).ToArray();

        void DrawBare()
        {
            var canvas = display.BeginFrame(viewport)!;
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            foreach (var (raster, place) in sprites)
                canvas.DrawImage(raster, place, new SKSamplingOptions(SKFilterMode.Linear));
            display.Present();
        }

        const int Pairs = 300;
        return Enumerable.Range(0, Pairs).Select(_ => Time(host.Draw) / Time(DrawBare)).Order().ElementAt(Pairs / 2);
    }

    SKImage KeptWhole(SKImage raster)
    {
        SKImage? kept;
        while ((kept = display.Keep(raster)) is null)
        {
        }

        return kept;
    }

    public double ResidentMegabytes()
    {
        Drawing(Settle);
        return Environment.WorkingSet / (double)(1 << 20);
    }

    /// <summary>The same once the managed heap holds only what is still in use, and both heaps have handed back their free pages.</summary>
    public double ResidentMegabytesOfLiveObjects()
    {
        Drawing(Settle);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Memory.ReturnFreePages();
        return Environment.WorkingSet / (double)(1 << 20);
    }

    public void PrintMemory(Report report, string when) => Memory.Print(report, when, rig.Stage.Resources, host.RasterBytes, display.TextureBytes);

    static double Time(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    void Settle()
    {
        rig.Wait(1);
        rig.WaitUntil(() => host.IsReady);
    }

    List<double> Drawing(Action play)
    {
        times.Clear();
        isDrawing = true;
        play();
        isDrawing = false;
        return times;
    }
}
