/*
 * Owns a hidden SDL window and the painter that renders draw lists into PNG files. The constructor
 * either gets a working renderer or throws a PlayFailure with SDL's message.
 */
using Brackenvole.Desktop.Drawing;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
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
        // Hints count only if set before SDL_Init. This one leaves Ctrl+C to the host process
        // instead of SDL.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        _window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("camera", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN) : null;
        // SDL tries the listed drivers in order, so software comes last.
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, "opengl,opengles2,software");
        _painter = renderer is null ? throw new PlayFailure($"Nothing can draw here: {SDL_GetError()}") : new Painter(renderer);
    }

    public void Shoot(DrawList list, string path, int width, int height)
    {
        // GetFullPath gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SavePng(list, width, height, new Box(0, 0, width, height), path);
    }

    public void SavePng(DrawList list, int width, int height, Box part, string path) => _painter.SavePng(list, width, height, part, path);

    public void Dispose()
    {
        // Released in reverse order of creation, the painter before its window.
        _painter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
