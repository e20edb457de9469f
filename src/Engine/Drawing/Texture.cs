namespace Brackenvole.Engine.Drawing;

/// <summary>A picture file. The host reads its pixels when it is first drawn.</summary>
/// <param name="path">The resource path, without ".png".</param>
public sealed class Texture(string path, int width, int height)
{
    public string Path => path;
    public int Width => width;
    public int Height => height;

    /// <summary>The host's copy of the pixels, while it holds one.</summary>
    public IDisposable? Loaded { get; set; }

    /// <summary>Frees the pixels; drawing the texture again reloads them.</summary>
    public void Release()
    {
        Loaded?.Dispose();
        Loaded = null;
    }
}
