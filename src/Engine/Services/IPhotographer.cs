using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Services;

/// <summary>Draws off the screen, into a file.</summary>
public interface IPhotographer
{
    /// <summary>Draws the list as a window of this size would, and keeps a part of it, in pixels from the lower-left corner.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    void SavePng(DrawList list, int width, int height, Box part, string path);
}
