using Brackenvole.Engine.Widgets.Layouts;

namespace Brackenvole.Tests.Engine.Widgets;

/// <summary>Building widgets from JSON, and reporting its mistakes.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData("""{ "/a/b": { "sprite": "", "colour": "FFFFFF" } }""", "at \"a/b\": Image has no \"colour\"")]
    [InlineData("""{ "/a": { "use": "nonesuch" } }""", "at \"a\": there is no style \"nonesuch\"")]
    [InlineData("""{ "styles": { "x": { "use": "x" } }, "use": "x" }""", "uses itself")]
    [InlineData("""{ "/a": { "Nonesuch": {} } }""", "at \"a\": there is no component \"Nonesuch\"")]
    [InlineData("""{ "/a": { "Button": { "clicked": "Nonesuch" } } }""", "there is no handler \"Nonesuch\"")]
    [InlineData("""{ "/a": { "Toggle": { "onMark": "b" } } }""", "there is nothing at \"b\"")]
    [InlineData("""{ "/a": { "at": [1] } }""", "[1] is not a Vector2")]
    [InlineData("""{ "/a": { "pivot": "middle" } }""", "one of BottomLeft")]
    [InlineData("""{ "/a": {}, "/a": {} }""", "/a")]
    [InlineData("{ \"/a\": ", "is broken")]
    public void A_mistake_is_named_with_its_file_and_place(string layout, string message)
    {
        using var game = Gallery.Start(layout);
        var error = Assert.Throws<LayoutException>(() => Layout.Load(Gallery.Path, null));
        Assert.Contains("Prefab/UI/Sample.json", error.Message);
        Assert.Contains(message, error.Message);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void Styles_ranges_and_docking_build_the_tree_they_describe()
    {
        using var game = Gallery.Show("""
            {
              "styles": { "cell": { "size": [100, 40], "/name": { "text": "n{n}", "inset": 5 }, "/extra": {} } },
              "/box": { "size": [300, 200], "at": [50, 0],
                "/row/cell_{08..10}": { "use": "cell", "dock": "topLeft", "at": [10, 0], "step": [0, -50] },
                "/row/cell_09/extra": null }
            }
            """, out var root);

        Assert.Equal(["cell_08", "cell_09", "cell_10"], root.Find("box/row")!.Children.Select(cell => cell.Name));
        Assert.Equal(["n08", "n09", "n10"], game.Labels);
        Assert.Equal(new Vector2(-90, 0), root.Find("box/row/cell_10")!.WorldPosition);
        Assert.Equal(new Vector2(90, 30), root.At<Label>("box/row/cell_10/name").Size);
        Assert.Null(root.Find("box/row/cell_09/extra"));
    }

    [Fact]
    public void A_copy_has_its_own_references_and_bound_handlers_but_not_those_of_code()
    {
        using var game = Gallery.Show("""
            { "/first": { "use": "switch", "Typewriter": {}, "sprite": null, "size": null, "text": "some words", "Toggle": { "clicked": "Finish" } } }
            """, out var root);
        var (first, calls) = (root.Find("first")!, 0);
        first.OnClick(_ => calls++);
        var second = first.Copy(root);
        (second.Name, second.Position) = ("second", new Vector2(0, 200));

        game.Tap("second");

        Assert.Equal((false, true), (first.Find("on")!.IsActive, second.Find("on")!.IsActive));
        Assert.Equal((true, false), (first.Get<Typewriter>()!.IsTyping, second.Get<Typewriter>()!.IsTyping));
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Every_shipped_layout_loads()
    {
        using var game = TestGame.Start();
        var files = Directory.GetFiles(Path.Combine(ResourceFolder.BesideProgram.Root, UIBaseWidget.LayoutFolder));
        var owners = typeof(UIBaseWidget).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(UIBaseWidget))).ToList();
        foreach (var path in files.Select(file => UIBaseWidget.LayoutFolder + Path.GetFileNameWithoutExtension(file))
            .Except([Layout.StylesPath]))
        {
            // Which class owns a layout is known only to the code that loads it.
            if (!owners.Exists(owner => Record.Exception(() => Layout.Load(path, null, owner)) is null)) Layout.Load(path, null);
        }
    }
}
