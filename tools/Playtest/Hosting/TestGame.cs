using System.Runtime.CompilerServices;
using Brackenvole.App;
using Brackenvole.Desktop;
using Brackenvole.Engine.Audio;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Services;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Hosting;

/// <summary>
/// The real game without a display, for tests and the playtest tool. It steps as fast as it can, is played through the input queue,
/// and throws a <see cref="PlayFailure"/> as soon as the game has logged an error.
/// </summary>
sealed partial class TestGame : IDisposable
{
    // Rounded up, so that sixty frames never fall short of a second.
    static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.StepsPerSecond + 1);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly List<string> _errors = [];
    readonly DrawList _list = new();
    Runtime? _runtime;
    Camera? _camera;
    int _starts;

    TestGame(GameOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("brackenvole-").FullName;
        Clock = new TestClock(options.Now, options.Zone);
    }

    public GameOptions Options { get; }
    public string DataFolder { get; }
    public TestClock Clock { get; }

    /// <summary>False once the game has quit, by itself or when told to.</summary>
    public bool IsRunning => _runtime is not null;

    public Runtime Runtime => _runtime ?? throw new PlayFailure("The game has quit.");

    /// <summary>Steps taken, over all restarts.</summary>
    public int Frames { get; private set; }

    /// <summary>The resource paths of the sounds that began since the last start.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The information lines logged since the last start.</summary>
    public List<string> InfoLines { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Runs each frame. Whoever shows or times the frames puts its own here.</summary>
    public Action<Runtime> Stepper { get; set; } = runtime => runtime.Step();

    Camera Camera => _camera ??= new Camera();

    /// <summary>Resets every static, builds the scene and runs its first frame.</summary>
    public static TestGame Start(GameOptions? options = null)
    {
        var game = new TestGame(options ?? new GameOptions());
        try
        {
            game.Launch();
            return game;
        }
        catch
        {
            game.Kill();
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Starts the game from a prepared profile, with these rows over the shipped tables.</summary>
    public static TestGame Start(Save save, params IEnumerable<Row> rows) => Start(new GameOptions { Save = save }.WithRows(rows));

    /// <summary>Starts a scene other than the game's.</summary>
    public static TestGame Start(Action scene) => Start(new GameOptions { Scene = scene });

    /// <summary>Starts the engine with nothing in its scene.</summary>
    public static TestGame StartEmpty() => Start(() => { });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Options.WaitsForServer && !MainThread.WaitForTasks(Patience)) throw new PlayFailure("A server request never ended.");
            Clock.Advance(FrameTime);
            Stepper(Runtime);
            Mixer.Main.Skip(Mixer.SampleRate / GameTime.StepsPerSecond);
            Frames++;
            FailOnErrors();
            if (!Runtime.IsQuitRequested) continue;
            Quit();
            return;
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * GameTime.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails when that takes too long.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * GameTime.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0) throw new PlayFailure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>The quads of the present frame. No texture is loaded for them.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(_list);
        FailOnErrors();
        return _list;
    }

    /// <summary>Writes what a window of this size would show as a PNG file.</summary>
    public void Screenshot(string path, int width = Screen.Width, int height = Screen.Height)
    {
        Camera.Shoot(Draw(), path, width, height);
        FailOnErrors();
    }

    /// <summary>Runs something that is meant to log errors, and returns them instead of failing.</summary>
    public IReadOnlyList<string> CatchErrors(Action action)
    {
        var caught = new List<string>();
        Log.ErrorSink = caught.Add;
        try
        {
            action();
            return caught;
        }
        finally
        {
            Log.ErrorSink = _errors.Add;
        }
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        _runtime?.Quit();
        Kill();
        FailOnErrors();
    }

    /// <summary>Ends the game as a crash does: what was not flushed is lost.</summary>
    public void Kill()
    {
        _camera?.Dispose();
        _runtime?.Dispose();
        (_camera, _runtime) = (null, null);
    }

    /// <summary>Quits, if the game still runs, and starts it again with nothing carried over but the data folder and the clock.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            CleanUp();
        }
    }

    void Launch()
    {
        StaticState.Reset(typeof(Runtime).Assembly, typeof(GameScene).Assembly);
        Sounds.Clear();
        InfoLines.Clear();
        (Log.ErrorSink, Log.InfoSink) = (_errors.Add, InfoLines.Add);
        Mixer.Main.Started += clip => Sounds.Add(clip.Name);
        Outside.Browser = new BrowserRecorder(OpenedAddresses);
        Outside.Photographer = new CameraOnDemand(this);

        var setup = GameSetup.For(DataFolder, Options.Server, logging: false);
        Action? prepare = _starts == 0 && Options.Save is { } save ? save.Write : null;
        _runtime = Runtime.Start(
            setup with
            {
                Seed = Options.Seed + _starts++,
                Clock = Clock,
                Resources = new ResourceOverlay(Options.Resources),
                Settings = Options.Settings.UnionBy(setup.Settings, setting => setting.Key).ToDictionary(),
                ConnectServices = setup.ConnectServices + prepare + Options.Services,
            },
            Options.Scene);
        FailOnErrors();
    }

    void CleanUp()
    {
        if (Options.DataFolder is null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    void FailOnErrors()
    {
        if (_errors.Count == 0) return;
        var lines = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        throw new PlayFailure($"The game logged an error in frame {GameTime.FrameCount}:\n{lines}");
    }

    /// <summary>Starts the renderer only when the game first asks for a picture.</summary>
    sealed class CameraOnDemand(TestGame game) : IPhotographer
    {
        public void SavePng(DrawList list, int width, int height, Box part, string path) =>
            game.Camera.SavePng(list, width, height, part, path);
    }

    /// <summary>Notes the addresses that a browser would have opened.</summary>
    sealed class BrowserRecorder(List<Uri> opened) : IAddressOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
