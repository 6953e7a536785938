using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Runs a stage in a window, at sixty steps a second whatever the display's rate.</summary>
public sealed class WindowHost
{
    public const string FirstFrame = "The first frame is up.";

    /// <summary>After a longer stall the lost time is dropped, not raced through.</summary>
    const double MostCatchUp = 0.25;

    /// <summary>A step may come this early, so that a 60 Hz display gets exactly one for each of its frames.</summary>
    const double Slack = 0.002;

    readonly Display display;
    readonly Stage stage;
    readonly Renderer renderer;
    Stage? rehearsal;
    long rasterBytes;

    public WindowHost(Display display, Stage stage)
    {
        (this.display, this.stage) = (display, stage);
        renderer = new(new RasterCache(stage.Log, display.Keep));
    }

    /// <summary>Whether every picture that was asked for has been painted, and any rehearsal is over.</summary>
    public bool IsReady => renderer.IsIdle && rehearsal is null;

    /// <summary>The memory that the painted pictures take, not counting their copies as textures.</summary>
    public long RasterBytes => renderer.RasterBytes;

    /// <summary>Builds another stage in the background, paints its pictures ahead, and then draws it unseen until it quits.</summary>
    public Task Rehearse(Func<Stage> build) => Task.Run(() =>
    {
        var built = build();
        stage.Post(() =>
        {
            renderer.PaintAhead(built.Root, display.Viewport);
            rehearsal = built;
        });
    });

    /// <param name="started">Called once the first frame is up, for work that must not delay it.</param>
    public unsafe void Run(Action started)
    {
        stage.Step();
        Draw();
        stage.Log.Info(FirstFrame);
        started();

        using var speaker = Speaker.TryOpen(stage.Mixer);
        if (speaker is not null)
            _ = stage.Resources.PrepareSounds();

        SDL_StartTextInput(display.Window);
        var events = new WindowEvents(display, stage);
        var clock = Stopwatch.StartNew();
        var stepped = 0.0;
        while (!stage.HasQuit)
        {
            events.Pump();
            var now = clock.Elapsed.TotalSeconds;
            if (now < stepped - Slack)
            {
                SDL_DelayNS((ulong)((stepped - now) * 1e9));
                continue;
            }

            for (stepped = Math.Max(stepped, now - MostCatchUp); stepped - Slack <= now; stepped += Stage.FrameTime)
                stage.Step();
            Draw();
        }

        stage.Preferences.Flush();
    }

    public void Draw()
    {
        var viewport = display.Viewport;
        if (display.BeginFrame(viewport) is not { } canvas)
            return;

        try
        {
            DrawRehearsal(canvas, viewport);
            renderer.Draw(stage, canvas, viewport);
        }
        catch (Exception error)
        {
            stage.Log.Error(error);
            canvas.RestoreToCount(1);
        }

        display.Present();
        ReturnFreedMemory();
    }

    /// <summary>Once pictures have come or gone, the native heap gives back the pages that their rasters left free.</summary>
    void ReturnFreedMemory()
    {
        var kept = renderer.RasterBytes;
        if (kept != rasterBytes)
            NativeHeap.ReturnFreePagesSoon();
        rasterBytes = kept;
    }

    void DrawRehearsal(SKCanvas canvas, Viewport viewport)
    {
        if (rehearsal is not { } unseen || !renderer.IsIdle)
            return;

        unseen.Step();
        rehearsal = unseen.HasQuit ? null : unseen;
        renderer.Draw(unseen, canvas, viewport);

        // Otherwise Skia would see that the real frame covers it all, and skip it.
        display.Flush();
    }
}
