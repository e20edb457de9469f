/*
 * Drives the game on the thread that calls Run. After a first picture, each turn empties SDL's
 * event queue, asks the pacer how many steps the elapsed time makes due, runs them and draws once.
 * ReadEvents sets _closed and _minimised, which Run then acts on; while minimised, the loop
 * neither steps nor draws.
 */
using System.Diagnostics;
using Brackenvole.Desktop.Input;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Brackenvole.Desktop;

/// <summary>Runs a started game in its window: events, the steps that are due, one picture.</summary>
sealed unsafe class GameLoop(Runtime game, GameWindow window, Speaker speaker)
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    const int MinimisedPollMilliseconds = 100;

    readonly InputReader _input = new(window, game.Input);
    readonly DrawList _list = new();
    readonly Pacer _pacer = new();
    bool _minimised, _closed;

    /// <summary>Returns when the window is closed, the game asks to quit or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        FitScreen();
        Draw();
        if (Settings.Flag(Settings.Logging)) Log.Info(FirstFrameLine);
        // Comes after the first Draw, so the hidden window appears without waiting for the game
        // pads.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        var last = Stopwatch.GetTimestamp();
        while (!_closed && !Runtime.IsQuitRequested && !stop.IsCancellationRequested)
        {
            ReadEvents();
            speaker.IsOn = !_minimised;
            var now = Stopwatch.GetTimestamp();
            // With null the event stays queued for ReadEvents. The timeout lets the loop notice a
            // cancelled stop even if no event comes.
            if (_minimised) SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
            else Advance(_pacer.StepsDue(Stopwatch.GetElapsedTime(last, now)));
            // Moves on while minimised too, so the time spent hidden does not come due as a burst
            // of steps on return.
            last = now;
        }
    }

    void Advance(int steps)
    {
        if (steps == 0)
        {
            SDL_DelayNS((ulong)_pacer.UntilNextStep.TotalNanoseconds);
            return;
        }
        for (var i = 0; i < steps && !Runtime.IsQuitRequested; i++)
        {
            // Each step has its own guard, so a fault ends that step and the remaining ones still
            // run.
            Guarded(static loop => loop.Step());
        }
        window.TakesText = Controls.WantsText;
        Draw();
    }

    void Step()
    {
        game.Step();
        speaker.AfterStep();
    }

    void Draw()
    {
        // Only the filling is guarded: after a logged fault the list is shown as it stands, while
        // a fault in Show leaves Run.
        Guarded(static loop => loop.FillList());
        window.Show(_list);
    }

    void FitScreen() => Screen.Resize(window.Viewport.Scale);

    void FillList() => game.Draw(_list);

    // Callbacks have guards of their own; this one keeps a fault between them from costing the player the unsaved progress.
    void Guarded(Action<GameLoop> work)
    {
        try
        {
            work(this);
        }
        catch (Exception error) when (Log.Survives(error))
        {
            Log.Error(error);
        }
    }

    void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    _closed = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    // A minimised window can come back either restored or maximised, so both
                    // events end the pause.
                    game.SetPaused(_minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Guarded(static loop => loop.FitScreen());
                    break;
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    // After a device reset the textures must be made anew; the next Paint loads
                    // those it needs.
                    window.Painter.ReleaseTextures();
                    break;
                default:
                    _input.Read(e);
                    break;
            }
        }
    }
}
