/*
 * Drives VibrateControl and BaseTween by hand, with no battle running. Start loads a small shake
 * table and a scene that holds the one ToMove view; each test then passes milliseconds to Refresh
 * and reads the position that results, so the outcome depends on the sizes of those steps.
 */
using Brackenvole.Actors.Extras;

namespace Brackenvole.Tests.Actors;

/// <summary>Screen shakes and the tweens behind them.</summary>
public sealed class ShakeTests
{
    const string Table = "1|a|0|6|4|50|1|200\n2|b|1|6|4|50|0.8|400\n\n3|c|2|8|8|50|0.5|400\n4|d|3|8|8|50|1|400";

    static TestGame Start() =>
        TestGame.Start(new GameOptions
        {
            Scene = () => new Entity("view").Add<ToMove>(),
            Resources = { ["Config/scene_quiver.txt"] = Table },
        });

    /// <summary>
    /// The delay of 100 takes up the first two steps of 50. Shake 1 then lasts 200, or four steps;
    /// shake 2 lasts 400 and walks two rounds, the second scaled by 0.8: 6 and 4 become 4.8 and
    /// 3.2, which the int casts cut to 4 and 3. Shake 3 walks its corners the other way round, and
    /// shake 4 does not move.
    /// </summary>
    [Theory]
    [InlineData(1, "0,0 0,0 6,4 0,0 6,4 0,0 0,0 0,0 0,0 0,0"), InlineData(2, "0,0 0,0 6,0 6,4 0,4 0,0 4,0 4,3 0,3 0,0")]
    [InlineData(3, "0,0 0,0 0,8 8,8 8,0 0,0 0,4 4,4 4,0 0,0"), InlineData(4, "0,0 0,0 0,0 0,0 0,0 0,0 0,0 0,0 0,0 0,0")]
    public void A_shake_waits_walks_its_corners_and_comes_to_rest(int id, string places)
    {
        using var game = Start();
        var view = ToMove.instance!;
        VibrateControl.instance.AddVibrateByCFGID(1, view, id, 100);

        var seen = Enumerable.Range(0, 10).Select(_ =>
        {
            TweenControl.instance.Refresh(50);
            return $"{(int)view.posX},{(int)view.posY}";
        });

        Assert.Equal(places, string.Join(' ', seen));
    }

    [Fact]
    public void A_new_shake_undoes_the_running_one()
    {
        using var game = Start();
        VibrateControl.instance.AddVibrateByCFGID(1, ToMove.instance!, 1, 0);
        TweenControl.instance.Refresh(50);

        // No Refresh follows this call, so the return to zero must come from adding the shake and
        // not from its first step.
        VibrateControl.instance.AddVibrateByCFGID(1, ToMove.instance!, 3, 0);

        Assert.Equal(Vector2.Zero, ToMove.instance!.Entity.Position);
    }

    [Theory]
    [InlineData(TweenMath.UNIFORM, 60), InlineData(TweenMath.ACCELERATE, 35), InlineData(TweenMath.DECELERATE, 85)]
    [InlineData(TweenMath.PARABOLA, 110)]
    public void A_property_tween_eases_by_its_rule_and_completes_once(int rule, float halfway)
    {
        var (node, tween, completions) = (new Container(), new BaseTween(rule), 0);
        tween.Completed += _ => completions++;
        tween.Start(node, nameof(node.X), 10, 110, 200, delayMs: 50);

        // Of these 150 ms the delay takes 50, which leaves the tween halfway through its 200. From
        // 10 to 110 that gives 60 at even speed, 10 + 100 * 0.25 = 35 when accelerating and 10 +
        // 100 * 0.75 = 85 when slowing down.
        tween.Refresh(150);
        Assert.Equal(halfway, node.X, 0.01);
        tween.Refresh(100);
        // The tween ended exactly with the step before, so this one checks that Completed is not
        // raised again.
        tween.Refresh(100);
        Assert.Equal((110, 1), (node.X, completions));
    }
}
