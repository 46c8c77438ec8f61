using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoDisplay = "Vantor needs a display to open its window, and none could be reached.";
    private const string NoOpenGl = "Vantor needs OpenGL 3.3, which this computer's graphics driver does not offer.";
    private const int IconSize = 128;
    private static readonly WindowSize SmallestSize = new(640, 360);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private float refreshRate;
    private int? swapInterval;

    private GameWindow(WindowSize size, SDL_WindowFlags flags)
    {
        RequestOpenGl33();
        window = SDL_CreateWindow("Vantor", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            SDL_Quit();
            throw new LaunchException(NoOpenGl);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The picture's size, which on a high-density screen is larger than the window's.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public GraphicsFacts Graphics => new(
        Gl.GetStringS(StringName.Renderer),
        Gl.GetStringS(StringName.Vendor),
        $"OpenGL {Gl.GetStringS(StringName.Version)}",
        refreshRate);

    /// <summary>Opens the window that the player sees.</summary>
    public static GameWindow Open(WindowSize size)
    {
        // Left alone, SDL answers a missing display with a window that nobody can see.
        if (!StartVideo(drivers: "") || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new LaunchException(NoDisplay);
        }

        var room = UsableArea();
        var opened = new GameWindow(
            size.FitInside(room.Size), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        size = opened.FitOnScreen(size, room);
        SDL_SetWindowMinimumSize(
            opened.window, Math.Min(size.Width, SmallestSize.Width), Math.Min(size.Height, SmallestSize.Height));
        opened.SetIcon();

        var screen = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(opened.window));
        opened.refreshRate = screen == null ? 0 : screen->refresh_rate;
        return opened;
    }

    /// <summary>Shows a sentence in a box of the system's, and waits until it is dismissed; without a display, nothing.</summary>
    public static void ShowMessage(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vantor", text, null);

    /// <summary>The window's size in the coordinates of the desktop, frame excluded.</summary>
    public WindowSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Opens a surface of exactly this many pixels that is never shown and needs no display.</summary>
    public static GameWindow OpenOffscreen(WindowSize size)
    {
        if (!StartVideo(drivers: "offscreen"))
            throw new LaunchException(NoDisplay);

        return new GameWindow(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present()
    {
        // Waiting for a screen slower than the game would slow the game.
        var interval = refreshRate >= 59 && Screen.AllowsVSync ? 1 : 0;
        if (interval != swapInterval)
            SDL_GL_SetSwapInterval(interval);
        swapInterval = interval;
        SDL_GL_SwapWindow(window);
    }

    public void SetCursor(bool visible, bool locked)
    {
        if (visible != SDL_CursorVisible())
            _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
        if (locked != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, locked);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetIcon()
    {
        fixed (byte* pixels = Emblem.Paint(IconSize))
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>The part of the main screen that windows may take, without the task bars and docks.</summary>
    private static (WindowSize Size, int X, int Y) UsableArea()
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) || area.w <= 0 || area.h <= 0)
            return (new WindowSize(int.MaxValue, int.MaxValue), 0, 0);
        return (new WindowSize(area.w, area.h), area.x, area.y);
    }

    /// <summary>
    /// Shrinks the window, frame and all, into the usable area when it was asked larger, and centres it there, so that
    /// no corner of the game opens out of reach.
    /// </summary>
    private WindowSize FitOnScreen(WindowSize asked, (WindowSize Size, int X, int Y) room)
    {
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        var inside = new WindowSize(room.Size.Width - left - right, room.Size.Height - top - bottom);
        var fitted = asked.FitInside(inside);
        if (fitted == asked)
            return asked;

        SDL_SetWindowSize(window, fitted.Width, fitted.Height);
        SDL_SetWindowPosition(
            window,
            room.X + left + (inside.Width - fitted.Width) / 2,
            room.Y + top + (inside.Height - fitted.Height) / 2);
        SDL_SyncWindow(window);
        return fitted;
    }

    private static bool StartVideo(string drivers)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Vantor");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The game tells fingers from mice by itself; neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void RequestOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }
}
