using Brackenvole.Engine.Widgets.Layouts;

namespace Brackenvole.Tests.Engine.Widgets;

/// <summary>Shows a layout that a test wrote, in the shipped styles and with nothing else in the scene.</summary>
static class Gallery
{
    public const string Path = "Prefab/UI/Sample";

    /// <summary>Every kind of widget, and most of the shared styles.</summary>
    public const string Everything = """
        {
          "/night": { "use": "blocker", "Block": { "bottomColor": "231A2E" }, "color": "5A2A4E" },
          "/gems": { "use": "counter", "dock": "topLeft", "at": [110, -34], "/icon": { "sprite": "icon_item_baoshi-jinbi_baoshi1" }, "/Label": { "text": "12480" } },
          "/star": { "sprite": "star", "use": "spin", "dock": "topRight", "at": [-40, -34] },
          "/window": {
            "use": "window", "size": [600, 820], "at": [0, -50],
            "/title": { "use": "title", "/Label": { "text": "Every widget" } },
            "/close": { "use": "close" },
            "/tabs/tab{0..2}": { "use": "tab", "at": [-150, 310], "step": [136, 0], "/Label": { "text": "Tab {n}" } },
            "/tabs/tab0": { "Toggle": { "isOn": true } },
            "/list": {
              "use": "list", "size": [480, 200], "at": [-8, 176], "ScrollView": { "thumb": "../bar/thumb" },
              "/grid": {
                "Grid": { "cell": [0, 80], "columns": 1 }, "at": [0, 58],
                "/row{0..7}": {
                  "sprite": "card", "size": [470, 76],
                  "/name": { "use": "ink left", "text": "Row [B8322F]{n}[-]", "dock": "left", "at": [24, 0] },
                  "/buy": { "use": "button.gold", "size": [130, 56], "dock": "right", "at": [-80, 0], "/Label": { "text": "Buy" } }
                }
              }
            },
            "/bar": { "use": "scrollbar", "size": [10, 200], "at": [244, 176] },
            "/switch": { "use": "switch", "at": [-190, 30] },
            "/check": { "use": "switch", "scale": 0.5, "at": [-96, 30], "Toggle": { "isOn": true } },
            "/field": { "use": "field", "at": [96, 30], "size": [300, 56], "TextInput": { "placeholder": "Your name", "maxLength": 6 } },
            "/slider": { "use": "bar", "at": [-120, -34], "Slider": { "value": 0.6 } },
            "/heading": { "use": "heading", "at": [130, -34], "/Label": { "text": "Heading" } },
            "/table": {
              "Table": { "gap": 16, "centred": true }, "at": [0, -74],
              "/back": { "use": "back" },
              "/shade": { "sprite": "white_disc", "color": "4A8FD9", "fill": "radial", "fillShare": 0.7 },
              "/hero": { "Flipbook": { "prefix": "hero1_i" }, "sprite": "hero1_i1" },
              "/radar": { "Polygon": { "corners": [[0, 44], [40, 14], [20, -40], [-30, -24], [-44, 20]], "edgeWidth": 3 }, "color": "3FA66B", "size": 96 }
            },
            "/story": { "use": "ink.soft paragraph", "size": [480, 84], "at": [-240, -184], "Typewriter": { "charactersPerSecond": 120 },
              "text": "A long line wraps at the edge of its box.\\nThis one holds a [url=https://example.org]link[/url]." },
            "/go": { "use": "button.green", "at": [-116, -320], "/Label": { "text": "Upgrade" } },
            "/off": { "use": "button.red", "at": [116, -320], "Button": { "isUsable": false }, "/Label": { "text": "Sold out" } }
          }
        }
        """;

    public static TestGame Start(string layout) => TestGame.Start(new GameOptions
    {
        Resources = { [Path + ".json"] = layout },
        Scene = () =>
        {
            Image.SharedAtlases = NBAtlas.Paths;
            Layout.Register(typeof(UIBaseWidget).Assembly);
        },
    });

    public static TestGame Show(string layout, out Entity root)
    {
        var game = Start(layout);
        root = Layout.Load(Path, MenuRoot.Current.Entity);
        root.SetActive(true);
        game.Step(2);
        return game;
    }

    public static T At<T>(this Entity root, string path) where T : class => root.Find(path)!.Get<T>()!;

    public static Vector2 OnScreen(this Entity root, string path) => MenuRoot.ToScreen(root.Find(path)!.WorldPosition);
}
