namespace Brackenvole.Tests.Engine.Widgets;

/// <summary>Drawing widgets and using controls.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void The_gallery_has_no_problem_and_draws_without_allocating()
    {
        using var game = Gallery.Show(Gallery.Everything, out _);
        game.Wait(1);
        Assert.Empty(MenuInspector.Problems());
        var list = game.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Runtime.Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(list.QuadCount, 300, 1000);
    }

    [Fact]
    public void Overflow_a_missing_glyph_and_a_missing_sprite_are_reported()
    {
        using var game = Gallery.Show("""
            { "/long": { "text": "far too many words", "size": [60, 20] }, "/glyph": { "text": "龘" }, "/lost": { "sprite": "nonesuch" },
              "/shrunk": { "text": "fits once small", "fontSize": 40, "size": [170, 30] } }
            """, out _);
        Assert.Equal(["Menu/Sample/long", "Menu/Sample/glyph", "Menu/Sample/lost"],
            MenuInspector.Problems().Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void Depths_add_up_and_equal_ones_go_by_tree_order()
    {
        using var game = Gallery.Show("""
            { "/group": { "depth": 5, "/inner": { "use": "blocker", "depth": -4 } }, "/early": { "use": "blocker" }, "/late": { "use": "blocker" } }
            """, out var root);
        Assert.Equal("inner", MenuInspector.HitAt(Screen.Bounds.Centre)!.Name);
        root.At<HitArea>("group/inner").Enabled = false;
        Assert.Equal("late", MenuInspector.HitAt(Screen.Bounds.Centre)!.Name);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_usable_button()
    {
        using var game = Gallery.Show(Gallery.Everything, out var root);
        var clicks = new List<string>();
        foreach (var name in new[] { "window/go", "window/off" }) root.Find(name)!.OnClick(button => clicks.Add(button.Name));

        game.Drag(root.OnScreen("window/go"), root.OnScreen("window/story"));
        game.Drag(root.OnScreen("window/story"), root.OnScreen("window/go"));
        game.Tap("off");
        Assert.Empty(clicks);

        game.Drag(root.OnScreen("window/go"), root.OnScreen("window/go") + new Vector2(40, 0));
        Assert.Equal(["go"], clicks);
    }

    [Fact]
    public void A_list_scrolls_instead_of_clicking_and_comes_to_rest_inside_its_ends()
    {
        using var game = Gallery.Show(Gallery.Everything, out var root);
        var (list, clicks) = (root.At<ScrollView>("window/list"), 0);
        var start = root.OnScreen("window/list/grid/row1/buy");
        root.Find("window/list/grid/row1/buy")!.OnClick(_ => clicks++);
        Assert.False(game.CanTap("row7/buy"));

        game.Drag(start, start + new Vector2(0, 300));
        game.WaitUntil(() => !list.IsMoving);
        Assert.Equal((0, true, false), (clicks, game.CanTap("row7/buy"), game.CanTap("row1/buy")));
        Assert.Equal(1, list.Progress, 0.01f);

        game.TurnWheel(start, 1);
        game.WaitUntil(() => !list.IsMoving);
        Assert.InRange(list.Progress, 0.6f, 0.9f);

        list.ScrollToStart();
        game.Drag(start, start - new Vector2(0, 200));
        game.WaitUntil(() => !list.IsMoving);
        Assert.Equal(0, list.Progress, 0.01f);
    }

    [Fact]
    public void Tabs_and_fields_take_their_input()
    {
        using var game = Gallery.Show(Gallery.Everything, out var root);
        game.Tap("tab2");
        game.Tap("tab2");
        Assert.Equal([false, false, true], root.Find("window/tabs")!.Children.Select(tab => tab.Get<Toggle>()!.IsOn));

        var field = root.At<TextInput>("window/field");
        field.Filter = (_, typed) => char.IsLetter(typed) ? char.ToLowerInvariant(typed) : null;
        game.Tap("field");
        game.Type("Ab 1cdefgh");
        game.Press(Key.Backspace);
        Assert.Contains("abcde", game.Labels);
        game.Tap("go");
        Assert.False(Controls.WantsText);
    }

    [Theory]
    [InlineData("once", 30, 50, 0), InlineData("once", 90, 100, 1), InlineData("loop", 75, 25, 0)]
    [InlineData("backAndForth", 135, 25, 0), InlineData("thereAndBack", 75, 75, 0), InlineData("thereAndBack", 150, 0, 1)]
    public void A_tween_waits_plays_and_reports_its_end(string repeat, int frames, float x, int ends)
    {
        using var game = Gallery.Show($$"""{ "PositionTween": { "to": [100, 0], "delay": 0.5, "repeat": "{{repeat}}" } }""", out var root);
        var (tween, ended) = (root.Get<PositionTween>()!, 0);
        tween.Finished += () => ended++;
        GameTime.Scale = 0;
        tween.Restart();

        game.Step(30 + frames);

        Assert.Equal(x, root.Position.X, 0.1f);
        Assert.Equal(ends, ended);
    }

    [Fact]
    public void A_flipbook_that_does_not_loop_ends_once_on_its_last_frame()
    {
        using var game = Gallery.Show("""{ "Flipbook": { "prefix": "hero1_d", "loops": false } }""", out var root);
        var ended = 0;
        root.Get<Flipbook>()!.Finished += () => ended++;
        game.Wait(2);
        Assert.Equal(("hero1_d4", 1), (root.Get<Image>()!.Sprite, ended));
    }
}
