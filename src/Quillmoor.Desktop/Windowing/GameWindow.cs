using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quillmoor";
    private const float NarrowestShape = 4f / 3;
    private const float WidestShape = 64f / 27;
    private const float PlainDpi = 96;
    private const float ShareOfDesktop = 0.8f;
    private static readonly Vector2 DesignSize = new(1920, 1080);

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartException">There is no display or no OpenGL.</exception>
    /// <param name="size">The window's size; by default, most of the desktop.</param>
    /// <param name="fullScreen">Whether it opens over the whole screen, as the player left it last time.</param>
    public GameWindow(Vector2? size = null, bool fullScreen = false)
    {
        // Left alone, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException("Quillmoor found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = Whole(size ?? SizeForDesktop());
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        _handle = SDL_CreateWindow(Title, width, height, flags);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        Surface = (_context is null ? null : GlSurface.Create(name => SDL_GL_GetProcAddress(name)))
            ?? throw new StartException("Quillmoor needs OpenGL, which is not available here; install or update the graphics driver.");
        (Host.GraphicsVendor, Host.GraphicsDevice) = GlSurface.DescribeCard(name => SDL_GL_GetProcAddress(name));

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_handle, 640, 360);
        SDL_SetWindowAspectRatio(_handle, NarrowestShape, WidestShape);
        SDL_StartTextInput(_handle);
    }

    public GlSurface Surface { get; }

    /// <summary>Over the whole screen, without borders, at the desktop's own resolution; or a window of the size it had before.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_handle, value);
    }

    public float Dpi => PlainDpi * SDL_GetWindowDisplayScale(_handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Where the window's top left corner is on the desktop.</summary>
    public Vector2 Position
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(_handle, &x, &y);
            return new Vector2(x, y);
        }
    }

    /// <summary>From the system's window coordinates, which are not pixels on a dense display, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_handle);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    /// <param name="icon">The picture.</param>
    /// <param name="pixels">Its pixels, if they were decoded already.</param>
    public void SetIcon(Sprite icon, byte[]? pixels = null)
    {
        var surface = SdlPictures.ToSurface(icon, pixels);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present()
    {
        Surface.DrawFrame();
        SDL_GL_SwapWindow(_handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static Vector2 SizeForDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? SizeFor(new Vector2(desktop.w, desktop.h)) : DesignSize / 2;
    }

    /// <summary>
    /// Most of the desktop, in its own shape where the game can take that shape: a 4:3 screen gets a 4:3 window, not a wide strip
    /// with bars above and below, and a very wide one as wide a window as the game allows.
    /// </summary>
    public static Vector2 SizeFor(Vector2 desktop)
    {
        var shape = Math.Clamp(desktop.X / desktop.Y, NarrowestShape, WidestShape);
        var height = Math.Min(desktop.Y, desktop.X / shape);
        return new Vector2(height * shape, height) * ShareOfDesktop;
    }

    private static (int, int) Whole(Vector2 size) => ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
}
