using System.Runtime.InteropServices;
using Brackenvole.Desktop.Services;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Services;
using SDL;

namespace Brackenvole.Desktop;

/// <summary>Runs a game in a window, from its start to its orderly end.</summary>
static class DesktopHost
{
    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <returns>The exit code.</returns>
    public static int Run(HostSetup setup, Action buildScene)
    {
        ProcessTuning.Apply();
        var stop = new CancellationTokenSource();
        var signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        }));
        var hasDisplay = OpenDisplay();
        try
        {
            if (!hasDisplay) throw new StartFailure("The game needs a display, and none was found.");
            return Play(setup with { ConnectServices = SystemServices.Connect + setup.ConnectServices }, buildScene, stop.Token) ? 0 : 1;
        }
        catch (StartFailure failure)
        {
            // The message box waits for the player, and a signal must be able to end that.
            Array.ForEach(signals, signal => signal.Dispose());
            Console.Error.WriteLine(failure.Message);
            if (setup.Settings.ContainsKey(Settings.Logging) && failure.InnerException is { } cause) Console.Error.WriteLine(cause);
            if (hasDisplay) SystemServices.ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, failure.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
            GC.KeepAlive(signals);
        }
    }

    /// <returns>Whether the game was saved at its end.</returns>
    static bool Play(HostSetup setup, Action buildScene, CancellationToken stop)
    {
        // Loading the game and bringing up the graphics driver take about as long as each other, so they overlap.
        var starting = Task.Run(() => Runtime.Start(setup, buildScene), CancellationToken.None);
        using var window = new GameWindow(setup.Resources);
        using var game = starting.GetAwaiter().GetResult();
        Outside.Photographer = window.Painter;
        using var speaker = new Speaker();
        try
        {
            new GameLoop(game, window, speaker).Run(stop);
        }
        catch
        {
            // A fault of the window or the drawing must not cost the player the progress since the last save.
            game.Quit();
            throw;
        }
        return game.Quit();
    }

    public static bool OpenDisplay()
    {
        SDL_SetAppMetadata(GameWindow.Title, default, "org.example.brackenvole");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, SDL reports a short click twice under a window manager that replays clicks. X turns a finger into the mouse itself.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Left to itself, SDL on Linux complains of a missing Wayland, and without any display takes a driver that shows nothing.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }
        var askedFor = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) ?? "";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return false;
        return SDL_GetCurrentVideoDriver() is { } driver
            && (driver is not ("offscreen" or "dummy" or "evdev") || askedFor.Contains(driver));
    }
}
