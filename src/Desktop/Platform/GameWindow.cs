/*
 * Creates an SDL window with an OpenGL 3.3 core context, and a GraphicsDevice that finds its
 * functions through that context. Open and OpenHidden share one constructor, whose order matters:
 * hints come before the video subsystem starts, context attributes before the window is made, and
 * the device last, once a context exists. A step that fails its check throws StartUpException with
 * SDL's error. After that, Swap presents each frame and keeps the display's swap interval in step
 * with the frame rate.
 */
using SDL;
using static SDL.SDL3;

namespace Windsock.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Windsock";

    private const string OffscreenDriver = "offscreen";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    /// <summary>
    /// Starts true because SDL turns the screen saver off by default when video starts.
    /// </summary>
    private bool keepsScreenAwake = true;
    /// <summary>
    /// RefreshesPerFrame gives at least 1, so the first Swap finds a difference from this zero and
    /// sets the interval.
    /// </summary>
    private int swapInterval;

    private GameWindow((int Width, int Height) size, SDL_WindowFlags flags, string? driver)
    {
        // Keeps SDL from putting in its own handlers for SIGINT and SIGTERM, which StopSignals
        // catches.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // SDL would otherwise repeat each touch as mouse events, and WindowEvents would deliver
        // the finger twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (driver is not null)
        {
            // Override priority beats a driver named in the player's environment; the plain hint
            // below gives way to one.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a compositor that is not there fills the terminal with complaints.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A null window skips the context, so the one check below covers both failures and reports
        // the error of the step that failed.
        context = window is null ? null : SDL_GL_CreateContext(window);
        Check(context is not null, "OpenGL 3.3 is needed and is not available");

        Device = new GraphicsDevice(name => SDL_GL_GetProcAddress(name));
    }

    public GraphicsDevice Device { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to each of the units that the pointer is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>
    /// A scale below 1, or the 0 that SDL returns on failure, counts as 1.
    /// </summary>
    public float Dpi => Display.PlainDpi * MathF.Max(SDL_GetWindowDisplayScale(window), 1);

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static GameWindow Open((int Width, int Height) size, bool fullscreen)
    {
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GameWindow(size, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags, driver: null);
    }

    /// <summary>A context to draw with and nothing to show: on Linux it needs no display at all.</summary>
    public static GameWindow OpenHidden() =>
        new((16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? OffscreenDriver : null);

    public void SetIcon(Texture picture)
    {
        // The surface borrows these pixels without copying them, so it must be destroyed before
        // the pin ends.
        fixed (byte* pixels = picture.Pixels)
        {
            int rowLength = picture.Width * Texture.BytesPerPixel;
            SDL_Surface* icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, rowLength);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Shows the frame that has been drawn, for as many of the display's refreshes as the frame rate leaves it.</summary>
    public void Swap(int framesPerSecond)
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        // At 60 Hz and 30 frames a second this is 60 / 30 = 2. With no mode the rate is 0, which
        // gives 1.
        int interval = FramePacer.RefreshesPerFrame(mode is null ? 0 : mode->refresh_rate, framesPerSecond);
        if (interval != swapInterval)
        {
            // Some drivers wait for one refresh at most.
            swapInterval = interval;
            // The second call runs only if the first is refused. The field keeps the interval
            // asked for, so a refusal is not tried again every frame.
            _ = SDL_GL_SetSwapInterval(interval) || SDL_GL_SetSwapInterval(1);
        }

        SDL_GL_SwapWindow(window);
    }

    public void KeepScreenAwake(bool awake)
    {
        if (awake != keepsScreenAwake)
        {
            keepsScreenAwake = awake;
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        // The context goes before the window it was made for, and the video subsystem last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Check(bool succeeded, string complaint)
    {
        // Call straight after the SDL step it judges, as a later SDL call could replace the error
        // text.
        if (!succeeded)
        {
            throw new StartUpException($"{complaint} ({SDL_GetError()}).");
        }
    }
}
