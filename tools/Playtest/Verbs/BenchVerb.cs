/*
 * Takes its measurements in a fixed order, because each one leaves something behind in the
 * process. An empty window comes first, as the base that the memory figures are reduced by. Starts
 * are then timed before any screen is shown here. After that one window serves a veteran's game,
 * with the screens before the battles, and then a newcomer's game. Results go through Report,
 * which stores, judges and prints them.
 */
using System.CommandLine;
using System.Diagnostics;
using Brackenvole.App;
using Brackenvole.App.Events;
using Brackenvole.App.Utilities;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Scene;
using Brackenvole.Playtest.Bench;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Measures speed and memory in a real window, and prints each figure beside its target. A missed target is no failure.</summary>
sealed class BenchVerb : Verb
{
    /// <summary>
    /// Five starts make the median the third fastest. Fifty battles make five rounds of ten.
    /// </summary>
    const int Starts = 5, HeavySeconds = 40, Battles = 50, FramesPerCollection = 300;
    const double Megabyte = 1 << 20;

    static readonly Save Veteran = Save.AtLevel(80).WithAllHeroes(level: 40, stars: 3, skill: 10)
        .WithProp(NBResourceType.ResurgenceStamps, 0);

    readonly Option<string> _game = new("--game")
    {
        Description = "Time the start of this executable, such as a published one.",
        HelpName = "FILE",
    };
    readonly Option<Trial?> _only = new("--only") { Description = "Run one of the trials." };
    readonly List<string> _missed = [];

    public BenchVerb() : base("bench", "Measures the start, every screen, the heaviest battle and memory, in a real window.")
    {
        Add(_game);
        Add(_only);
    }

    /// <summary>The measurements that can be taken alone.</summary>
    enum Trial { Start, Screens, Battle, Growth }

    protected override void Run(ParseResult arguments, GameOptions options)
    {
        // Without --only the missing value is replaced by the trial asked about, so the answer is
        // yes for each; with --only Battle it is yes for Battle alone.
        bool Wants(Trial trial) => (arguments.GetValue(_only) ?? trial) == trial;

        // The list is still empty here; Report adds to this same list as targets are missed.
        Figures["missed"] = _missed;
        // Report returns its value unrounded, so multiplying by Megabyte gives back the bytes.
        var emptyBytes = Report("empty_window_mb", StartUp.OfEmptyWindow().Bytes / Megabyte) * Megabyte;
        if (Wants(Trial.Start)) MeasureStart(arguments.GetValue(_game), options);

        using var window = new BenchWindow();
        Figures["window"] = window.Description;
        var screens = new ScreenRound(window);
        using (var game = window.Start(options with { Save = Veteran }))
        {
            if (Wants(Trial.Screens))
            {
                screens.WalkAsVeteran(game);
                MeasureCollection(window, game);
                Report("memory_after_screens_mb", (Environment.WorkingSet - emptyBytes) / Megabyte, 200);
            }
            if (Wants(Trial.Battle)) MeasureHeaviestBattle(window, game);
            if (Wants(Trial.Growth)) MeasureManyBattles(window, game);
        }
        if (Wants(Trial.Screens))
        {
            // The veteran's game above ran with the given data folder, so the newcomer is started
            // without it.
            using var game = window.Start(options with { DataFolder = null });
            screens.WalkAsNewcomer(game);
            Figures["screens_ms"] = screens.Milliseconds;
            // The same ScreenRound took both walks, so this is the slowest screen of either.
            Report("slowest_screen_ms", screens.Milliseconds.Values.Max(), 150);
        }
        // The peak covers the whole life of the process, so it depends on which trials were run.
        Report("memory_peak_mb", (Process.GetCurrentProcess().PeakWorkingSet64 - emptyBytes) / Megabyte, 200);
    }

