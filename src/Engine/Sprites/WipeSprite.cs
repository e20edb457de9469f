namespace Brackenvole.Engine.Sprites;

/// <summary>A sprite that shows only a left part of its frame, as a bar does.</summary>
public sealed class WipeSprite(string frameName) : Sprite(frameName)
{
    /// <summary>The share of the width that shows, kept within 0 and 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private protected override float ShownShare => Fill;
}
