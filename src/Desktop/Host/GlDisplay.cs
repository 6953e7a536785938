using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : Display(window)
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia keeps for itself: paths, gradients and the like. The pictures are textures of their own,
    /// outside it, kept by the raster cache.
    /// </summary>
    const long OwnCacheBytes = 16L << 20;

    SKSurface? surface;
    SKCanvas? canvas;
    Viewport size;

    public static GlDisplay? TryOpen(int width, int height)
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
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

    /// <summary>Once a picture is a texture, its copy in memory is let go; so each is held once, by the driver.</summary>
    public override SKImage Keep(SKImage raster) => raster.ToTextureImage(skia, mipmapped: false, budgeted: false) ?? raster;

    public override SKCanvas? BeginFrame(Viewport viewport)
    {
        if (viewport != size)
        {
            surface?.Dispose();
            size = viewport;
            using var target = new GRBackendRenderTarget((int)size.Width, (int)size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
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
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out a pointer for any name at all, and Skia would then call EGL functions that aren't there.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
