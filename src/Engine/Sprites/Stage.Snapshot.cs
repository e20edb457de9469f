using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Services;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Engine.Sprites;

public static partial class Stage
{
    const string CacheFolder = "cache";

    /// <summary>The whole screen in real pixels.</summary>
    public static Box PixelBounds =>
        new(0, 0, MathF.Round(Screen.Width * Screen.PixelScale), MathF.Round(Screen.Height * Screen.PixelScale));

    /// <summary>Saves a part of what the stage shows, without the widgets, as a PNG file in the data folder's cache.</summary>
    /// <param name="pixels">Within <see cref="PixelBounds"/>, from the lower-left corner.</param>
    /// <returns>The file's path.</returns>
    /// <exception cref="IOException">It could not be written.</exception>
    public static string SavePicture(Box pixels, string fileName)
    {
        if (Outside.Photographer is not { } photographer || DataFolder.Current is not { } data)
            throw new IOException("Nothing can take a picture.");
        var path = Path.Combine(Directory.CreateDirectory(data.PathOf(CacheFolder)).FullName, fileName);
        var (list, screen) = (new DrawList(), PixelBounds);
        Draw(list);
        photographer.SavePng(list, (int)screen.Width, (int)screen.Height, pixels.Intersection(screen), path);
        return path;
    }
}
