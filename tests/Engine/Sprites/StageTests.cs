namespace Brackenvole.Tests.Engine.Sprites;

/// <summary>The sprite stage: camera, drawing order and touches.</summary>
public sealed class StageTests
{
    readonly DrawList _list = new();

    public StageTests()
    {
        StaticState.Reset(typeof(Stage).Assembly);
        Stage.SetResolutionLevels([new(480, 1), new(900, 1.5f), new(960, 2)]);
    }

    [Fact]
    public void The_camera_centres_the_followed_node_and_the_entity_shifts_the_view()
    {
        var map = Stage.Root.Add(new Container { Y = 300 });
        var camera = map.Add(new Container { X = 100, Y = -50 });
        map.Add(new Sprite(FrameRegistry.White) { X = 110, Y = -50, AnchorX = 0, AnchorY = 0, Scale = 20, Rotation = 90 });
        Stage.Follow(camera);
        Stage.Entity.Position = new Vector2(0, 4);

        Stage.Draw(_list);

        Assert.Equal((400f, 600f), (Stage.Width, Stage.Height));
        Assert.Equal(new Vector2(315, 456), _list.Vertices[0].Position);
        Assert.Equal(new Vector2(315, 426), _list.Vertices[1].Position);
        Assert.Equal(new Vector2(10, -4), camera.FromTouch(new Vector2(10, 0)));
    }

    [Fact]
    public void Children_are_drawn_by_depth_with_their_containers_alpha_and_a_wipe_cuts_from_the_right()
    {
        var layer = Stage.Root.Add(new Container { SortsByDepth = true, Alpha = 0.5f });
        layer.Add(new WipeSprite(FrameRegistry.WhiteName) { Depth = 2, Scale = 100, Fill = 0.25f, Tint = new Color(50, 0, 0) });
        layer.Add(new Sprite(FrameRegistry.White) { Depth = 1 });
        layer.Add(new Sprite(FrameRegistry.White) { Visible = false });
        layer.Add(new Sprite("absent"));

        Stage.Draw(_list);

        Assert.Equal(2, _list.QuadCount);
        Assert.Equal(new Color(1, 0, 0, 0.5f), _list.Vertices[4].Color);
        Assert.Equal((225f, 262.5f), (_list.Vertices[4].Position.X, _list.Vertices[5].Position.X));
        Assert.Equal(["absent"], FrameRegistry.Missing);
    }

    [Fact]
    public void A_node_that_leaves_during_the_update_signal_is_not_called_and_skips_nobody()
    {
        var calls = new List<string>();
        var branch = Stage.Root.Add(new Container());
        Stage.Root.Add(new Ticker(() => { calls.Add("first"); branch.Detach(); }));
        branch.Add(new Ticker(() => calls.Add("removed")));
        Stage.Root.Add(new Ticker(() => calls.Add("last")));

        Stage.Update();

        Assert.Equal(["first", "last"], calls);
    }

    [Fact]
    public void Only_the_newest_target_that_claims_a_touch_hears_the_rest_of_it()
    {
        Target[] targets = [new(claims: true), new(claims: true), new(claims: false)];
        Array.ForEach(targets, Stage.AddTouchTarget);

        Stage.Deliver([At(TouchKind.Began), At(TouchKind.Moved), At(TouchKind.Ended), At(TouchKind.Moved)]);

        Assert.Equal(["", "began <20, -20> moved ended", "began <20, -20>"], targets.Select(target => target.Heard));

        static Touch At(TouchKind phase) => new(phase, new Vector2(330, 420), default);
    }

    /// <summary>Acts at each of the stage's updates.</summary>
    sealed class Ticker(Action tick) : Container
    {
        protected override void OnEnterStage() => Stage.Updated += tick;

        protected override void OnLeaveStage() => Stage.Updated -= tick;
    }

    /// <summary>Notes the touches that reach it.</summary>
    sealed class Target(bool claims) : ITouchTarget
    {
        public string Heard { get; private set; } = "";

        public bool Claims(Touch touch)
        {
            Heard += $"began <{touch.Position.X}, {touch.Position.Y}>";
            return claims;
        }

        public void Track(Touch touch) => Heard += " moved";

        public void Lift(Touch touch) => Heard += " ended";

        public void Abandon(Touch touch) => Heard += " cancelled";
    }
}
