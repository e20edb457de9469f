/*
 * Steps a game frame by frame and counts what its waits, timers and ticks do, with the time scale
 * at 0 or 1. The arena's reward clock is checked twice: its time windows alone, then through a
 * running scene and a scripted server that records the requests.
 */
using Brackenvole.Engine.Services;

namespace Brackenvole.Tests.App;

/// <summary>Waits, timers and ticks.</summary>
public sealed class TimingTests
{
    [Fact]
    public void A_wait_stands_still_with_the_time_scale()
    {
        using var game = TestGame.StartEmpty();
        var calls = 0;
        GameTime.Scale = 0;
        CoroutineManager.Instance.WaitForSeconds(1, () => calls++);
        game.Wait(3);
        GameTime.Scale = 1;

        // The three seconds at scale 0 counted for nothing, so 59 frames are still just short of
        // the one second asked for.
        game.Step(59);
        Assert.Equal(0, calls);
        game.Wait(3);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The 21:01:50 case lies between two that are inside, so the windows have gaps between them.
    /// </summary>
    [Theory]
    [InlineData("21:01:30", true), InlineData("21:02:45", true), InlineData("21:01:50", false)]
    [InlineData("21:03:00", false), InlineData("20:59:59", false)]
    public void The_reward_is_asked_for_in_three_short_windows(string time, bool inside) =>
        Assert.Equal(inside, NBTimeTick.IsInRewardWindow(DateTime.MinValue + TimeSpan.Parse(time)));

    [Fact]
    public void The_scene_clock_asks_for_the_reward_at_every_tenth_second_inside_the_windows()
    {
        var server = new ScriptedServer();
        using var game = TestGame.Start(
            new GameOptions { Save = new Save(), Now = new DateTime(2026, 1, 5, 20, 59, 42), Services = () => Outside.Server = server });

        // From 20:59:42 this runs to 21:00:57, past the tick at 52 seconds that must stay silent.
        game.Wait(75);

        // At 2, 12, 22, 32 and 42 seconds past the hour, and neither at 52 before it nor at 52 after.
        Assert.Equal(5, server.Asked(PROTOCOL.ARENA_GUILD_RANK_REWARD).Count);
    }

    [Fact]
    public void Timers_fire_their_count_and_real_time_ones_ignore_a_pause()
    {
        using var game = TestGame.Start(() => new Entity("timers").Add<TimerManager>());
        var (timers, heard) = (TimerManager.Instance, "");
        Action<object[]> note = args => heard += args[0];
        timers.setInterval(0.1f, note, 9, "replaced");
        // The callback is the timer's key, so this replaces the interval set just before it.
        timers.setInterval(0.5f, note, 2, "g");
        timers.setTimeOutByRealTime(_ => heard += "r", 0.5f);

        GameTime.Scale = 0;
        game.Wait(1);
        GameTime.Scale = 1;
        game.Wait(3);

        // The real-time timer fires during the pause; the two scaled ones follow when time runs
        // again, and then the timer is gone.
        Assert.Equal("rgg", heard);
        Assert.False(timers.Has(note));
        Assert.Throws<ArgumentException>(() => timers.setInterval(0, note));
    }

    [Fact]
    public void A_tick_added_twice_runs_once_a_frame_until_it_is_removed()
    {
        using var game = TestGame.Start(() => new Entity("ticks").Add<TickManager>());
        var calls = 0;
        // Kept in a variable because adding twice and removing must pass the same delegate to be
        // recognised.
        Action tick = () => calls++;

        TickManager.Instance.AddTick(tick);
        TickManager.Instance.AddTick(tick);
        game.Step(3);
        TickManager.Instance.RemoveTick(tick);
        game.Step(3);

        Assert.Equal(3, calls);
    }
}
