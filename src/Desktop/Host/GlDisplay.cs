using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : Display(window)
{
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia keeps for itself: paths, gradients and the like. The pictures are textures of their own,
    /// outside it, kept by the raster cache.
    /// </summary>
    const long OwnCacheBytes = 16L << 20;

    const long StripBytes = 4L << 20;

    SKSurface? surface;
    SKCanvas? canvas;
    Viewport size;
    Handover? handing;

    public static GlDisplay? TryOpen(int width, int height)
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);

        // Pictures, text, rounded boxes and rectangular clips need neither a depth nor a stencil buffer, and
        // without them a driver that draws in software has a third less to make afresh at each new window size.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL, width, height);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            skia.SetResourceCacheLimit(OwnCacheBytes);
            return new GlDisplay(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Once a picture is a texture, its copy in memory is let go; so each is held once, by the driver. A large
    /// one goes over in strips, one or two in each frame, as software OpenGL takes a millisecond a megabyte.
    /// </summary>
    public override SKImage? Keep(SKImage raster)
    {
        if (raster.Info.BytesSize64 <= StripBytes)
            return raster.ToTextureImage(skia, mipmapped: false, budgeted: false) ?? raster;

        if (handing?.Raster != raster)
        {
            handing?.Dispose();
            handing = Handover.Start(skia, raster);
            if (handing is null)
                return raster.ToTextureImage(skia, mipmapped: false, budgeted: false) ?? raster;
        }

        var texture = handing.Next(StripBytes);
        if (texture is not null)
            handing = null;
        return texture;
    }

    public override SKCanvas? BeginFrame(Viewport viewport)
    {
        if (viewport != size)
        {
            surface?.Dispose();
            size = viewport;
            using var target = new GRBackendRenderTarget((int)size.Width, (int)size.Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public override void Flush() => skia.Flush();

    public override void Present()
    {
        Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        handing?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out a pointer for any name at all, and Skia would then call EGL functions that aren't there.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>A raster on its way into a texture of its own size, a strip of rows at a time.</summary>
    sealed class Handover(SKImage raster, SKSurface target) : IDisposable
    {
        static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

        int row;

        public SKImage Raster => raster;

        /// <summary>Null if the driver can't make such a texture.</summary>
        public static Handover? Start(GRContext skia, SKImage raster) =>
            SKSurface.Create(skia, budgeted: false, raster.Info) is { } target ? new Handover(raster, target) : null;

        /// <summary>Hands over the next strip, and gives the texture once the last is in.</summary>
        public SKImage? Next(long bytes)
        {
            using var pixels = raster.PeekPixels();
            var rows = Math.Clamp((int)(bytes / pixels.RowBytes), 1, pixels.Height - row);
            using (var strip = SKImage.FromPixels(pixels.Info.WithSize(pixels.Width, rows), pixels.GetPixels(0, row), pixels.RowBytes))
                target.Canvas.DrawImage(strip, 0, row, new SKSamplingOptions(SKFilterMode.Nearest), Copy);

            // Now, while the raster's memory is still there.
            target.Flush();
            row += rows;
            if (row < pixels.Height)
                return null;

            var texture = target.Snapshot();
            target.Dispose();
            return texture;
        }

        public void Dispose() => target.Dispose();
    }
}
