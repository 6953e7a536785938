using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : Display(window)
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>Textures are kept up to this many windows' worth of pixels, which holds the floor and a few panels.</summary>
    const int TextureBudgetInWindows = 12;

    SKSurface? surface;
    SKCanvas? canvas;
    Viewport size;

    public static GlDisplay? TryOpen()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlDisplay(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? BeginFrame(Viewport viewport)
    {
        if (viewport != size)
        {
            surface?.Dispose();
            size = viewport;
            skia.SetResourceCacheLimit(TextureBudgetInWindows * size.Bytes);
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
