using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Widgets.Pictures;

/// <summary>How a picture meets a box of another size.</summary>
public enum ImageFit
{
    /// <summary>Fills the box; a picture with borders keeps them at their size.</summary>
    Stretch,

    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    Tile,
}

/// <summary>Which part of a picture a fill share below 1 shows: from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill { Horizontal, Vertical, Radial }

/// <summary>A named picture of an atlas.</summary>
public partial class Image : Widget
{
    Atlas? _atlas;
    string _sprite = "";
    Frame? _frame;
    bool _isLookedUp;

    /// <summary>The atlases searched, in order, for a sprite that an image's own atlas lacks.</summary>
    public static IReadOnlyList<string> SharedAtlases { get; set; } = [];

    /// <summary>Searched first; null leaves it to the shared atlases.</summary>
    public Atlas? Atlas
    {
        get => _atlas;
        set => (_atlas, _isLookedUp) = (value, false);
    }

    /// <summary>The picture's name; empty shows nothing. A change keeps <see cref="Widget.Size"/>.</summary>
    public string Sprite
    {
        get => _sprite;
        set => (_sprite, _isLookedUp) = (value, _isLookedUp && value == _sprite);
    }

    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillShare { get; set; } = 1;

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public Frame? Frame
    {
        get
        {
            if (!_isLookedUp) (_frame, _isLookedUp) = (Find(_sprite), true);
            return _frame;
        }
    }

    public override string? Problem => Frame is null && _sprite != "" ? $"no atlas holds the sprite \"{_sprite}\"" : null;

    /// <summary>Shown in place of the sprite while a button is in some state.</summary>
    internal Frame? StandIn { get; set; }

    protected override Vector2 NaturalSize => Frame?.Size ?? Vector2.Zero;

    /// <summary>Takes the picture's own size.</summary>
    public void FitToPicture() => Size = NaturalSize;

    internal Frame? Find(string name)
    {
        if (name == "") return null;
        var frame = _atlas?.Find(name);
        for (var i = 0; frame is null && i < SharedAtlases.Count; i++) frame = Assets.Atlas(SharedAtlases[i])?.Find(name);
        return frame;
    }
}
