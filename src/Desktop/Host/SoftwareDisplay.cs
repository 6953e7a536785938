/*
 * Keeps one block of pixels in memory that Skia draws into, replaced when the viewport changes.
 * BeginFrame hands out its canvas, and Present copies the finished pixels to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Skia drawing in memory, copied to the window: for machines with no usable OpenGL.</summary>
sealed unsafe class SoftwareDisplay(SDL_Window* window) : Display(window)
{
    SDL_Surface* pixels;
    SKSurface? surface;
    SKCanvas? canvas;
    Viewport size;

    public override SKCanvas? BeginFrame(Viewport viewport)
    {
        if (viewport != size)
        {
            Release();
            size = viewport;
            pixels = SDL_CreateSurface((int)size.Width, (int)size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia draws right into SDL's memory: on a little-endian machine XRGB8888 lies there
            // as B, G, R, X, which is the order of Bgra8888.
            surface = pixels is null ? null : SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public override void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    protected override void Release()
    {
        // The surface goes first, as it points into the pixels.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
