using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Widgets.Pictures;

namespace Brackenvole.Engine.Widgets.Particles;

/// <summary>How particles look and when they are drawn. Emitters share one until somebody gives them a copy.</summary>
/// <param name="sprite">A picture of the menus' atlases; empty for plain squares.</param>
public sealed class Material(string sprite = "")
{
    public string Sprite => sprite;

    /// <summary>The place among the widgets' <see cref="Widget.RenderQueue"/>s: a higher one is drawn later.</summary>
    public int RenderQueue { get; set; }

    internal Frame? Frame => field ??= sprite == "" ? null : new Image { Sprite = sprite }.Frame;

    public Material Copy() => new(sprite) { RenderQueue = RenderQueue };
}