    /// <summary>
    /// Times an empty window, a new player's start and a returning player's start, and reports the
    /// median of each. Each new player gets an unused folder, while the returning one keeps the
    /// profile written beforehand. The temporary folder is deleted even when a start fails.
    /// </summary>
    void MeasureStart(string? program, GameOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("brackenvole-").FullName;
        var returning = Path.Combine(folder, "veteran");
        var (empty, newcomer, veteran) = (new List<StartUp>(), new List<StartUp>(), new List<StartUp>());
        try
        {
            // Only the profile is written here: none of the game may have run in this process before its screens are timed.
            TestGame.Start(options with { DataFolder = returning, Save = Veteran, Scene = () => { } }).Dispose();
            // The three kinds are taken in turn rather than in blocks, so that a slow spell of the
            // machine touches all of them.
            for (var i = 0; i < Starts; i++)
            {
                empty.Add(StartUp.OfEmptyWindow());
                newcomer.Add(StartUp.OfGame(program, Path.Combine(folder, $"newcomer{i}")));
                veteran.Add(StartUp.OfGame(program, returning));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        var emptyMs = Report("empty_window_ms", Percentile(50, empty.Select(start => start.Milliseconds)));
        var newcomerMs = Report("first_frame_new_ms", Percentile(50, newcomer.Select(start => start.Milliseconds)));
        var veteranMs = Report("first_frame_saved_ms", Percentile(50, veteran.Select(start => start.Milliseconds)));
        // The slower of the two starts is held against the empty window: 400 and 450 ms over 200
        // ms give 2.25, within the 3 allowed.
        Report("first_frame_ratio", Math.Max(newcomerMs, veteranMs) / emptyMs, 3);
    }

    // By now every screen is built and kept, so the collection that the menus force has the most to look through.
    void MeasureCollection(BenchWindow window, TestGame game)
    {
        window.Frames.Clear();
        // Two periods, 600 steps, so that a forced collection falls inside the stretch wherever
        // the count stood at its beginning.
        game.Step(2 * FramesPerCollection);
        // The limit is the length of one step in milliseconds: a longer collection would cost a
        // frame.
        Report("collection_ms", window.Frames.Max(frame => frame.CollectionMs), 1000.0 / GameTime.StepsPerSecond);
    }

    void MeasureHeaviestBattle(BenchWindow window, TestGame game)
    {
        // Clearing the frames drops those of earlier trials, so the figures below cover this
        // battle alone.
        var battle = new HeaviestBattle(game);
        var (bare, quads, batches) = (new List<double>(), new List<int>(), new List<int>());
        window.Frames.Clear();
        window.KeepsPace = false;

        // Each bare frame follows its real one, so that other work on the machine weighs on both alike.
        for (var i = 0; i < HeavySeconds * GameTime.StepsPerSecond; i++)
        {
            battle.Step();
            bare.Add(window.ShowBare());
            quads.Add(window.QuadCount);
            batches.Add(window.BatchCount);
        }

        var frames = window.Frames;
        Report("kills", battle.Kills);
        Report("quads_median", Percentile(50, quads));
        Report("batches_median", Percentile(50, batches));
        Report("step_ms_median", Percentile(50, frames.Select(frame => frame.StepMs)));
        Report("step_ms_p99", Percentile(99, frames.Select(frame => frame.StepMs)), 1);
        // A median of 0 still allows nearly half of the frames to allocate; the percentage below
        // shows how many do.
        Report("alloc_bytes_median", Percentile(50, frames.Select(frame => frame.Bytes)), 0);
        Report("allocating_frames_percent", 100.0 * frames.Count(frame => frame.Bytes > 0) / frames.Count);
        Report("frame_ms_p99", Percentile(99, frames.Select(frame => frame.WholeMs)));
        // The inner calls run first, so frame_ms and bare_frame_ms are printed before their ratio.
        Report("frame_ratio", Report("frame_ms", frames.Average(frame => frame.WholeMs)) / Report("bare_frame_ms", bare.Average()), 1.3);
    }

    // Five rounds of the same ten levels, from all chapters, with other heroes in each. One frame in two seconds is shown.
    void MeasureManyBattles(BenchWindow window, TestGame game)
    {
        const int PerRound = 10, PartySize = 4;
        var (resident, live) = (new List<long>(), new List<long>());
        window.KeepsPace = false;
        for (var i = 0; i < Battles; i++)
        {
            // Takes the next four heroes each time and wraps round at the last: battle 0 has
            // heroes 1 to 4, battle 1 starts at 5.
            var party = Enumerable.Range(i * PartySize, PartySize).Select(hero => hero % NBGameDefine.MaxHeroCount + 1);
            // Gives levels 3, 11, 19 and so on to 75, then 3 again in battle 10, so each round
            // plays the same levels.
            var level = i % PerRound * 8 + 3;

            // A player always passes through the prepare screen between two battles.
            window.ShowsEvery = 1;
            Util.SendEvent(null, UIEvent.CLOSE_BATTLE_VIEW);
            game.OpenPrepareScreen(level);
            game.Wait(0.1);
            game.StartBattle(level, party);
            game.Step();
            window.ShowsEvery = 2 * GameTime.StepsPerSecond;
            new BattleBot(game).Play();
            game.Wait(1);
            // Sounds and frames pile up in the test's own lists; they are emptied before memory is
            // read so as not to pass for growth of the game.
            game.Sounds.Clear();
            window.Frames.Clear();
            // Read before the forced collection below, so this figure may still include garbage,
            // while the live bytes do not.
            resident.Add(Environment.WorkingSet);
            live.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // The first round still loads what the later ones keep.
        double Growth(List<long> bytes) => (bytes[^PerRound..].Average() - bytes[PerRound..(2 * PerRound)].Average()) / Megabyte;
        // Compares the mean of battles 40 to 49 with that of battles 10 to 19, counted from 0.
        // Both are whole rounds of the same levels, so the difference is not down to which levels
        // were played.
        Report("memory_growth_mb", Growth(resident), 2);
        Report("heap_growth_mb", Growth(live));
    }

    /// <summary>
    /// Stores and prints the value rounded, but compares and returns it as it came. A value equal
    /// to the target meets it; without a target the comparison with null is false, so nothing is
    /// missed.
    /// </summary>
    double Report(string name, double value, double? most = null)
    {
        Figures[name] = Math.Round(value, 3);
        if (value > most) _missed.Add(name);
        Console.WriteLine($"{name,-28}{value,10:0.###}{(most is null ? "" : $"   at most {most:0.#}")}{(value > most ? "   MISSED" : "")}");
        return value;
    }

    /// <summary>
    /// Picks an actual value, without averaging neighbours: of four values the median is the third,
    /// and of 200 the 99th percentile is at index 198. There must be at least one value, and the
    /// percentage must stay below 100.
    /// </summary>
    static T Percentile<T>(int percent, IEnumerable<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
