using System.Globalization;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Drawing;

/// <summary>Named frames on one or more textures, as the bake lists them in an ".atlas" file.</summary>
public sealed class Atlas
{
    readonly Dictionary<string, Frame> _frames = [];
    readonly List<Texture> _textures = [];

    public Atlas(string path, string index)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        foreach (var line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('|');
            if (fields is ["sheet", var image, var width, var height])
            {
                _textures.Add(
                    new Texture(image, int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)));
            }
            else if (!_frames.TryAdd(fields[0], ReadFrame(fields, _textures[^1])))
            {
                throw new InvalidDataException($"The atlas {path} holds \"{fields[0]}\" twice.");
            }
        }
    }

    public string Path { get; }

    /// <summary>The last step of the path.</summary>
    public string Name { get; }

    public IReadOnlyCollection<Frame> Frames => _frames.Values;

    public Frame? Find(string name) => _frames.GetValueOrDefault(name);

    /// <summary>Frees the pixels of every texture.</summary>
    public void Release() => _textures.ForEach(texture => texture.Release());

    // name | x, y, width, height in pixels | size in points | visible box in points | mirrored | border
    static Frame ReadFrame(string[] fields, Texture texture)
    {
        float At(int field) => float.Parse(fields[field], CultureInfo.InvariantCulture);

        var (left, right) = (At(1) / texture.Width, (At(1) + At(3)) / texture.Width);
        var (top, bottom) = (At(2) / texture.Height, (At(2) + At(4)) / texture.Height);
        if (At(11) != 0) (left, right) = (right, left);
        return new Frame(
            fields[0], texture, new Vector2(At(5), At(6)), new Box(At(7), At(8), At(9), At(10)),
            new Vector2(left, bottom), new Vector2(right, top), (At(12), At(13), At(14), At(15)));
    }
}
