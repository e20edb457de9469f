namespace Brackenvole.Tests.Engine.Tweens;

/// <summary>Tweens and their chains.</summary>
public sealed class TweenTests
{
    readonly Container _node = new();

    public TweenTests() => StaticState.Reset(typeof(Tween).Assembly);

    [Fact]
    public void A_tween_waits_for_its_delay_stands_still_with_game_time_and_ends_exactly()
    {
        var ends = 0;
        Tween.Start(_node, 1).X(110).After(0.5f).Then(() => ends++);
        Run(30);
        _node.X = 10;
        Run(30);
        GameTime.Scale = 0;
        Run(100);
        Assert.Equal(60, _node.X, 0.01);

        GameTime.Scale = 1;
        Run(30);
        Assert.Equal((110f, 1), (_node.X, ends));
        Run(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_new_tween_takes_only_the_properties_it_names()
    {
        var entity = new Entity("moved");
        var ends = "";
        Tween.Start(entity, 1).X(100).Scale(3).Then(() => ends += "kept");
        Tween.Start(entity, 1).Y(100).Then(() => ends += "replaced");
        Run(10);
        Tween.Start(entity, 0.1f).X(-5).Y(-6);
        Run(60);

        Assert.Equal((new Vector2(-5, -6), new Vector2(3), "kept"), (entity.Position, entity.Scale, ends));
    }

    [Theory]
    [InlineData(ChainRepeat.Once, 40), InlineData(ChainRepeat.Loop, 5), InlineData(ChainRepeat.BackAndForth, 25)]
    public void A_chain_past_its_end_stops_starts_again_or_runs_back(ChainRepeat repeat, float x)
    {
        new TweenChain(repeat, new Tween(_node, 1).X(10), new Tween(_node, 1).X(40)).Play();
        Run(150);

        Assert.Equal(x, _node.X, 0.01);
    }

    static void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            GameTime.Advance();
            Motion.AdvanceAll();
        }
    }
}
