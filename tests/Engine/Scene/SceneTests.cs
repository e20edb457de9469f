namespace Brackenvole.Tests.Engine.Scene;

/// <summary>The order in which components hear of things.</summary>
public sealed class SceneTests : IDisposable
{
    readonly TestGame _game = TestGame.StartEmpty();
    readonly List<string> _diary = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void All_start_before_any_updates_and_a_lower_order_goes_first()
    {
        Add("screen");
        Add("main", order: -1);
        Assert.Equal("screen.create screen.enable main.create main.enable", Told());

        _game.Step();
        Assert.Equal("main.start screen.start main.update screen.update main.late screen.late", Told());
        _game.Step();
        Assert.Equal("main.update screen.update main.late screen.late", Told());
    }

    [Fact]
    public void What_is_activated_during_a_frame_is_first_updated_in_the_next()
    {
        var (opener, next) = (Add("opener"), Add("next"));
        _game.Step();
        opener.On["update"] = () =>
        {
            opener.Entity.SetActive(false);
            next.Entity.SetActive(false);
            next.Entity.SetActive(true);
        };
        Told();

        _game.Step();
        Assert.Equal("opener.update opener.disable next.disable next.enable", Told());
        _game.Step();
        Assert.Equal("next.update next.late", Told());
    }

    [Fact]
    public void An_inactive_parent_holds_back_its_children()
    {
        var parent = new Entity("parent", active: false);
        var child = Add("child", parent);
        _game.Step();
        Assert.Equal("", Told());

        parent.SetActive(true);
        child.Entity.SetParent(new Entity("hidden", active: false));
        Assert.Equal("child.create child.enable child.disable", Told());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_subtree_once()
    {
        var parent = Add("parent");
        var child = Add("child", parent.Entity);
        _game.Step();
        Told();

        parent.Entity.Destroy();
        child.Entity.Destroy();
        _game.Step(2);

        Assert.Equal("parent.update child.update parent.late child.late parent.disable child.disable child.destroy parent.destroy", Told());
        Assert.DoesNotContain(parent.Entity, World.Roots);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        Add("faulty").On["update"] = () => throw new InvalidOperationException("out of order");
        Add("sound");

        Assert.Contains("out of order", Assert.Single(_game.CatchErrors(() => _game.Step())));
        Assert.Contains("sound.update", Told());
        Assert.Throws<PlayFailure>(() => _game.Step());
    }

    [Theory]
    [InlineData(1, false, 60), InlineData(2, false, 30), InlineData(0, false, -1), InlineData(0, true, 60)]
    public void A_routine_sleeps_in_game_time_unless_it_asks_for_real_time(float scale, bool real, int frames)
    {
        var (start, woke) = (GameTime.FrameCount, -1);
        IEnumerable<Wait> Steps()
        {
            yield return real ? Wait.RealSeconds(1) : Wait.Seconds(1);
            woke = GameTime.FrameCount - start;
        }

        GameTime.Scale = scale;
        Add("owner").StartRoutine(Steps());
        _game.Wait(2);

        Assert.Equal(frames, woke);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_entity_is_deactivated()
    {
        var ticks = 0;
        IEnumerable<Wait> Steps()
        {
            for (; ; ticks++) yield return Wait.NextFrame;
        }

        var owner = Add("owner");
        owner.StartRoutine(Steps());
        _game.Step(3);
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        _game.Step(3);

        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_world_position_passes_through_the_parents_scale_and_rotation()
    {
        var parent = new Entity("parent") { Position = new(100, 0), Scale = new(2, 2), Rotation = 90 };
        var child = new Entity("child", parent) { Position = new(10, 0) };
        Assert.Equal(new Vector2(100, 20), Vector2.Round(child.WorldPosition));

        child.WorldPosition = new(80, 0);
        Assert.Equal(new Vector2(0, 10), Vector2.Round(child.Position));
    }

    Probe Add(string name, Entity? parent = null, int order = 0) => new Entity(name, parent).Add(new Probe(name, _diary, order));

    string Told()
    {
        var told = string.Join(' ', _diary);
        _diary.Clear();
        return told;
    }
}
