/*
 * Opens an SDL window with an OpenGL 3.3 core context and builds the renderer on it. The
 * constructor's order matters: video starts first, the context's attributes are set before the
 * window is created, and the renderer comes last because it needs a current context. Present draws
 * into the fitted viewport and swaps, and Dispose takes things down in reverse, from context to
 * window to SDL.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Asterism.Desktop;

public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The game's window with its OpenGL context. The picture keeps its shape, with black bars round it if need be.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float Shape = (float)Screen.ReferenceWidth / Screen.ReferenceHeight;
    private const int TitleBarRoom = 48;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <param name="hidden">For tools that only draw into files.</param>
    public Window(bool hidden = false)
    {
        // Stops SDL from making mouse events out of touches and touches out of the mouse;
        // otherwise WindowEvents would post the same press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The offscreen and dummy drivers start without any display, so they are refused for a
        // visible window but will do for a hidden one.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new NoDisplayException("Asterism needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = LargestThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(AsterismGame.Name, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // A failed window leaves the context null too, so one check covers both failures.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new NoDisplayException("Asterism needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(handle, 180, 320);
        SDL_GL_SetSwapInterval(1);
        SetIcon(Bitmaps.Load("Pictures/Title/icon.png"));
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }
    public bool IsClosing { get; set; }

    /// <summary>In pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one of the units that mouse events come in.</summary>
    internal float Density => SDL_GetWindowPixelDensity(handle);

    public void Present()
    {
        if (SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;
        Renderer.Draw(Viewport.Fitting(Size));
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static (int Width, int Height) LargestThatFits()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return (540, 960);

        // In whole steps of 9 by 16, so that the picture fills the window exactly.
        int steps = Math.Max(20, (int)MathF.Min(usable.h - TitleBarRoom, usable.w / Shape) / 16);
        // With 1080 usable rows and width to spare, 1032 remain under the title bar, which gives
        // 64 steps and a window of 576 by 1024. The floor of 20 steps gives 180 by 320, the same
        // as the minimum size set in the constructor.
        return (9 * steps, 16 * steps);
    }

    private void SetIcon(Bitmap icon)
    {
        // The surface borrows these pixels without copying them, so they stay pinned until it is
        // destroyed. SDL keeps its own copy for the icon.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
