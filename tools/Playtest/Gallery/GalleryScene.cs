/*
 * Shows a small scene that exercises widgets, sprites and input without the game itself. Resources
 * supplies the layout text, which has to be laid over the shipped resources before OnCreate loads
 * it. OnCreate wires the button and fills the stage, and OnUpdate turns the sprites and watches
 * the up arrow. Clicks and key presses raise a counter and add a line to the same list.
 */
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Sprites;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Engine.Widgets.Labels;
using Brackenvole.Engine.Widgets.Layouts;
using Brackenvole.Engine.Widgets.Pictures;

namespace Brackenvole.Playtest.Gallery;

/// <summary>Every kind of widget over a moving sprite stage. It counts the clicks on its button and the presses of the up arrow.</summary>
sealed class GalleryScene : Component
{
    const string LayoutPath = "Gallery", CommonAtlas = "Atlases/UI/Common", IconAtlas = "Atlases/UI/Icon";

    /// <summary>
    /// Holds all 200 sprites, so one rotation turns them together.
    /// </summary>
    readonly Container _wheel = new();
    TextList _lines = null!;
    TextInput _field = null!;

    /// <summary>The layout, to lay over the shipped resources.</summary>
    public static Dictionary<string, string?> Resources
    {
        get
        {
            // The layout is embedded in this assembly under its bare name, while the overlay's key
            // needs the extension.
            using var reader = new StreamReader(typeof(GalleryScene).Assembly.GetManifestResourceStream(LayoutPath)!);
            return new() { [LayoutPath + ".json"] = reader.ReadToEnd() };
        }
    }

    public int Clicks { get; private set; }
    public int Keys { get; private set; }
    public string Typed => _field.Text;

    public static GalleryScene Build() => new Entity("Gallery").Add<GalleryScene>();

    protected override void OnCreate()
    {
        Image.SharedAtlases = [CommonAtlas, IconAtlas];
        var layout = Layout.Load(LayoutPath, MenuRoot.Current.Entity);
        layout.SetActive(true);
        // The handler reads _lines only when clicked, so it can be attached before the field is
        // set.
        layout.Find("click")!.OnClick(_ => _lines.Add($"Click {++Clicks}"));
        (_lines, _field) = (layout.GetBelow<TextList>()!, layout.GetBelow<TextInput>()!);
        _lines.Add("A list of lines");

        FrameRegistry.Load(CommonAtlas);
        Stage.Root.Add(new Sprite(FrameRegistry.White) { Width = Stage.Width, Height = Stage.Height, Tint = new(0.2f, 0.35f, 0.3f) });
        Stage.Root.Add(_wheel);
        for (var i = 0; i < 200; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, with a radius growing by the square root
            // spread the sprites evenly over a disc. The first sits at the centre, the last about
            // 564 from it.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            _wheel.Add(new Sprite(i % 2 == 0 ? "star" : "white_disc")
            {
                Position = new Vector2(cos, sin) * 40 * MathF.Sqrt(i),
                Width = 36,
                Height = 36,
            });
        }
    }

    protected override void OnUpdate()
    {
        _wheel.Rotation += 0.2f;
        if (Controls.WasPressed(Key.Up)) _lines.Add($"Key {++Keys}");
    }
}
