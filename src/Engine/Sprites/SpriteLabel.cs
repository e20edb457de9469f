using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Text;

namespace Brackenvole.Engine.Sprites;

/// <summary>A node that shows text in a bitmap font. Its lines are centred and break only where the text does.</summary>
public class SpriteLabel(string fontName, string text) : StageNode
{
    /// <summary>The height of the text in points, at scale 1.</summary>
    public const float FontSize = 18;

    static Dictionary<string, string> s_fontPaths = [];

    readonly TextLayout _layout = new();
    string? _arranged;

    public string Text { get; set; } = text;
    public Color Tint { get; set; } = Color.White;
    public float AnchorX { get; set; } = 0.5f;
    public float AnchorY { get; set; } = 0.5f;

    /// <summary>The block's size in points, before scaling.</summary>
    public Vector2 TextSize => Layout.Size;

    TextLayout Layout
    {
        get
        {
            if (_arranged != Text) _layout.Arrange(Font, _arranged = Text, new TextStyle(FontSize) { Markup = false });
            return _layout;
        }
    }

    BitmapFont Font => field ??=
        s_fontPaths.GetValueOrDefault(fontName) is { } path and not BitmapFont.DefaultPath ? BitmapFont.Load(path) : BitmapFont.Default;

    /// <summary>Names a font resource, which is read when a label first needs it. Any other name means the default font.</summary>
    public static void RegisterFont(string name, string path) => s_fontPaths[name] = path;

    protected override void Paint(DrawList list, in Matrix3x2 toScreen, float alpha) =>
        Layout.Draw(list, new Vector2(-AnchorX, 1 - AnchorY) * TextSize, toScreen, Tint.Faded(alpha));
}
