using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>A resizable window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Corvalle";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly float aspect;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height) size, bool isFullscreen)
    {
        SDL_SetAppMetadata(Title, SystemInfo.ApplicationVersion, "com.kestrine.corvalle");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger must not count a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The Wayland library complains on stderr for each try that it cannot even begin; the game's own line says it better.
        if (FindsDisplayByVariables && !CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException(MissingDisplay() ?? $"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        // Without a window manager to honour it, a full-screen window still covers the screen.
        if (isFullscreen && DesktopSize() is { } desktop)
            size = desktop;
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SyncWindow(window);
        (int width, int height) = PixelSize;
        aspect = (float)width / height;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Quality = RenderQuality.For(Gl.GetStringS(StringName.Renderer));
        WaitsForDisplay = Quality != RenderQuality.Software && SDL_GL_SetSwapInterval(1);
    }

    public GL Gl { get; }

    /// <summary>What the graphics driver can afford.</summary>
    public RenderQuality Quality { get; }

    /// <summary>Whether <see cref="Present"/> waits for the monitor.</summary>
    public bool WaitsForDisplay { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The largest centred area with the shape that the window started with.</summary>
    public PixelRect Picture
    {
        get
        {
            (int width, int height) = PixelSize;
            return PixelRect.Fit(aspect, width, height);
        }
    }

    /// <summary>In the units of mouse events, which on a dense screen are larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether the display is found through X11 or Wayland, whose variables say where it is.</summary>
    private static bool FindsDisplayByVariables => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>
    /// Whether a Wayland connection can be tried: its socket is handed over, named by a full path, or lies in the
    /// session's runtime folder, which a shell without a session (su, ssh, cron, a build server) does not have.
    /// </summary>
    private static bool CanReachWayland() => IsSet("WAYLAND_SOCKET") || IsFullPath("WAYLAND_DISPLAY") || IsFullPath("XDG_RUNTIME_DIR");

    /// <summary>What the environment lacks for any display to be found, if that is why none was.</summary>
    private static string? MissingDisplay() =>
        !FindsDisplayByVariables || IsSet("WAYLAND_SOCKET") ? null
        : IsSet("DISPLAY") ? (CanReachWayland() ? null : $"There is no display to open a window on: none answers at DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")}.")
        : !IsSet("WAYLAND_DISPLAY") ? "There is no display to open a window on: set DISPLAY or WAYLAND_DISPLAY."
        : !CanReachWayland() ? "There is no display to open a window on: WAYLAND_DISPLAY needs XDG_RUNTIME_DIR, or set DISPLAY."
        : null;

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static bool IsFullPath(string variable) => Environment.GetEnvironmentVariable(variable) is ['/', ..];

    private static (int Width, int Height)? DesktopSize()
    {
        SDL_DisplayMode* mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? null : (mode->w, mode->h);
    }

    public void SetIcon(Texture icon)
    {
        if (Bitmap.Load(icon.File, premultiply: false) is not { } bitmap)
            return;
        fixed (uint* pixels = bitmap.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, bitmap.Width * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>From fractions of the window, measured from its top, to fractions of the picture from its bottom.</summary>
    internal Vector2 ToPicture(Vector2 inWindow)
    {
        (int width, int height) = PixelSize;
        PixelRect picture = Picture;
        var pixel = new Vector2(inWindow.X * width, (1 - inWindow.Y) * height);
        return (pixel - new Vector2(picture.X, picture.Y)) / picture.Size;
    }
}
