using Brackenvole.Desktop.Drawing;
using Brackenvole.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Brackenvole.Playtest.Hosting;

/// <summary>Draws to PNG files without a display: through OpenGL where there is one, else in SDL's slower and coarser software.</summary>
sealed unsafe class Camera : IDisposable
{
    readonly SDL_Window* _window;
    readonly Painter _painter;

    public Camera()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        _window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("camera", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN) : null;
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, "opengl,opengles2,software");
        _painter = renderer is null ? throw new PlayFailure($"Nothing can draw here: {SDL_GetError()}") : new Painter(renderer);
    }

    public void Shoot(DrawList list, string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var renderer = _painter.Renderer;
        var film = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetRenderTarget(renderer, film);
        _painter.Paint(list, Viewport.Fitting(width, height));
        var picture = SDL_RenderReadPixels(renderer, null);
        var error = picture is not null && SDL_SavePNG(picture, path) ? null : SDL_GetError();
        SDL_DestroySurface(picture);
        SDL_DestroyTexture(film);
        if (error is not null) throw new PlayFailure($"{path} could not be written: {error}");
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
