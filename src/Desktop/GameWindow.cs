/*
 * Owns the SDL window and, through its Painter, the renderer, and turns mouse positions into the
 * game's. The viewport is worked out from the current pixel size at each use, so drawing and
 * pointing follow a resize without any stored state. SDL's video must be running before the
 * constructor is called.
 */
using Brackenvole.Desktop.Drawing;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Resources;
using SDL;

namespace Brackenvole.Desktop;

/// <summary>The resizable window. It stays hidden until its first frame is ready.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brackenvole";

    const string IconPath = "Icon/window.png";

    // Leaves room for the title bar.
    const float ShareOfDesktop = 0.92f;

    readonly SDL_Window* _handle;
    bool _shown;

    public GameWindow(IResourceSource resources)
    {
        var (width, height) = FirstSize;
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _handle = SDL_CreateWindow(Title, width, height, flags);
        var renderer = _handle is null ? null : SDL_CreateRenderer(_handle, (byte*)null);
        // A window that could not be made leaves the renderer null as well, so this one test
        // covers both failures.
        if (renderer is null) throw new StartFailure($"The game could not open its window: {SDL_GetError()}.");

        SDL_SetRenderVSync(renderer, 1);
        SDL_SetWindowMinimumSize(_handle, Screen.Width / 3, Screen.Height / 3);
        Painter = new Painter(renderer);
        SetIcon(resources);
    }

    /// <summary>As large as fits the desktop.</summary>
    public static (int Width, int Height) FirstSize
    {
        get
        {
            SDL_Rect desktop;
            var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
            // A unit is a third of the height, so whole units keep the shape at exactly 2 to 3: a
            // height of 900 gives 300 and a window of 600 by 900. With no known desktop the scale
            // is 1.
            var unit = (int)(Screen.Height * (isKnown ? Viewport.Fitting(desktop.w, desktop.h).Scale * ShareOfDesktop : 1) / 3);
            return (2 * unit, 3 * unit);
        }
    }

    public Painter Painter { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return Viewport.Fitting(width, height);
        }
    }

    /// <summary>Whether typed text is collected; on a touch screen this brings up the keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // SDL is called only on a change, so the loop can set this on each drawn turn.
            if (value != field) _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            field = value;
        }
    }

    /// <summary>Turns a position of SDL's mouse into the game's.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle));

    public void Show(DrawList list)
    {
        Painter.Paint(list, Viewport);
        // Painted before it is shown. If SDL fails to show the window, _shown stays false and the
        // next frame tries again.
        if (!_shown) _shown = SDL_ShowWindow(_handle);
        SDL_RenderPresent(Painter.Renderer);
    }

    public void Dispose()
    {
        // The renderer was created on the window, so it goes first.
        Painter.Dispose();
        SDL_DestroyWindow(_handle);
    }

    void SetIcon(IResourceSource resources)
    {
        using var icon = resources.Read(IconPath) is { } file ? Png.Decode(file) : null;
        if (icon is null) return;
        // The surface points at the icon's own memory, so it must be destroyed before the icon is
        // disposed at the end of the method.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.Address, icon.Pitch);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }
}
