namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Numbered frames of an animation. The painter gets the time, from 0 up to but not reaching 1.</summary>
static class Reel
{
    /// <summary>The folder that every book using this kit names in its recipes.</summary>
    public const string KitFolder = "tools/Bake/Effects/Kit";

    /// <summary>Frames painted around their centre.</summary>
    public static IEnumerable<Picture> Centred(string prefix, int frames, float width, float height, Action<Brush, float> paint) =>
        Enumerable.Range(0, frames).Select(i => Picture.Centred($"{prefix}{i + 1}", width, height, b => paint(b, (float)i / frames)));

    /// <summary>Frames for a bottom-centre anchor, painted around that anchor with room above and below it.</summary>
    public static IEnumerable<Picture> Rooted(string prefix, int frames, float width, float above,
        float below, Action<Brush, float> paint) =>
        from i in Enumerable.Range(0, frames)
        select new Picture($"{prefix}{i + 1}", width, above + below, b => b.At(width / 2, above, () => paint(b, (float)i / frames)))
        {
            Overhang = below,
        };
}
