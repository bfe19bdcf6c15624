using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>The desktop window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Shoreward";
    private const int Width = 1280;
    private const int Height = 720;
    private const int MinimumWidth = 480;
    private const int MinimumHeight = 320;
    private const float FallbackRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = OpeningSize();
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Abandon($"Shoreward needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");

        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    /// <summary>The size of the drawing surface in real pixels, which a dense display has more of than points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>Opens the window that the player sees.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        const string NoDisplay = "Shoreward needs a display to open its window on, and found none.";
        if (!StartVideo())
            throw Abandon(NoDisplay);

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        var wasChosen = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 };
        if (!wasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Abandon(NoDisplay);

        var window = new GameWindow(
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window._window, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a context that is never shown, for drawing pictures. On Linux it needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden()
    {
        NativeHeap.Tune();
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        return StartVideo()
            ? new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw Abandon($"Shoreward could not start its graphics ({SDL_GetError()}).");
    }

    /// <summary>Shows why the game has to stop in a box of the desktop's own, and waits for the player to close it.</summary>
    /// <remarks>Where there is no display to show it on, this does nothing.</remarks>
    public static void Tell(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Sets the icon from RGBA pixels with straight alpha.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the frame just drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Shows one colour over the whole window at once.</summary>
    public void Fill(Color color)
    {
        GL.ClearColor(color.R, color.G, color.B, 1);
        GL.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Mouse and fingers both reach the game as pointers, so neither may pose as the other as well.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Where windows are measured in pixels, a dense display needs a larger one to look the same size.</summary>
    private static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Width, (float)room.h / Height));

        return ((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
    }

    private static StartupException Abandon(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }
}
