using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>A native window and a way to get a Skia canvas onto it.</summary>
public abstract unsafe class Display(SDL_Window* window) : IDisposable
{
    /// <summary>The window's size at opening, in points.</summary>
    public static readonly (int Width, int Height) Opening = (1280, 720);

    public SDL_Window* Window => window;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Opens the window with OpenGL if it can, and in software if not.</summary>
    /// <param name="size">In points; <see cref="Opening"/> if not given.</param>
    public static Display Open(Log log, (int Width, int Height)? size = null)
    {
        NativeHeap.ReturnLargeBlocks();

        // Touches are fingers of their own; SDL must not report them as mouse clicks too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.", "Não há uma tela onde abrir a janela do jogo.");

        var (width, height) = size ?? Opening;
        if (GlDisplay.TryOpen(width, height) is { } accelerated)
            return accelerated;

        log.Info("There is no usable OpenGL; drawing in software.");
        var window = CreateWindow(0, width, height);
        return window is null
            ? throw new StartupException($"The window can't be opened: {SDL_GetError()}", $"A janela do jogo não pode ser aberta.\n\n{SDL_GetError()}")
            : new SoftwareDisplay(window);
    }

    /// <summary>The memory that the graphics driver holds for the pictures, as textures.</summary>
    public virtual long TextureBytes => 0;

    /// <summary>What to keep of a painted picture, for drawing it again and again; null until it is ready.</summary>
    public virtual SKImage? Keep(SKImage raster) => raster;

    /// <summary>The canvas for the next frame; null while there is nothing to draw on.</summary>
    public abstract SKCanvas? BeginFrame(Viewport viewport);

    /// <summary>Carries out what has been drawn so far, without showing it.</summary>
    public virtual void Flush()
    {
    }

    public abstract void Present();

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(128, 128, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        icon.Raster(bitmap.Width).ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Release();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags, int width, int height) =>
        SDL_CreateWindow("Tovik Cafe", width, height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    protected abstract void Release();
}
