using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>The game's window and its OpenGL context. Use it from the thread that opened it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int SmallestHeight = 320;
    private const int RoomForTitleBar = 60;
    private const int IconSize = 192;

    private readonly FrameRenderer _renderer;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    /// <param name="height">Without it, the usual height or as much as the display holds.</param>
    /// <param name="waitsForDisplay">Shows each frame in step with the display; a benchmark does not want that.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int? height = null, bool waitsForDisplay = true)
    {
        StartVideo();
        try
        {
            _renderer = new FrameRenderer(Open(height ?? FirstHeight()));
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        }
        catch
        {
            Dispose();
            throw;
        }
        Screen.PixelsPerUnit = Letterbox.PixelsPerUnit;
    }

    /// <summary>Of the display that the window is on; 60 where that is unknown.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode != null && mode->refresh_rate > 0f
            ? mode->refresh_rate
            : 60f;

    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        Render();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws the game as it stands and answers the pixels.</summary>
    public Texture Capture() => _renderer.Read(Render());

    /// <summary>The picture for <see cref="SetIcon"/>, on any thread. The caller disposes it.</summary>
    public static SKBitmap PaintIcon(Sprite icon)
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public void SetIcon(SKBitmap bitmap)
    {
        if (_window == null)
            return;
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    // The display stays connected until the process ends: a bare X server restarts when its last client leaves.
    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (_window != null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, App.ProductName);

        // Without a display SDL falls back on a driver that shows nothing.
        bool isStarted = SDL_GetCurrentVideoDriver() is not null || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!isStarted || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Zestory needs a display to open its window on, and found none.");
        if (SDL_GetCurrentVideoDriver() is "x11")
            XErrors.ForgiveVanishedWindows();
    }

    private static int FirstHeight()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        int wanted = (int)(UsualHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1f));
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, usable.h - RoomForTitleBar) : wanted;
        return Math.Max(height, SmallestHeight) / 16 * 16;
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private GL Open(int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(App.ProductName, WidthFor(height), height, Flags);
        if (_window != null)
            _context = SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new StartupException($"Zestory needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(_window);
        return GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    private Letterbox Render()
    {
        Letterbox letterbox = Letterbox;
        Screen.PixelsPerUnit = letterbox.PixelsPerUnit;
        _renderer.Draw(letterbox);
        return letterbox;
    }
}
