using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Sprites;

/// <summary>A node that shows one frame of an atlas, or nothing while it has none.</summary>
public class Sprite(Frame? frame) : StageNode
{
    public Sprite(string frameName) : this(FrameRegistry.Need(frameName)) { }

    public Frame? Frame { get; set; } = frame;

    /// <summary>Which point of the frame lies at the node's position: 0 is its left edge, 1 its right.</summary>
    public float AnchorX { get; set; } = 0.5f;

    /// <summary>0 is the frame's lower edge, 1 its upper.</summary>
    public float AnchorY { get; set; } = 0.5f;

    /// <summary>A channel above 1 is drawn as 1.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The frame's size in points, before scaling.</summary>
    public Vector2 FrameSize => Frame?.Size ?? Vector2.Zero;

    /// <summary>The scaled width; setting it sets the scale.</summary>
    public float Width
    {
        get => FrameSize.X * ScaleX;
        set => ScaleX = Frame is null ? 1 : value / Frame.Size.X;
    }

    public float Height
    {
        get => FrameSize.Y * ScaleY;
        set => ScaleY = Frame is null ? 1 : value / Frame.Size.Y;
    }

    /// <summary>What the frame covers in the node's own coordinates.</summary>
    public Box Bounds => new(-AnchorX * FrameSize.X, -AnchorY * FrameSize.Y, FrameSize.X, FrameSize.Y);

    /// <summary>How much of the frame's width is drawn, from its left edge.</summary>
    private protected virtual float ShownShare => 1;

    public void SetFrame(string frameName) => Frame = FrameRegistry.Need(frameName);

    protected override void Paint(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (Frame is not { } shown) return;
        var (area, uvMax) = (shown.Visible, shown.UvMax);
        if (ShownShare < 1)
        {
            area.Width = MathF.Min(area.Width, shown.Size.X * ShownShare - area.X);
            if (area.Width <= 0) return;
            uvMax = shown.UvAt(new Vector2(area.MaxX, area.MaxY));
        }
        area.X -= AnchorX * shown.Size.X;
        area.Y -= AnchorY * shown.Size.Y;
        var tint = new Color(MathF.Min(Tint.R, 1), MathF.Min(Tint.G, 1), MathF.Min(Tint.B, 1), Tint.A * alpha);
        list.Add(ReferenceEquals(shown, FrameRegistry.White) ? null : shown.Texture, area, shown.UvMin, uvMax, toScreen, tint);
    }
}
