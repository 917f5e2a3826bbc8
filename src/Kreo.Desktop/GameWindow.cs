using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>The one resizable window, with a canvas of its real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Vector2 FirstSize = new(1280, 720);

    private readonly SDL_Window* handle;
    private readonly GlSurface surface;
    private (bool IsCursorVisible, bool NeverSleeps, bool WaitsForVerticalSync)? obeyed;
    private bool isSynchronised;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public GameWindow(string title)
    {
        StartVideo(title);
        GlSurface.AskForFormat();
        Vector2 size = SizeForDisplay();
        handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        surface = new GlSurface(handle);
        SDL_SetWindowMinimumSize(handle, 360, 360);
    }

    /// <summary>In real pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Real pixels to one of the points in which the mouse is reported.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>The refresh rate of the display, if showing a frame waits for it.</summary>
    internal float? SynchronisedRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return isSynchronised && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    public SKCanvas BeginFrame() => surface.CanvasFor(Size);

    public void Present()
    {
        surface.Flush();
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>Tells the game the window's size, and carries out whichever of its wishes have changed.</summary>
    public void Obey(Display display)
    {
        display.Size = Size;
        (bool, bool, bool) wishes = (display.IsCursorVisible, display.NeverSleeps, display.WaitsForVerticalSync);
        if (wishes == obeyed)
        {
            return;
        }

        obeyed = wishes;
        _ = display.IsCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        _ = display.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        isSynchronised = SDL_GL_SetSwapInterval(display.WaitsForVerticalSync ? 1 : 0) && display.WaitsForVerticalSync;
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Text is only listened for while it is wanted, or an input method would swallow the walking keys.</summary>
    internal void ListenForText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(handle))
        {
            _ = isWanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    internal void SetIcon(byte[] rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, size * 4);
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left without a display, SDL may fall back on a driver that shows nothing.
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new NoWindowException("there is no display to open its window on");
        }
    }

    /// <summary>Where the system leaves scaling to the program, a dense display gets more pixels.</summary>
    private static Vector2 SizeForDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        float scale = SDL_GetDisplayContentScale(display);
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, 0.9f * Math.Min(room.w / FirstSize.X, room.h / FirstSize.Y));
        }

        return FirstSize * Math.Max(1, scale);
    }
}
