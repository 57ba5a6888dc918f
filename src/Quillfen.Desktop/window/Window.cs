using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>The game's window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    public const string Title = "Quillfen";

    private const string OpenGl = "OpenGL 3.3, which the graphics driver does not offer";
    private const float PlainRate = 60;

    // The rest of the screen's height is left for the title bar.
    private const float ShareOfScreen = 0.94f;

    private static readonly Vector2 DefaultSize = new(540, 960);

    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private bool _synced;

    /// <param name="hidden">For drawing into pictures only.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Window(bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Wayland cannot work without this folder, and merely trying it prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("a display", SDL_GetError());
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("a display", "none was found");

        // Only a context can tell what draws it, and multisampling can only be asked for with a new window.
        if (!TryOpen(samples: 0))
            throw new DisplayException(OpenGl, SDL_GetError());
        Gl = BindGl();
        Quality = Quality.For(Gl.GetStringS(StringName.Renderer));
        if (Quality.Samples > 0)
        {
            if (!TryOpen(Quality.Samples) && !TryOpen(samples: 0))
                throw new DisplayException(OpenGl, SDL_GetError());
            Gl = BindGl();
        }

        SyncToDisplay(true);
        SDL_SetWindowMinimumSize(_window, 180, 320);
        if (!hidden)
            SDL_ShowWindow(_window);
    }

    public GL Gl { get; }

    public Quality Quality { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>How many pixels make one unit of the pointer's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(_window);

    public bool IsShowing => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>With vertical sync this is only a backstop, for drivers that promise to wait and then don't.</summary>
    public float FrameRateCap =>
        _synced && IsShowing && Quality != Quality.Software ? MathF.Max(RefreshRate, PlainRate) * 1.25f : PlainRate;

    private float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is null
            ? 0
            : mode->refresh_rate;

    /// <summary>Shows a message box, where the machine can.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void SyncToDisplay(bool on) => _synced = SDL_GL_SetSwapInterval(on ? 1 : 0) && on;

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    private static GL BindGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    private static Vector2 StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = DefaultSize * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? size * MathF.Min(1, usable.h * ShareOfScreen / size.Y)
            : size;
    }

    private bool TryOpen(int samples)
    {
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var size = StartingSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, Maths.Round(size.X), Maths.Round(size.Y), flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        return _context is not null;
    }

    private void Close()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
    }
}
