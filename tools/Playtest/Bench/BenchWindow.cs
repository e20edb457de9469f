using System.Diagnostics;
using Brackenvole.Desktop;
using Brackenvole.Desktop.Drawing;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Brackenvole.Playtest.Bench;

/// <summary>What one frame cost.</summary>
/// <param name="StepMs">The game's own work: its update and its list of quads.</param>
/// <param name="WholeMs">That, and showing the quads with any texture they lack.</param>
/// <param name="CollectionMs">How much of it the garbage collector took.</param>
readonly record struct FrameCost(double StepMs, double WholeMs, long Bytes, double CollectionMs);

/// <summary>Shows a <see cref="TestGame"/> in the game's real window, without waiting for the display, and times its frames.</summary>
sealed unsafe class BenchWindow : IDisposable
{
    const int MostQuads = 4096;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    readonly GameWindow _window;
    readonly DrawList _list = new();
    readonly Vertex[] _bareVertices = new Vertex[MostQuads * 4];
    readonly int[] _bareIndices = Painter.IndicesOf(MostQuads);
    long _lastFrame;

    public BenchWindow()
    {
        ProcessTuning.Apply();
        if (!DesktopHost.OpenDisplay()) throw new PlayFailure("The benchmark needs a display.");
        _window = new GameWindow(ResourceFolder.BesideProgram);
        SDL_SetRenderVSync(_window.Painter.Renderer, 0);
    }

    public string Description =>
        $"{SDL_GetRendererName(_window.Painter.Renderer)}, {GameWindow.FirstSize.Width} x {GameWindow.FirstSize.Height}";

    /// <summary>The frames that were shown, until someone clears it.</summary>
    public List<FrameCost> Frames { get; } = [];

    public int QuadCount => _list.QuadCount;
    public int BatchCount => _list.Batches.Length;

    /// <summary>Whether frames come at the game's own pace, as a player gets them, or as fast as they can.</summary>
    public bool KeepsPace { get; set; }

    /// <summary>Above 1, the frames between are stepped but neither shown nor timed.</summary>
    public int ShowsEvery { get; set; }

    /// <summary>Starts a game and shows its first frame.</summary>
    public TestGame Start(GameOptions options)
    {
        _window.Painter.ReleaseTextures();
        (ShowsEvery, KeepsPace) = (1, true);
        var game = TestGame.Start(options);
        Screen.Resize(_window.Viewport.Scale);
        _window.Show(game.Draw());
        game.Stepper = Step;
        return game;
    }

    /// <summary>Sends the last frame's quads to SDL again, all made ready beforehand.</summary>
    /// <returns>The milliseconds that SDL took.</returns>
    public double ShowBare()
    {
        var renderer = _window.Painter.Renderer;
        var viewport = _window.Viewport;
        for (var i = 0; i < _list.Vertices.Length; i++)
        {
            var (position, tint, uv) = _list.Vertices[i];
            _bareVertices[i] =
                new Vertex(viewport.ToPixels(position), new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A), uv);
        }

        var start = Stopwatch.GetTimestamp();
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderClear(renderer);
        fixed (Vertex* corners = _bareVertices)
        fixed (int* order = _bareIndices)
        {
            foreach (var (texture, _, first, count) in _list.Batches)
            {
                var handle = texture is null ? null : TextureStore.HandleOf(texture);
                SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)corners + first * 4, count * 4, order, count * 6);
            }
        }
        SDL_RenderPresent(renderer);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        _window.Dispose();
        SDL_Quit();
    }

    void Step(Runtime game)
    {
        if (GameTime.FrameCount % ShowsEvery != 0)
        {
            game.Step();
            return;
        }
        SDL_PumpEvents();
        if (KeepsPace && FrameTime - Stopwatch.GetElapsedTime(_lastFrame) is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var (bytes, paused) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration());
        _lastFrame = Stopwatch.GetTimestamp();
        game.Step();
        game.Draw(_list);
        var step = Stopwatch.GetElapsedTime(_lastFrame);
        _window.Show(_list);
        var whole = Stopwatch.GetElapsedTime(_lastFrame);
        (bytes, paused) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.GetTotalPauseDuration() - paused);
        Frames.Add(new FrameCost(step.TotalMilliseconds, whole.TotalMilliseconds, bytes, paused.TotalMilliseconds));
    }
}
