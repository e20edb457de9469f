/*
 * Follows a game from its start to an orderly or sudden end, and checks what is on disk
 * afterwards, how a start fails, where settings come from and how time becomes steps. Probes write
 * each notification they get to the diary and run the action stored for it in On, which lets a
 * test save or throw at an exact moment. Restart opens the same data folder again, so what it
 * reads must have been written before.
 */
using Brackenvole.Engine.Storage;
using Brackenvole.Tests.Engine.Scene;

namespace Brackenvole.Tests.Engine.Hosting;

/// <summary>The start, the end and the settings of a run.</summary>
public sealed class RuntimeTests
{
    readonly List<string> _diary = [];

    [Fact]
    public void An_orderly_exit_pauses_then_disables_then_saves()
    {
        using var game = TestGame.Start(() =>
        {
            var probe = AddProbe();
            probe.On["pause"] = () => Prefs.Set("progress", "saved on pause");
            probe.On["disable"] = () => Prefs.Set("options", "saved on disable");
        });
        // Drops the notifications of the start, so that only those of the exit are compared.
        _diary.Clear();

        Runtime.RequestQuit();
        game.Step(5);
        // Only one update appears although five steps were asked for: the frame in which the game
        // quits is finished, and no other follows. Values set during disable must still reach the
        // disk, so the save comes after it.
        Assert.Equal("it.update it.late it.pause it.quit it.disable it.destroy", string.Join(' ', _diary));

        game.Restart();
        Assert.Equal(("saved on pause", "saved on disable"), (Prefs.Get("progress"), Prefs.Get("options")));
    }

    [Fact]
    public void Losing_the_focus_saves_and_a_crash_loses_only_what_came_after()
    {
        using var game = TestGame.Start(() => AddProbe().On["blur"] = () => Prefs.Set("coins", "5"));
        var id = Device.Id;
        game.LoseFocus();
        // This change is only in memory when the game is killed, so the 5 written when the focus
        // was lost is what remains.
        Prefs.Set("coins", "6");

        game.Kill();
        game.Restart();

        Assert.Equal(("5", id), (Prefs.Get("coins"), Device.Id));
    }

    [Theory]
    [InlineData("create"), InlineData("start")]
    public void A_failed_start_is_one_sentence_and_frees_the_data_folder(string notification)
    {
        using var earlier = TestGame.StartEmpty();
        // The folder must be released first, or the start below would fail because it is taken and
        // not because of the probe.
        earlier.Quit();
        void Scene()
        {
            var probe = new Probe("it", _diary) { On = { [notification] = () => throw new InvalidDataException("A table is broken.") } };
            new Entity("it").Add(probe);
        }

        var failure = Assert.Throws<StartFailure>(() => TestGame.Start(new GameOptions { DataFolder = earlier.DataFolder, Scene = Scene }));

        Assert.Equal("The game could not start: A table is broken.", failure.Message);
        // Succeeds only if the failed start let go of the folder.
        earlier.Restart();
    }

    [Fact]
    public void A_data_folder_that_is_taken_or_cannot_be_written_is_refused()
    {
        using var game = TestGame.StartEmpty();

        Assert.Contains("already running", Assert.Throws<StartFailure>(() => DataFolder.Open(game.DataFolder)).Message);
        // The running game keeps a file named "lock" in its folder, and no folder can be made
        // below a file.
        Assert.Contains("cannot write",
            Assert.Throws<StartFailure>(() => DataFolder.Open(Path.Combine(game.DataFolder, "lock", "below"))).Message);
    }

    [Fact]
    public void The_command_line_holds_over_the_settings_file()
    {
        using var game = TestGame.Start(new GameOptions
        {
            Scene = () => { },
            Resources = { ["settings.json"] = """{ "greeting": "hello", "shout": true, "colour": "red" }""" },
            Settings = { ["colour"] = "blue" },
        });

        Assert.Equal(("hello", true, "blue"), (Settings.Text("greeting"), Settings.Flag("shout"), Settings.Text("colour")));
    }

    [Fact]
    public void A_slow_task_reports_on_the_main_thread_with_no_game_time_lost()
    {
        using var game = TestGame.StartEmpty();
        var reported = (Thread: 0, Frame: 0);

        // Frame 0 means that the step waited for the task before it counted a frame. Since that is
        // also the starting value, it is the thread id that proves the callback ran.
        MainThread.After(Task.Delay(30), () => reported = (Environment.CurrentManagedThreadId, game.Frames));
        game.Step(2);

        Assert.Equal((Environment.CurrentManagedThreadId, 0), reported);
    }

    /// <summary>
    /// Ten seconds are worth 600 steps. Up to two may still be outstanding at the end, but none may
    /// be taken too early.
    /// </summary>
    [Theory]
    [InlineData(24), InlineData(60), InlineData(144)]
    public void The_game_takes_sixty_steps_a_second_at_any_display_rate(int hertz)
    {
        var pacer = new Pacer();
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => pacer.StepsDue(TimeSpan.FromSeconds(1.0 / hertz))), 598, 600);
    }

    [Fact]
    public void Jitter_never_doubles_a_step_and_a_long_stall_is_dropped()
    {
        var pacer = new Pacer();
        // Leaves 31 - 16.67 = 14.33 ms over. With the next 20.67 ms that makes 35, for which a
        // plain accumulator would take two steps; the pacer must still take one.
        pacer.StepsDue(TimeSpan.FromMilliseconds(31));

        Assert.All(Enumerable.Range(0, 100),
            frame => Assert.Equal(1, pacer.StepsDue(TimeSpan.FromMilliseconds(frame % 2 == 0 ? 20.67 : 12.67))));
        // A stall of 0.3 seconds would be 18 steps; it is not caught up.
        Assert.Equal(1, pacer.StepsDue(TimeSpan.FromSeconds(0.3)));
    }

    Probe AddProbe() => new Entity("it").Add(new Probe("it", _diary));
}
