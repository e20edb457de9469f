using Brackenvole.Engine.Widgets;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Tour;

/// <summary>One stretch of the tour. Every class derived from it is walked, and names its pictures itself.</summary>
abstract class TourArea
{
    // Long enough for a window to pop up and a dimmer to fade in.
    const double SettleSeconds = 0.5;
    const int PictureWidth = 640, PictureHeight = 960;

    TourLog _log = null!;
    TestGame? _game;

    /// <summary>The command line's options; a stretch may start from a changed copy.</summary>
    protected GameOptions Options { get; private set; } = null!;

    protected TestGame Game => _game ?? throw new PlayFailure("The tour has not started a game.");

    public static IEnumerable<TourArea> All() =>
        from type in typeof(TourArea).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(TourArea)) && !type.IsAbstract
        orderby type.Name
        select (TourArea)Activator.CreateInstance(type)!;

    /// <summary>Walks the stretch. What goes wrong is noted in the log, so that the other stretches are still seen.</summary>
    public void Run(GameOptions options, TourLog log)
    {
        (Options, _log) = (options, log);
        Attempt(Walk);
        Attempt(EndGame);
    }

    protected abstract void Walk();

    /// <summary>Ends the game before, if any, and starts one from this profile; null is a new player.</summary>
    protected TestGame Start(Save? save, params IEnumerable<Row> rows) => Start((Options with { Save = save }).WithRows(rows));

    protected TestGame Start(GameOptions options)
    {
        EndGame();
        var folder = options.DataFolder is { } parent ? Path.Combine(parent, $"game{++_log.Games}") : null;
        return _game = TestGame.Start(options with { DataFolder = folder });
    }

    /// <summary>Lets the screen settle, writes NAME.png, and notes text that overflows and glyphs or sprites that are missing.</summary>
    protected void Stop(string name, double settle = SettleSeconds)
    {
        Game.Wait(settle);
        if (!_log.Shots.Add(name)) _log.Problems.Add($"{name}: two stops have this name");
        Game.Screenshot(Path.Combine(_log.Folder, name + ".png"), PictureWidth, PictureHeight);
        var missing = Engine.Sprites.FrameRegistry.Missing.Select(frame => $"no atlas holds the frame \"{frame}\"");
        _log.Problems.AddRange(MenuInspector.Problems().Concat(missing).Select(problem => $"{name}: {problem}"));
    }

    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (PlayFailure failure)
        {
            _log.Problems.Add($"{GetType().Name}: {failure.Message}");
        }
    }

    void EndGame()
    {
        using var ended = _game;
        _game = null;
    }
}
