using Brackenvole.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brackenvole.Playtest.Bench;

/// <summary>The yardstick for start-up and memory: a process that shows one black frame, says so, and waits to be ended.</summary>
static unsafe class EmptyWindow
{
    /// <summary>
    /// The program's only argument. It is looked for before the command line is built, which would lengthen the
    /// yardstick.
    /// </summary>
    public const string Argument = "--empty-window";

    public static int Show()
    {
        if (!DesktopHost.OpenDisplay()) return 1;
        var (width, height) = GameWindow.FirstSize;
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Empty", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE), (byte*)null);
        if (!SDL_RenderClear(renderer) || !SDL_RenderPresent(renderer)) return 1;
        Console.WriteLine(GameLoop.FirstFrameLine);
        Console.ReadLine();
        return 0;
    }
}
